namespace Dovoru.Platform;

/// <summary>Raises <see cref="Clicked"/> when it is pressed and released.</summary>
public class Button : Pressable
{
    public Signal Clicked { get; } = new();

    protected override void OnClick() => Clicked.Raise();
}
