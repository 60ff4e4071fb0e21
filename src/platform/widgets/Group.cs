namespace Dovoru.Platform;

/// <summary>Fades or greys a whole subtree, or lets the pointer pass through it.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set; } = 1;
    public bool IsGrey { get; set; }
    public bool TakesInput { get; set; } = true;
}
