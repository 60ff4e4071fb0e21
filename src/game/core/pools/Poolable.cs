namespace Varnell.Core;

/// <summary>A short-lived record that is reused, oldest first. For the main thread only; release each record once.</summary>
public abstract class Poolable<T> where T : Poolable<T>, new()
{
    static Queue<T>? _pool;

    public static Queue<T> Pool
    {
        get
        {
            if (_pool is null)
            {
                _pool = [];
                PoolManager.instance.RegisterPool(ClearPool);
            }

            return _pool;
        }
    }

    /// <summary>A reused record holds whatever <see cref="OnDispose"/> left in it, so the taker fills every field.</summary>
    public static T GetPooled() => Pool.TryDequeue(out var record) ? record : new T();

    public static void ClearPool() => Pool.Clear();

    public void Dispose()
    {
        OnDispose();
        Pool.Enqueue((T)this);
    }

    public virtual void OnDispose()
    {
    }
}
