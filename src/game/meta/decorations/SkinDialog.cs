/*
 * Fills three tabs with copies of one template entry and applies the player's choice as soon as an
 * entry is tapped. InitUI creates the entries and files them by item id in one dictionary per tab;
 * after that they are only refreshed in place, never rebuilt. Choices go to Player, markers to
 * DecorateManager, and each redraw reads both again through RefreshTab. Closing the dialog counts
 * as leaving the current tab, so its lit markers are deleted then too.
 */
namespace Varnell.Meta;

/// <summary>Lets the player choose a tile theme, a background and a tap effect. Leaving a tab puts out its "new" markers.</summary>
public sealed class SkinDialog : QZDialog
{
    /// <summary>What <see cref="OnSelectHandle"/> is told.</summary>
    public const int SkinSelected = 1, ThemeSelected = 2;

    const float ViewHeight = 744;

    /// <summary>One for each <see cref="PLATFORM"/>, as are the dots.</summary>
    public TabButton[] mClickBtn = [];
    public Node[] mDotObj = [];
    public SKinItemData mItemGameobjct = null!;
    public Node themeTrans = null!;
    public Node skinTrans = null!;
    public Node efftectTrans = null!;
    public SKinItemData mEffectFirstObj = null!;

    /// <summary>Hears when a theme or a background is chosen, and when either tab is shown.</summary>
    public Action<int>? OnSelectHandle;

    readonly Dictionary<string, SKinItemData> mAllThemeItem = [];
    readonly Dictionary<string, SKinItemData> mAllSkinItem = [];
    readonly Dictionary<string, SKinItemData> mAllEffectItem = [];
    int curPlatform;

    /// <summary>The tabs.</summary>
    public enum PLATFORM
    {
        /// <summary>
        /// These values index mClickBtn, mDotObj and the deletions in DeleteDotByplatform, so the
        /// order must be the same in all of them.
        /// </summary>
        Theme,
        Skin,
        Effect,
    }

    static DecorateManager Catalogue => DecorateManager.instance;

    public void SetTab(int platform)
    {
        AudioManager.PlayButtonSound();
        mClickBtn.ShowTab(platform);
        // An index past the last tab, such as 3 with three tabs, leaves the remembered tab as it
        // was.
        curPlatform = platform < mClickBtn.Length ? platform : curPlatform;
        if ((PLATFORM)platform is PLATFORM.Theme or PLATFORM.Skin)
        {
            // The listener's codes are not the tab numbers: Theme is tab 0 but is reported as 2,
            // so the value cannot be passed on directly.
            OnSelectHandle?.Invoke((PLATFORM)platform == PLATFORM.Theme ? ThemeSelected : SkinSelected);
        }
    }

    public void ClickSetTab(int platform)
    {
        if (platform != curPlatform)
        {
            // The markers of the tab being left are deleted while curPlatform still names it;
            // SetTab overwrites it. Calling SetTab directly switches without deleting any.
            DeleteDotByplatform(curPlatform);
            SetTab(platform);
        }
    }

    public void DeleteDotByplatform(int platform)
    {
        Action[] deletions = [Catalogue.DelDot_Theme, Catalogue.DelDot_Skin, Catalogue.DelDot_Effect];
        // An index outside the array deletes nothing, but the refresh event below is still sent.
        deletions.ElementAtOrDefault(platform)?.Invoke();
        UIEventManager.instance.NotifyEvent(UIEventID.REFRESH_ITEM);
    }

    public void OnClose() => Close(DialogAniType.Normal);

    /// <summary>The theme's background comes with it.</summary>
    public void OnClickTheme(string id)
    {
        Player.SetThemeID(id);
        // First throws for an id that is not a catalogued theme; the ids passed here come from
        // entries built from that same list.
        Player.SetSkinID(Catalogue.GetThemeDatas().First(theme => theme.ID == id).themeToSkinId!);
        OnSelectHandle?.Invoke(ThemeSelected);
        AfterChoice(id, BehaviourID.Change_Theme);
    }

    public void OnclickSkin(string id)
    {
        Player.SetSkinID(id);
        OnSelectHandle?.Invoke(SkinSelected);
        AfterChoice(id, BehaviourID.Change_Scenes);
    }

    public void OnClickEffect(string id)
    {
        Player.SetEffectID(id);
        AfterChoice(id, BehaviourID.Change_SFX);
    }

    public void OnClickFirstEffect()
    {
        // This entry has no catalogue item behind it, so there is no marker to delete and
        // AfterChoice is skipped; only the effect tab needs redrawing.
        Player.SetEffectID(Constant.ITEM_ID_EFFECTID);
        RefreshEffect();
    }

    /// <summary>
    /// RefreshTheme runs when the info dialog closes, so the lock goes if the player came to own
    /// the theme meanwhile.
    /// </summary>
    public void OnClickLockTheme(string id) => CreatSkininfo(id, mAllThemeItem[id].mIconSprite, RefreshTheme, null);

    public void OnClickLockSkin(string id) => CreatSkininfo(id, mAllSkinItem[id].mIconSprite, RefreshSkin, null);

    /// <summary>
    /// A tap effect is drawn as an icon on a ground, so both pictures are handed over; the other
    /// two kinds pass null for the second.
    /// </summary>
    public void OnClickLockEffect(string id) =>
        CreatSkininfo(id, mAllEffectItem[id].mEffectIconSprite, RefreshEffect, mAllEffectItem[id].mIconSprite);

    public void EventRefresf(object? payload)
    {
        RefreshSkin();
        RefreshTheme();
        RefreshEffect();
    }

