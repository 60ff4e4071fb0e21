namespace Varnell.Ui;

/// <summary>Relays the events of an animation to any number of handlers.</summary>
public class QZAnimatorEvent : Component
{
    [NotCopied]
    readonly List<AniFunc> mEvents = [];

    public delegate void AniFunc(string param);

    public void InitData() => mEvents.Clear();

    public void RegdEvent(AniFunc action) => mEvents.Add(action);

    public void NotifyEvent(string param) => Array.ForEach([.. mEvents], handler => handler(param));
}
