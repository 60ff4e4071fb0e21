namespace Varnell.Meta;

/// <summary>Skins, themes and tap effects.</summary>
public sealed class DecorateManager : SingleTon<DecorateManager>
{
    public override void Init()
    {
        // PENDING: load the decorations
    }

    public DecorateEffectHelper ClickEffect { get; } = new();
}
