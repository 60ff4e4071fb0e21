namespace QZFramework;

/// <summary>Gives a bare JSON array the object at the top that the field reader needs.</summary>
public sealed class JsonWrapper<T>
{
    public List<T> Array = [];
}
