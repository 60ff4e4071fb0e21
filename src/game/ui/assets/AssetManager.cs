namespace Varnell.Ui;

/// <summary>Hands out the assets of the twelve packages by name. Whatever is missing gives null, never an error.</summary>
public class AssetManager : SingleManager<AssetManager>
{
    public string path_bundle = "";

    readonly Dictionary<string, Bundleinfo> bundleDic = [];
    readonly Dictionary<string, int> bundleRecord = [];

    static string[] Packages =>
    [
        "configs", "configscn", "font", "material", "material2", Templates.DefaultPackage, "sounds",
        "textures_dynamic", "textures_static", "background", "mapconfigs", Templates.EffectPackage,
    ];

    static string[] LargeTemplates => ["MainPage", "GamePage", "MiniGamePage", "Shop"];

    public override void Init()
    {
        path_bundle = PathManager.Instance.AssetBundlePath + "/";
        Array.ForEach(Packages, LoadAssetBundle);

        // Built now, behind the loading screen, so that their first use does not stall.
        Array.ForEach(LargeTemplates, name => LoadAsset<Node>(Templates.DefaultPackage, name));
    }

    public void LoadAssetBundle(string name)
    {
        if (!bundleDic.ContainsKey(name) && AssetBundle.Open(name) is { } bundle)
        {
            bundleDic[name] = new Bundleinfo(name, bundle);
            AddBundleRecord(name);
        }
    }

    public void UnLoadAssetBundle()
    {
        bundleDic.Clear();
        bundleRecord.Clear();
    }

    public string GetAssetBundlePath(string name) => path_bundle + name;

    public AssetBundle? GetCachedBundle(string name) => bundleDic.GetValueOrDefault(name)?.bundle;

    public int AddBundleRecord(string name) => bundleRecord[name] = bundleRecord.GetValueOrDefault(name) + 1;

    public int ReduceBundleRecord(string name) => bundleRecord[name] = bundleRecord.GetValueOrDefault(name, 1) - 1;

    /// <summary>Loads a <see cref="Template"/> (or, as a <see cref="Node"/>, its dormant root), a sprite, a sound or a text.</summary>
    public T? LoadAsset<T>(string bundlename, string? assetname) where T : class =>
        string.IsNullOrEmpty(assetname) ? null : GetCachedBundle(bundlename)?.Load<T>(assetname);

    /// <summary>Answers in a later frame; with null at once if the package is closed, and never if it lacks the asset.</summary>
    public void LoadAssetAsync<T>(string bundleName, string assetName, Action<T?>? callBack) where T : class =>
        StartRoutine(IELoadAssetAsync(bundleName, assetName, callBack));

    public Sprite? LoadSprite(string bundleName, string? atlasName, string? spriteName) =>
        string.IsNullOrEmpty(atlasName) ? null : LoadAsset<Sprite>(bundleName, $"{atlasName}/{spriteName}");

    public Node? LoadPrefab(string abName, string? assetName, Node? parent) => InstaniateObj(LoadAsset<Node>(abName, assetName), parent);

    public Node? InstaniateObj(Node? obj, Node? parent, bool isWorld = false)
    {
        if (obj is null || !parent.IsAlive())
        {
            return null;
        }

        var copy = obj.Copy(isWorld ? obj.Parent : parent);
        copy.SetParent(parent, isWorld);
        return copy;
    }

    IEnumerator<Wait> IELoadAssetAsync<T>(string bundleName, string assetName, Action<T?>? callBack) where T : class
    {
        if (GetCachedBundle(bundleName) is not { } bundle)
        {
            callBack?.Invoke(null);
            yield break;
        }

        yield return Wait.Frame;
        if (bundle.Contains(assetName))
        {
            callBack?.Invoke(bundle.Load<T>(assetName));
        }
    }

    public sealed record Bundleinfo(string name, AssetBundle bundle);
}
