namespace Varnell.Core;

/// <summary>A manager that is a plain object, made on first access. Making it does not run <see cref="Init"/>.</summary>
public abstract class SingleTon<T> where T : SingleTon<T>, new()
{
    static T? _instance;

    public static T instance => _instance ??= new T();

    public virtual void Init()
    {
    }

    public virtual void OnRemove()
    {
    }

    /// <summary>Ends this instance; the next access makes a fresh one.</summary>
    public void Remove()
    {
        OnRemove();
        _instance = null;
    }
}
