namespace Varnell.Ui;

/// <summary>Timed visual effects.</summary>
public sealed class EffectManager : SingleManager<EffectManager>
{
    // PENDING: showing and caching
}
