namespace Varnell.Core;

/// <summary>Knows every pool of <see cref="Poolable{T}"/> records, so that all can be emptied together.</summary>
public sealed class PoolManager : SingleManager<PoolManager>
{
    public event Action? _onFlush;

    public void RegisterPool(Action clearHandler) => _onFlush += clearHandler;

    public void Flush() => _onFlush?.Invoke();
}
