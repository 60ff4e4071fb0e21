namespace Varnell.Meta;

/// <summary>The battle pass on the battle page.</summary>
public sealed class PassController : Component
{
    // PENDING: the list of grades
    public static PassController Create() => new PassController().OnNode().Sized(740, 300);

    public void OnShow()
    {
    }

    public void OnHide()
    {
    }
}
