/*
 * Maps integer jump ids to actions that open dialogs, scroll the lobby or start a game, and offers
 * the same moves as direct calls. Init fills the map through InitEvent; after that JumpSystemByID
 * looks an id up and runs its action. Activity state, unlocks and the player's name are read when
 * a jump runs, not when it is registered, so the map need not be rebuilt when they change.
 */
using static Varnell.Ui.DialogAniType;

namespace Varnell.Ui;

/// <summary>Sends the player to a lobby page or a dialog by a jump id, and is the common way to open a dialog by its name.</summary>
public sealed class JumpManager : SingleTon<JumpManager>
{
    /// <summary>
    /// Filled by InitEvent and through the public RegJumpFunc. The actions take no argument, so a
    /// jump carries nothing but its id.
    /// </summary>
    readonly Dictionary<int, Action> mJumpFunc = [];

    public MoreHelper MoreHelper { get; private set; } = null!;

    public override void Init()
    {
        InitData();
        InitEvent();
    }

    public void InitData() => MoreHelper = new MoreHelper();

    /// <summary>
    /// The map is cleared first because RegJumpFunc refuses a key that is already there: without
    /// that, a second call would throw at MAIN_PAGE. Actions added from elsewhere are dropped too
    /// and have to be registered again.
    /// </summary>
    public void InitEvent()
    {
        mJumpFunc.Clear();
        RegPages();
        RegDialogs();
        RegMiniGames();
        RegEvents();
    }

    /// <summary>
    /// A duplicate key throws instead of replacing the earlier action, so an id can have only one
    /// owner.
    /// </summary>
    public void RegJumpFunc(int key, Action func) => mJumpFunc.Add(key, func);

    /// <summary>An id without an action is ignored.</summary>
    public void JumpSystemByID(int jumpID) => mJumpFunc.GetValueOrDefault(jumpID)?.Invoke();

    /// <summary>Whether a jump id has an action.</summary>
    public bool HasJump(int jumpID) => mJumpFunc.ContainsKey(jumpID);

    public Node ShowDialog(string name, DialogAniType aniType) =>
        Utils.ShowDialog(name, aniType, GameSceneManager.GetInstance().DialogPage);

    public T ShowDialog<T>(string name, DialogAniType aniType) where T : class => ShowDialog(name, aniType).Require<T>();

    /// <summary>Opens the shop dialog at the goods for real money.</summary>
    public void ShowShop(DialogAniType aniType) => ShowDialog<Shop>("Shop", aniType).SetTab(0);

    /// <summary>Opens the skin dialog at the board themes.</summary>
    public SkinDialog ShowSkins(DialogAniType aniType) => ShowDialog<SkinDialog>("Skin", aniType).Also(skins => skins.SetTab(0));

    /// <summary>Leaves all dialogs and any level, scrolls to a page, and calls back when it is there.</summary>
    public void JumpToPage(LobbyPageType pageType, Action? callBack = null)
    {
        // Dialogs are closed before the scroll, so one that the callback opens is not swept away
        // with them. Without a LobbyCenter both the scroll and the callback are skipped.
        CloseAllWnd();
        MainScene.OnGoHomeHandle?.Invoke(HomeReturn.Plain);
        GameSceneManager.GetInstance().LobbyCenter?.JumpToPage(pageType, callBack);
    }

    public void CloseAllWnd() => QZDialog.CloseAll();

    /// <summary>
    /// Replaces whatever is open, whereas OpenNewWnd leaves the other dialogs in place.
    /// </summary>
    public void OpenOneWnd(string name)
    {
        CloseAllWnd();
        OpenNewWnd(name);
    }

    public void OpenNewWnd(string name) => ShowDialog(name, Normal);

    public void StartFastGame()
    {
        MainScene.GetInstance().OnStartMiniGame(Constant.MINIGAME_ID_001);
        QZTrack.QZTrackInEvent("fast", "in");
    }

    public void ShowSlotMachine()
    {
        ShowDialog("SlotMachine", Move);
        QZTrack.QZTrackInEvent("slot", "in");
    }

    void RegPages()
    {
        RegJumpFunc(JumpSystem.MAIN_PAGE, () => JumpToPage(LobbyPageType.Main));
        RegJumpFunc(JumpSystem.TASK_PAGE, () => JumpToPage(LobbyPageType.Main));
        RegJumpFunc(JumpSystem.SHOP_PAGE, JumpToShop);
        RegJumpFunc(JumpSystem.BATTLE_PAGE, () => JumpToPage(LobbyPageType.Battle));
        RegJumpFunc(JumpSystem.MAIN_GAME, JumpToLevel);
        RegJumpFunc(JumpSystem.CURRENT_GAME, JumpToLevel);
        RegJumpFunc(JumpSystem.BATTLE_MATCH, () => JumpToPage(LobbyPageType.Battle, () => OpenNewWnd("BattleMatch")));
    }

