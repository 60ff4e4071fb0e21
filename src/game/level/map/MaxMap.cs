/*
 * Shows the scrolling map of chapters with the player's level and stars. InitUI fills each island
 * from the chapter data and puts the marker on the player's chapter; it runs at the start and
 * again on the two refresh events. Move and ShowNewIcon play longer animations and hold mIsMove
 * meanwhile, which the click handlers for back, chapters and reviews respect. MiniMap builds the
 * islands and sends their clicks here, and Level or Review opens on top. Chapter ids count from
 * one, but the arrays of MiniMap count from zero.
 */
namespace Varnell.Levels;

/// <summary>The chapter map. It leads to each open chapter's levels, and carries the marker on when a chapter has been unlocked.</summary>
public sealed class MaxMap : LevelDialog
{
    public const int BASE_MAPID = 1000;

    const float MoveSeconds = 1;
    const float RestSeconds = 0.2f;
    const float IconFlightSeconds = 0.8f;
    const float BounceSeconds = 0.2f;

    public Label mUiLevel = null!;
    public Label mUiStar = null!;
    public MiniMap mUiMiniMap = null!;
    public ScrollView mUiScrollView = null!;
    public Node mUiBtnSkin = null!;
    public Image mUiNewIcon = null!;
    /// <summary>
    /// True while Move or ShowNewIcon runs. It also keeps InitUI from snapping the marker to the
    /// current chapter in mid-flight.
    /// </summary>
    public bool mIsMove;

    bool m_bSaveMultiTouchEnabled;

    static DMapInfo? CurrentChapter => Game.mMaxMap.GetMapByLevel(Player.Level);

    /// <summary>
    /// Takes what follows the first "map": "map12" gives "12", and a name without "map" comes back
    /// whole.
    /// </summary>
    public static string GetMapIDByName(string name) => name.Split("map", 2)[^1];

    public Node? GetMapUi(int id) => Array.Find(mUiMiniMap.m_maps, node => ChapterOf(node) == id);

    public void InitUI()
    {
        // Without a number for the level, the button keeps the text it has.
        mUiLevel.Text = NumberOf(Player.Level) ?? mUiLevel.Text;
        mUiStar.Text = $"{Game.mNewData.TotalStar}";
        // The pairs match because MiniMap builds both arrays from the same chapter indices.
        foreach (var (node, info) in mUiMiniMap.m_maps.Zip(mUiMiniMap.m_infos))
        {
            if (Game.mMaxMap.GetMapByMapID(ChapterOf(node)) is not { } chapter)
            {
                continue;
            }

            ShowChapter(node, info, chapter);
            if (chapter == CurrentChapter && !mIsMove)
            {
                StandOn(node, info);
            }
        }
    }

    /// <summary>Carries the marker from one chapter to another, and then calls back.</summary>
    public void Move(int startID, int endID, Action? callfunc)
    {
        // Chapter 3 has index 2, hence the minus one. If either end is not on the map, nothing
        // moves and callfunc is not invoked.
        if (mUiMiniMap.GetMapByID(startID - 1) is not { } start || mUiMiniMap.GetInfoByID(startID - 1) is not { } startInfo
            || mUiMiniMap.GetMapByID(endID - 1) is not { } end || mUiMiniMap.GetInfoByID(endID - 1) is not { } endInfo)
        {
            return;
        }

        mIsMove = true;
        // Sets the point from which both tweens start, and stops any scrolling that would pull
        // against them.
        StandOn(start, startInfo);
        Tweens.Sequence(this)
            .Append(mUiScrollView.Content.TweenLocalMove(CentredOn(end), MoveSeconds))
            .Join(mUiMiniMap.mUiCrood.TweenLocalMove(MarkerPlace(endInfo), MoveSeconds))
            .AppendInterval(RestSeconds)
            .OnComplete(() =>
            {
                // Runs while mIsMove is still true, so a refresh inside the callback leaves the
                // marker where it has landed.
                callfunc?.Invoke();
                mIsMove = false;
            });
    }

    /// <summary>Flies a new item to the skin button, shows the skins and then starts the player's level.</summary>
    public void ShowNewIcon(string id)
    {
        // An unknown item ends the method here, before mIsMove is set, so neither the skins nor
        // the level follow.
        if (!Configs.Item.ContainsKey(id))
        {
            return;
        }

        mIsMove = true;
        mUiNewIcon.Sprite = ItemManager.instance.GetItemSprite(id);
        // The size comes from the sprite, so the sprite must be assigned first.
        mUiNewIcon.SetNativeSize();
        mUiNewIcon.Node.SetActive(true);
        // Flight, swell and shrink take 0.8 + 0.2 + 0.2 = 1.2 seconds before the skins open.
        // mIsMove stays set until that dialog closes, and only then does the map close and the
        // level start.
        Tweens.Sequence(this)
            .Append(mUiNewIcon.Node.TweenMove(mUiBtnSkin.WorldPosition, IconFlightSeconds))
            .AppendCallback(() => mUiNewIcon.Node.SetActive(false))
            .Append(mUiBtnSkin.TweenScale(1.1f, BounceSeconds))
            .Append(mUiBtnSkin.TweenScale(1, BounceSeconds))
            .OnComplete(() => OpenSkins().OnClosedHandle = _ =>
            {
                mIsMove = false;
                Close();
                MainScene.GetInstance().OnClickStartGame();
            });
    }

    public void OnClickBack()
    {
        AudioManager.PlayButtonSound();
        if (!mIsMove)
        {
            Close();
        }
    }

