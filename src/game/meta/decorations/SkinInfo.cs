namespace Varnell.Meta;

/// <summary>Shows an item that the player lacks and the ways to get it, each with a button that leads there or a lock.</summary>
public sealed class SkinInfo : QZDialog
{
    /// <summary>The most ways that an item may name.</summary>
    public const int WaySlots = 3;

    const int AlwaysUnlocked = -1;
    const int PlainWay = -1;
    const int NumberedWay = 1;
    const int EventWay = 2;
    const float NativeScale = 0.65f;
    const float PictureSize = 240;

    /// <summary>What the button of a way does for an item that has a price. Every opening sets it.</summary>
    public static Action? Goto;

    // One for each slot.
    public Node[] mAccess = [];
    public Button[] mGotoBtn = [];
    public Node[] mLockBtn = [];
    public QZLanguageText[] mTexts = [];

    public Image mViewImage = null!;

    /// <summary>A second picture behind the first, such as a frame.</summary>
    public Image mViewImageRoot = null!;
    public QZLanguageText mTitle = null!;
    public string mID = "";

    bool mBisOpenImageRoot;

    public static void CreatSkininfo(string id, Image image, Action? callback, Image? iamgeRoot, bool bisSetNativeSize = false) =>
        CreakSkininfoWithBackFuc(id, image, callback, iamgeRoot, bisSetNativeSize, null);

    /// <summary>Opens the dialog with copies of the pictures. The callback runs when it has closed.</summary>
    public static void CreakSkininfoWithBackFuc(
        string id, Image image, Action? callback, Image? iamgeRoot, bool bisSetNativeSize, Action? GotoAction)
    {
        var dialog = JumpManager.instance.ShowDialog<SkinInfo>("SkinInfo", DialogAniType.Normal);
        dialog.SetId(id);
        dialog.SetSprite(image, bisSetNativeSize);
        dialog.SetImameRoot(iamgeRoot, bisSetNativeSize);
        dialog.OnClosedHandle += _ => callback?.Invoke();
        Goto = GotoAction;
    }

    public void SetId(string id) => mID = id;

    public void SetSprite(Image image, bool _bisSetNativeSize) => CopyPicture(image, mViewImage, _bisSetNativeSize);

    public void SetImameRoot(Image? image, bool _bisSetNativeSize)
    {
        mBisOpenImageRoot = image is not null;
        if (image is not null)
        {
            CopyPicture(image, mViewImageRoot, _bisSetNativeSize);
        }
    }

    public void OnClose() => Close(DialogAniType.Normal);

    protected override void OnStart()
    {
        OnClickAndroidBack = OnClose;
        mTitle.SetText(Configs.Item[mID].ItemName);
        mViewImageRoot.Node.SetActive(mBisOpenImageRoot);
        LoadItemConfig(mID);
    }

    // A way that was followed to its end leaves nothing to explain.
    protected override void OnUpdate()
    {
        if (DecorateManager.IsOwned(mID))
        {
            Close(DialogAniType.Empty);
        }
    }

    static void CopyPicture(Image from, Image to, bool isNativeSize)
    {
        to.Sprite = from.Sprite;
        if (isNativeSize)
        {
            to.Scaled(NativeScale).SetNativeSize();
        }
    }

    void LoadItemConfig(string id)
    {
        var item = Configs.Item[id];
        var ways = CommonTool.SplitConfig(item.Path).Select(Configs.Path.GetValueOrDefault).OfType<TPath>();
        foreach (var (slot, way) in ways.Index())
        {
            SetAcces(slot, new ItemInfo(way.JumpKey, way.Unblock, way.Parameter, way.Txt, way.P1, way.P2, item.Price));
        }
    }

    void SetAcces(int slot, ItemInfo info)
    {
        bool isOpen = (info.Unblock == AlwaysUnlocked || UnlockManager.instance.IsUnlock($"{info.Unblock}"))
            && (info.Para != EventWay || ActivityManager.instance.GetActivityStatu(info.ActivityPara));
        mTexts[slot].SetUserText(info.Para switch
        {
            PlainWay when info.GoldBuy > 0 => Language.Format(info.txtId, info.GoldBuy),
            NumberedWay => Language.Format(info.txtId, info.TextPara),
            PlainWay or EventWay => Language.GetText(info.txtId),
            _ => "",
        });
        mAccess[slot].SetActive(true);
        mLockBtn[slot].SetActive(!isOpen);
        mGotoBtn[slot].Node.SetActive(isOpen && info.Para is PlainWay or NumberedWay or EventWay);
        UITool.AddClick(mGotoBtn[slot], info.GoldBuy > 0 ? () => Goto?.Invoke() : () => JumpManager.instance.JumpSystemByID(info.JumpKey));
    }

    [Template("SkinInfo")]
    static Node Build() => Kit.Dialog<SkinInfo>(null, (dialog, frame) =>
    {
        var slots = Enumerable.Range(0, WaySlots).ToArray();
        frame.OnClose = dialog.OnClose;
        frame.Hero = Kit.Stack(PictureSize, PictureSize,
            dialog.mViewImageRoot = Kit.Picture(size: PictureSize),
            dialog.mViewImage = Kit.Picture(size: PictureSize * PlayerHead.AvatarShare));
        dialog.mTitle = frame.Title.Localised();
        dialog.mTexts = [.. slots.Select(_ => Kit.Text("Way", null, 29, 340, 84).Aligned(TextAlign.Left).At(-80, 4).Localised())];
        dialog.mGotoBtn = [.. slots.Select(_ => Kit.Button(Tone.Go, Texts.Go, null, 160, Kit.SmallButtonHeight).Named("Go").At(180, 2))];
        dialog.mLockBtn = [.. slots.Select(_ => Kit.Picture("lock", 68).Named("Lock").At(180, 4))];
        dialog.mAccess = [.. slots.Select(slot =>
            Kit.Card(Tone.Wood, Kit.InnerWidth, 120, dialog.mTexts[slot], dialog.mGotoBtn[slot], dialog.mLockBtn[slot]).Inactive())];
        return Kit.Column(14, [Kit.Heading("TXT_NO_611305"), .. dialog.mAccess]);
    }, look: Look.Royal);

    /// <summary>One way to get the item: a row of the table "Path", and the item's price.</summary>
    sealed record ItemInfo(int JumpKey, int Unblock, int Para, string txtId, int TextPara, string ActivityPara, int GoldBuy);
}