    void RegDialogs()
    {
        RegJumpFunc(JumpSystem.RANK_DIALOG, JumpToRanks);
        RegJumpFunc(JumpSystem.PLAYER_INFO, () => OpenOneWnd("PlayerInfo"));
        RegJumpFunc(JumpSystem.PLAYER_DRESS, () => OpenNewWnd("PlayerDress"));
        RegJumpFunc(JumpSystem.FACEBOOK_BIND, () => OpenNewWnd("FaceBookTip"));
        RegJumpFunc(JumpSystem.PLAYER_SKIN, () => ShowSkins(Empty));
        RegJumpFunc(JumpSystem.GOLD_PIG, () => OpenOneWnd("GoldPig"));
        RegJumpFunc(JumpSystem.VIDEO_ITEM, OfferFreeVideo);
        RegJumpFunc(JumpSystem.MAIL_DIALOG, () => OpenNewWnd("PlayerMail"));
        RegJumpFunc(JumpSystem.DAILY_REWARDS, () => OpenNewWnd("DailyRewards"));
        RegJumpFunc(JumpSystem.SUBSCRIBE_DIALOG, () => OpenNewWnd("SubsctiptionDialog"));
    }

    void RegMiniGames()
    {
        // Held as an Action so that + can join delegates, which run from left to right. In the
        // other order the slot machine's dialog would be closed right after it opened.
        Action closeAll = CloseAllWnd;
        RegJumpFunc(JumpSystem.FAST_GAME, closeAll + StartFastGame);
        RegJumpFunc(JumpSystem.SLOT_GAME, closeAll + ShowSlotMachine);
    }

    void RegEvents()
    {
        RegJumpFunc(JumpSystem.FIXED_ACTIVITY, () => OpenNewWnd("ActivityDialog"));
        RegJumpFunc(JumpSystem.HALLOWMAS_FESTIVAL, () => OpenNewWnd("HalloweenFestival"));
        RegJumpFunc(JumpSystem.PUMPKIN_BAG, () => OpenWhileShown("HalloweenGift", "HalloweenGift"));
        RegJumpFunc(JumpSystem.CHRISTMAS_FESTIVAL, JumpToChristmas);
        RegJumpFunc(JumpSystem.CHRISTMAS_GIFT, () => OpenWhileShown("ChristmasGift", "ChristmasGift"));
        // The activity that is checked and the dialog that opens differ here: the rank is
        // available as long as "Christmas" is shown.
        RegJumpFunc(JumpSystem.CHRISTMAS_RANK, () => OpenWhileShown("Christmas", "ChristmasRank"));
        RegJumpFunc(JumpSystem.WINNING_STREAK, () => OpenNewWnd("WinningStreakDialog"));
        RegJumpFunc(JumpSystem.ROSE_STORY, () => OpenNewWnd("RoseStory"));
        RegJumpFunc(JumpSystem.SPRING_FESTIVAL, () => OpenNewWnd("SpringFestival"));
    }

    /// <summary>
    /// Until UnlockID.Main is unlocked the shop opens as a dialog over the current place, without
    /// closing other dialogs or leaving a level.
    /// </summary>
    void JumpToShop()
    {
        if (UnlockManager.instance.IsUnlock(UnlockID.Main))
        {
            JumpToPage(LobbyPageType.Shop);
        }
        else
        {
            ShowShop(Empty);
        }
    }

    /// <summary>
    /// MainPage is looked up on arrival, not at registration; if it is null then, no level starts.
    /// </summary>
    void JumpToLevel() => JumpToPage(LobbyPageType.Main, () => GameSceneManager.GetInstance().MainPage?.OnClickStartGame());

    /// <summary>The ranks show names, so a player without one chooses it first.</summary>
    void JumpToRanks()
    {
        // Either test is enough. With 0 changes and the name " " the player gets ChangeNick, whose
        // fnSucess opens the ranks; with 1 change even the default name passes.
        if (Player.mChangeNickTimes > 0 || Player.GetNickName() is not (Constant.DEFAULT_NAME or " "))
        {
            OpenNewWnd("RankDialog");
        }
        else
        {
            ShowDialog<ChangeNick>("ChangeNick", Empty).fnSucess = () => OpenNewWnd("RankDialog");
        }
    }

    void OfferFreeVideo()
    {
        CloseAllWnd();
        // The advertisement starts only from the OK button, and the reward is handed over as its
        // callback instead of being given here.
        ShowDialog<VideoConfirm>("VideoConfirm", Normal).OnClickOkHandle =
            () => AdsManager.GetInstance().PlayForTask(AdsManager.AdType.FreeVideo, RewardFreeVideo);
    }

    void RewardFreeVideo()
    {
        Player.SetFreeVideoStatus(1);
        ShowDialog<FreeVideoRewards>("FreeVideoRewards", Normal).mRewards = Game.GenerateReward2();
    }

    void JumpToChristmas()
    {
        // The festival wins when both activities are shown; the shop is used only when "Christmas"
        // is not. The choice is made before the page jump and kept by the callback, so it is not
        // checked again on arrival.
        string? dialog = IsShown("Christmas") ? "ChristmasFestival" : IsShown("ChristmasShop") ? "ChristmasShop" : null;
        if (dialog is null)
        {
            ToastManager.Show(EventTexts.Ended);
        }
        else
        {
            JumpToPage(LobbyPageType.Main, () => ShowDialog(dialog, Empty));
        }
    }

    void OpenWhileShown(string activity, string dialog)
    {
        if (IsShown(activity))
        {
            OpenNewWnd(dialog);
        }
        else
        {
            ToastManager.Show(EventTexts.Ended);
        }
    }

    static bool IsShown(string activity) => ActivityManager.instance.GetActivityShowStatu(activity);
}
