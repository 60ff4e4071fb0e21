namespace Dovoru.Platform;

/// <summary>
/// The listeners of a widget's event. Those that a template binds are part of the template: copies get them, aimed at the copy,
/// and <see cref="Clear"/> leaves them. Those added at run time stay with the one widget.
/// </summary>
[CopiedWithOwner]
public abstract class SignalBase<THandler> where THandler : Delegate
{
    [NotCopied]
    THandler? added;
    THandler? bound;

    private protected THandler? Listeners => (THandler?)Delegate.Combine(bound, added);

    /// <summary>For templates.</summary>
    public void Bind(THandler? handler) => bound = (THandler?)Delegate.Combine(bound, handler);

    public void Add(THandler handler) => added = (THandler)Delegate.Combine(added, handler);

    public void Remove(THandler handler) => added = (THandler?)Delegate.Remove(added, handler);

    public void Clear() => added = null;
}

public sealed class Signal : SignalBase<Action>
{
    public void Raise() => Listeners?.Invoke();
}

public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Listeners?.Invoke(value);
}
