namespace QZFramework;

public static partial class Utils
{
    const string NativeMask = "QZNativeMask";
    const float NativeMaskDelay = 0.5f;

    static Color GreyText => new(0.8f, 0.8f, 0.8f);

    static Node DialogPage => GameSceneManager.GetInstance().DialogPage;

    /// <summary>Opens the dialog of a template and returns its node.</summary>
    public static Node ShowDialog(string prefabs, DialogAniType type, Node parent)
    {
        var node = Templates.Get(prefabs).Instantiate();
        node.Require<QZDialog>().Show(type, parent);
        return node;
    }

    /// <summary>Opens the dialog of a template and returns its view, for the opener to fill.</summary>
    public static T ShowDialog<T>(string prefabs, DialogAniType type, Node parent) where T : class =>
        ShowDialog(prefabs, type, parent).Require<T>();

    /// <summary>For the framework's own dialogs. Being code, their templates are found like all others.</summary>
    public static Node ShowDialogByResource(string prefabs, DialogAniType type, Node parent) => ShowDialog(prefabs, type, parent);

    /// <summary>Blocks the screen for the length of a purchase, or frees it.</summary>
    public static void ShowPurchasMask(bool status)
    {
        if (status)
        {
            OpenNativeMask().GetBelow<Label>()?.Node.SetActive(false);
        }
        else
        {
            DialogPage.Find(NativeMask)?.Require<QZDialog>().Close(DialogAniType.Empty);
        }
    }

    /// <summary>Blocks the screen before a native call. The caller closes the mask.</summary>
    public static Node ShowNativeMask(Action? callfunc, bool isDelay)
    {
        var mask = OpenNativeMask();
        Tweens.After(isDelay ? NativeMaskDelay : 0, callfunc);
        AdsUtil.RemoveNativeAd();
        return mask;
    }

    /// <summary>Asks for a native advertisement over a node's rectangle.</summary>
    public static void ShowNativeAds(Node trans)
    {
        var area = trans.WorldRect;
        AdsUtil.ShowNativeAd(new Vector2(area.Min.X, area.Max.Y), new Vector2(area.Max.X, area.Min.Y));
    }

    /// <summary>Opens the advertisement simulator.</summary>
    public static void ShowWinAds(ADSimulator.AdType adType)
    {
        NativeInvoke.OnAdsMaskHandle?.Invoke(true);
        ShowDialog<ADSimulator>("ADSimulate", DialogAniType.Normal, DialogPage).mType = adType;
    }

    public static void GreyGameObj(Node target)
    {
        foreach (var node in target.Subtree())
        {
            Paint(node, isGrey: true, GreyText);
        }
    }

    /// <summary>Undoes the greying, but only on nodes without children, and makes their texts white.</summary>
    public static void ResetGreyObj(Node target, Color textColor = default)
    {
        foreach (var leaf in target.Subtree().Where(node => node.Children.Count == 0))
        {
            Paint(leaf, isGrey: false, Color.White);
        }
    }

    public static void RefreshLayout(Node? obj)
    {
        if (obj.IsAlive())
        {
            Layout.RebuildNow(obj);
        }
    }

    static Node OpenNativeMask() => ShowDialogByResource(NativeMask, DialogAniType.Empty, DialogPage).Named(NativeMask);

    static void Paint(Node node, bool isGrey, Color textColor)
    {
        node.Get<Image>()?.IsGrey = isGrey;
        node.Get<Label>()?.Color = textColor;
    }
}