    public void OnClickLevel()
    {
        AudioManager.PlayButtonSound();
        if (CurrentChapter is { } chapter)
        {
            OnClickMap(chapter.mapID);
        }
    }

    public void OnClickMap(int id)
    {
        // A player in chapter 3 can open chapters 1 to 3. Without a current chapter the comparison
        // with null is false, so none opens.
        if (!mIsMove && id <= CurrentChapter?.mapID)
        {
            // Level reads the chapter in its OnStart, so SetData has to follow at once.
            JumpManager.instance.ShowDialog<Level>("Level", DialogAniType.Normal).SetData(id);
        }
    }

    public void OnClickReview(int id)
    {
        if (!mIsMove && RowOf(id) is { } row && Game.mMaxMap.GetMapByMapID(id) is { } chapter)
        {
            var review = JumpManager.instance.ShowDialog<Review>("Review", DialogAniType.Normal);
            review.mID = row.UnlockItem;
            review.mIsLock = chapter.isLock;
        }
    }

    public void OnClickSkin()
    {
        AudioManager.PlayButtonSound();
        OpenSkins();
    }

    /// <summary>
    /// Rows are keyed by BASE_MAPID plus the chapter, so chapter 1 is "1001". Null when there is no
    /// such row.
    /// </summary>
    internal static TMap? RowOf(int chapter) => Configs.Map.GetValueOrDefault($"{BASE_MAPID + chapter}");

    /// <summary>The stars won in a chapter against all that it has, such as "12/30".</summary>
    internal static string StarsOf(int id) =>
        $"{Game.mMaxMap.GetMapByMapID(id)?.Data.Sum(level => level.Star) ?? 0}/{RowOf(id)?.MaxStar ?? "0"}";

    protected override void OnAwake()
    {
        // The setting belongs to the whole input, not to this dialog, so it is kept here for
        // OnRemove to put back.
        m_bSaveMultiTouchEnabled = Input.IsMultiTouchEnabled;
        Input.IsMultiTouchEnabled = false;
    }

    protected override void OnStart()
    {
        InitUI();
        OnClickAndroidBack = OnClickBack;
        AddUIEvent(UIEventID.REFRESH_OTHER, _ => InitUI());
        AddUIEvent(UIEventID.REFRESH_ITEM, _ => InitUI());
    }

    protected override void OnRemove() => Input.IsMultiTouchEnabled = m_bSaveMultiTouchEnabled;

    /// <summary>
    /// Parses the id that MiniMap.Chapter stored on the node; text that is not an integer would
    /// throw.
    /// </summary>
    static int ChapterOf(Node node) => int.Parse(node.Require<QZUserData>().userData);

    static void ShowChapter(Node node, Node info, DMapInfo chapter)
    {
        node.SetActive(!chapter.isLock);
        if (RowOf(chapter.mapID) is { } row)
        {
            EngineHelper.SetTextContent(info.Find("txt_value"), StarsOf(chapter.mapID));
            UITool.SetLanguageText(info.Find("name"), row.MapName);
        }
    }

    void StandOn(Node chapter, Node info)
    {
        // Leftover scrolling speed would otherwise carry the content off the chapter again.
        mUiScrollView.StopMovement();
        mUiScrollView.Content.LocalPosition = CentredOn(chapter);
        mUiMiniMap.mUiCrood.LocalPosition = MarkerPlace(info);
    }

    /// <summary>Where the content must be for that chapter to be level with the middle of the dialog.</summary>
    Vector2 CentredOn(Node chapter)
    {
        // Both points are taken into the viewport's space so that they can be subtracted. A
        // chapter 300 below the middle gives a shift of +300, which lifts the content by as much;
        // the sideways part is dropped because the map scrolls only up and down.
        var viewport = mUiScrollView.Viewport;
        var shift = viewport.ToLocal(Node.WorldPosition) - viewport.ToLocal(chapter.WorldPosition);
        return mUiScrollView.Content.LocalPosition + shift with { X = 0 };
    }

    /// <summary>
    /// The marker is placed in the sea's own space, so the world position of "tips" is converted to
    /// it.
    /// </summary>
    Vector2 MarkerPlace(Node info) => mUiMiniMap.Node.ToLocal(info.Find("tips")!.WorldPosition);

    [Template("MaxMap")]
    static Node Build() => Kit.Screen<MaxMap>(ResultTexts.Chapters, (map, frame) =>
    {
        frame.OnClose = map.OnClickBack;
        return Kit.Layer("Map",
            Kit.Scenery(Art.Static("map/sea")).Stretched(0, -Kit.HeaderHeight, 0, 0),
            map.mUiScrollView = Kit.Scroll(0, 0, map.mUiMiniMap = MiniMap.Create(map)).Stretched(0, -Kit.Spacing, 0, 0),
            Kit.Counter(Kit.Picture("star"), map.mUiStar = Kit.Number(), width: 190).At(Anchor.TopLeft, 140, -46),
            Kit.IconButton(Tone.Go, Kit.Glyph(Symbol.List), map.mUiLevel = Kit.ButtonText(), map.OnClickLevel, 380, 120)
                .At(Anchor.Bottom, 0, 100),
            map.mUiBtnSkin = Kit.Button(Tone.Rare, Symbol.Palette, map.OnClickSkin, 104).At(Anchor.BottomRight, -86, 100),
            map.mUiNewIcon = Kit.Picture().Inactive());
    });
}
