namespace Dovoru.Platform;

/// <summary>Plays the animations of a subtree.</summary>
public sealed class Animator : Component
{
    public float Speed { get; set; } = 1;

    public void SetTrigger(string name)
    {
        // PENDING: start the state
    }

    public void SetBool(string name, bool value)
    {
        // PENDING: hold the state
    }
}
