namespace Varnell.Meta;

/// <summary>Lets the player choose a theme, a background and a tap effect.</summary>
public sealed class SkinDialog : QZDialog
{
    public Action<int>? OnSelectHandle;

    public void SetTab(int platform)
    {
        // PENDING: the dialog
    }
}
