namespace Varnell.Ui;

/// <summary>The lobby's page of events.</summary>
public sealed class EventPage : Component
{
    // PENDING: the real template
    [Template("EventPage")]
    static Node Build() => new EventPage().OnNode().Node.Stretched();
}
