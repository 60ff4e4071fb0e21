namespace Varnell.Ui;

public delegate bool IsPushValid();

/// <summary>One pop-up: its row and, once a provider has registered, that provider's two operations.</summary>
public sealed class BasePushCtrl
{
    public required TPush cConfig;
    public IsPushValid? fnIsPushValid;
    public Action? fnTrig;

    public static BasePushCtrl Build(TPush cConfig) => new() { cConfig = cConfig };

    public bool IsDue() => cConfig is { Weight: > 0, PushWeight: > 0 } && fnTrig is not null && fnIsPushValid?.Invoke() == true;
}
