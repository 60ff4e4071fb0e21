namespace Varnell.Core;

/// <summary>What happens once loading is over: the first requests go out and the game's pages are made.</summary>
public sealed class Main : Component
{
    public const int PRODUCT_ID = 0;

    const string ShopTemplate = "Shop";

    /// <summary>There is no frame rate to set: the host always steps at <see cref="Clock.FramesPerSecond"/>.</summary>
    public void InitializeGameConfig()
    {
    }

    /// <summary>Makes the shop once and throws it away, so that its first opening is quick. Nothing else is worth warming.</summary>
    public void PreLoad(string name) => AssetManager.instance.LoadAssetAsync<Template>(
        Constant.PREFABS, ShopTemplate, template => template?.Root.CopyDormant());

    protected override void OnWake()
    {
        LoginManager.instance.Login();
        JumpManager.instance.MoreHelper.RequestServer();
        Node.Require<GameSceneManager>().LoadGameobject();
    }

    protected override void OnFirstFrame() => PreLoad(ShopTemplate);
}
