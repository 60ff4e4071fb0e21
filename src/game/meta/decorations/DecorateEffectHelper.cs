namespace Varnell.Meta;

/// <summary>Shows the player's tap effect.</summary>
public sealed class DecorateEffectHelper
{
    public void ShowEffect(Node transform)
    {
        // PENDING: show the chosen effect
    }
}
