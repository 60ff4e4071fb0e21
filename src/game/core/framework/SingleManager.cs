namespace Varnell.Core;

/// <summary>A manager with frame hooks, made on first access on a node of its own. Making it does not run <see cref="Init"/>.</summary>
public abstract class SingleManager<T> : Component where T : SingleManager<T>, new()
{
    static T? _instance;

    public static string ROOT_NAME => typeof(T).FullName!;

    public static Node root => Scene.FindActive(ROOT_NAME) ?? Scene.Create(ROOT_NAME);

    public static T instance
    {
        get
        {
            if (!_instance.IsAlive())
            {
                // Stored before it joins the scene, since waking may ask for the instance.
                _instance = new T();
                root.Add(_instance);
            }

            return _instance;
        }
    }

    public virtual void Remove()
    {
        if (_instance == this)
        {
            _instance = null;
        }

        OnRemove();

        // Switched off as well, or a successor made in this frame would settle on the doomed node.
        Node.SetActive(false);
        Node.Destroy();
    }

    public virtual void Init()
    {
    }

    public virtual void OnRemove()
    {
    }
}