    /// <summary>
    /// Lights markers for items gained while the dialog is open. Deleted markers cannot come back
    /// this way, since CheckNew only visits ids still tracked.
    /// </summary>
    public void RefreshChekeNew(object? payload) => Catalogue.CheckNew();

    /// <summary>
    /// Shows the starting tab without the sound and the OnSelectHandle call that SetTab would add.
    /// </summary>
    protected override void OnAwake() => mClickBtn.ShowTab(curPlatform);

    protected override void OnStart()
    {
        AddUIEvent(UIEventID.REFRESH_OTHER, EventRefresf);
        AddUIEvent(UIEventID.REFRESH_ITEM, EventRefresf);
        AddUIEvent(UIEventID.REFRESH_ITEM, RefreshChekeNew);
        OnClickAndroidBack = OnClose;
        OnClosedHandle += _ => DeleteDotByplatform(curPlatform);
        mClickBtn.BindTabs(ClickSetTab);
        InitUI();
    }

    static void CreatSkininfo(string id, Image image, Action callback, Image? iamgeRoot) =>
        SkinInfo.CreatSkininfo(id, image, callback, iamgeRoot, bisSetNativeSize: false);

    void InitUI()
    {
        // Markers are brought up to date before the entries are first drawn by EventRefresf at the
        // end.
        Catalogue.CheckNew();
        UITool.AddClick(mEffectFirstObj.mClickButton, OnClickFirstEffect);
        // Filed with the others so that RefreshTab also updates its selection mark.
        mAllEffectItem[mEffectFirstObj.mUserdata] = mEffectFirstObj;
        // The catalogue sorts owned items first, and that order is fixed here: an item gained
        // later loses its lock but keeps its place.
        Catalogue.GetThemeDatas().ForEach(AddThemeItem);
        Catalogue.GetSkinDatas().ForEach(AddSkinItem);
        Catalogue.GetEffectDatas().ForEach(AddEffectItem);
        EventRefresf(null);
    }

    void AddThemeItem(SkinData data) => mAllThemeItem[data.ID] = AddItem(data, themeTrans, OnClickTheme, OnClickLockTheme);

    void AddSkinItem(SkinData data) => mAllSkinItem[data.ID] = AddItem(data, skinTrans, OnclickSkin, OnClickLockSkin);

    void AddEffectItem(SkinData data) => mAllEffectItem[data.ID] = AddItem(data, efftectTrans, OnClickEffect, OnClickLockEffect);

    SKinItemData AddItem(SkinData data, Node parent, Action<string> onChosen, Action<string> onLocked)
    {
        var entry = mItemGameobjct.Node.Copy(parent).Require<SKinItemData>();
        entry.Load(data);
        // The template is inactive, so its copy has to be switched on.
        entry.Node.SetActive(true);
        UITool.AddClick(entry.mClickButton, () => onChosen(data.ID));
        UITool.AddClick(entry.mLockButton, () => onLocked(data.ID));
        return entry;
    }

    void AfterChoice(string id, int behaviour)
    {
        // The marker goes before the redraw, so the entry's dot and, if it was the last one, the
        // tab's dot go out together. The redraw is a direct call that covers this dialog;
        // REFRESH_ITEM is sent from DeleteDotByplatform.
        Catalogue.DelSkinDotById(id);
        EventRefresf(null);
        BehaviourManager.instance.DoBehaviour(behaviour, 1);
    }

    void RefreshTheme() => RefreshTab(PLATFORM.Theme, mAllThemeItem, Player.ThemeID, Catalogue.GetThemeDot());

    void RefreshSkin() => RefreshTab(PLATFORM.Skin, mAllSkinItem, Player.SkinID, Catalogue.GetSkinDot());

    void RefreshEffect() => RefreshTab(PLATFORM.Effect, mAllEffectItem, Player.EffectID, Catalogue.GetEffectDot());

    void RefreshTab(PLATFORM tab, Dictionary<string, SKinItemData> entries, string chosenId, int markers)
    {
        // The tab's dot stays on while at least one marker of its kind is lit.
        mDotObj[(int)tab].SetActive(markers > 0);
        foreach (var entry in entries.Values)
        {
            entry.Refresh(chosenId);
        }
    }

    [Template("Skin")]
    static Node Build() => Kit.Dialog<SkinDialog>(Texts.Styles, (dialog, frame) =>
    {
        frame.OnClose = dialog.OnClose;
        // The dots must exist before the tabs are made, because Tab picks its own from this array.
        dialog.mDotObj = [Kit.Dot(), Kit.Dot(), Kit.Dot()];
        dialog.mEffectFirstObj = SKinItemData.Create().Named("None");
        // The template sits inactive in the theme grid and is in no dictionary, so refreshes pass
        // it by.
        dialog.mClickBtn =
        [
            Tab(PLATFORM.Theme, "TXT_NO_611502", dialog.themeTrans = Shelves(dialog.mItemGameobjct = SKinItemData.Create().Inactive())),
            Tab(PLATFORM.Skin, "TXT_NO_611503", dialog.skinTrans = Shelves(null)),
            Tab(PLATFORM.Effect, "TXT_NO_611504", dialog.efftectTrans = Shelves(dialog.mEffectFirstObj)),
        ];
        return MetaKit.Tabbed(dialog.mClickBtn, ViewHeight);

        static Node Shelves(SKinItemData? first) => Kit.Grid(3, SKinItemData.Width, SKinItemData.Height, first?.Node).Padded(14);

        TabButton Tab(PLATFORM tab, string textId, Node shelves) =>
            MetaKit.Tab($"{tab}Tab", textId, 180, Kit.Scroll(Kit.InnerWidth + 16, ViewHeight - 16, shelves), dialog.mDotObj[(int)tab]);
    }, hero: "palette", Look.Royal);
}
