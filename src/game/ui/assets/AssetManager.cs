namespace Varnell.Ui;

/// <summary>The asset packages.</summary>
public sealed class AssetManager : SingleManager<AssetManager>
{
    // PENDING: the packages and the other kinds of asset
    public void LoadAssetAsync<T>(string bundleName, string assetName, Action<T?>? callBack) where T : class =>
        CallAfter(0, () => callBack?.Invoke(Templates.Find(assetName, bundleName) as T));
}
