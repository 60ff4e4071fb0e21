namespace Varnell.Ui;

/// <summary>Navigation by jump ids.</summary>
public sealed class JumpManager : SingleTon<JumpManager>
{
    public MoreHelper MoreHelper { get; } = new();

    public override void Init()
    {
        // PENDING: fill the table of jumps
    }
}
