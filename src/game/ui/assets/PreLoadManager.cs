namespace Varnell.Ui;

/// <summary>Makes instances of large templates during the loading screen, and hands each out once.</summary>
public class PreLoadManager : SingleManager<PreLoadManager>
{
    readonly Dictionary<string, Node> m_CachedObjs = [];
    Node m_HideTrans = null!;

    public override void Init() => m_HideTrans = Scene.Create("preLoad", Node).Inactive();

    public void PreLoad(string asset, Action? callBack) =>
        AssetManager.instance.LoadAssetAsync<Template>(Templates.DefaultPackage, asset, template =>
        {
            if (template is not null)
            {
                m_CachedObjs.TryAdd(asset, template.Instantiate(m_HideTrans));
            }

            callBack?.Invoke();
        });

    /// <summary>The preloaded instance if there is one, else a new one.</summary>
    public Node? LoadPrefab(string asset, Node parent)
    {
        if (!m_CachedObjs.Remove(asset, out var instance))
        {
            return AssetManager.instance.LoadPrefab(Templates.DefaultPackage, asset, parent);
        }

        instance.SetParent(parent);
        return instance;
    }
}
