/*
 * Brings the game into one chosen state per method, so that a menu or dialog can be looked at on
 * its own. A method tagged with Screen gets a GameDriver, prepares records or managers where the
 * view depends on them, and then opens a dialog or clicks its way to it. Some states build on
 * others by plain calls: Mail on Mailbox, PaidName on Name, Frames and Ways on Avatars,
 * Backgrounds and TapEffects on Themes. ReachScore and Overlay hold steps that several states
 * share.
 */
namespace Dovoru.Tools;

/// <summary>Tasks, unlocks, the pass, ranks, mail, the profile, dresses, decorations and boxes.</summary>
static class MetaScreens
{
    const int Gold = 10022;

    [Screen("meta-tasks")]
    static void Tasks(GameDriver game)
    {
        var (row, tip) = (TaskItem.Create(), TaskTip.Create());
        Overlay(Kit.Veil().Holding(Kit.Column(row, tip)));
        var task = TaskManager.instance.GetTaskInfo("308")!;
        // Set before Refresh, which is handed this same task object.
        task.data.value = 12;
        row.Refresh(task);
        tip.Init();
    }

    [Screen("meta-unlock", Level = 21)]
    static void Unlock(GameDriver game) => UnlockManager.instance.DoAction();

    [Screen("meta-pass")]
    static void Pass(GameDriver game)
    {
        ReachScore(game, 200);
        game.Records.mGameData.SetPassState("2", (int)EPassState.Received);
        game.Records.mGameData.SetPassState("1", (int)EPassState.Received);
        // The two states above go straight into the game data, so the manager has to reload
        // afterwards.
        PassManager.instance.ReloadState();
        game.Wait(2);
    }

    [Screen("meta-pass-chest")]
    static void PassChest(GameDriver game)
    {
        const string FirstChestGrade = "5";
        game.OpenBattlePage();
        // The bubble opens before its arguments are worked out. Init also needs a ListItemPass, so
        // the pass page must hold at least one by then.
        game.Open<BubblePop>()
            .Init(PassManager.instance.GetBoxValue(FirstChestGrade), game.WaitFor<PassController>().Node.GetBelow<ListItemPass>()!);
    }

    [Screen("meta-ranks")]
    static void Ranks(GameDriver game)
    {
        ReachScore(game, 900);
        game.Open<RankDialog>();
    }

    [Screen("meta-rank-tip")]
    static void RankTip(GameDriver game) => game.Open<PlayerRankTip>().csRankInfo.RefreshItem(Dat_SingleRank.Mine(12, 1480));

    [Screen("meta-rank-page")]
    static void RanksAsPage(GameDriver game)
    {
        ReachScore(game, 900);
        // The page is a copy of its template laid over the lobby, not one reached by navigation,
        // so OnPageActive is called by hand below.
        Overlay(Templates.Get("RankPage").Root.CopyDormant());
        game.WaitFor<RankPage>().OnPageActive(true);
    }

    [Screen("meta-mailbox")]
    static void Mailbox(GameDriver game)
    {
        MailManager.instance.ApplySendDecompMail([new ItemBase(Gold, 30)]);
        // Done before the second mail is sent, while the 30-gold mail is the one to find. This
        // leaves one mail read and the later one unread.
        MailManager.instance.ApplySetMailRead(MailManager.instance.GetMails().First(mail => !mail.IsNotice).MID);
        MailManager.instance.ApplySendDecompMail([new ItemBase(Gold, 120), new ItemBase(10019, 2)]);
        game.Click("LobbyTop/Mail");
    }

    [Screen("meta-mail")]
    static void Mail(GameDriver game)
    {
        Mailbox(game);
        // Both mails bear one title: this opens the one with gold and boosters.
        game.Click(game.FindAll("MailCell").Last());
    }

    [Screen("meta-profile")]
    static void Profile(GameDriver game) => game.Click("LobbyTop/PlayerInfo");

    [Screen("meta-name")]
    static void Name(GameDriver game) => game.Open<ChangeNick>();

    [Screen("meta-name-paid")]
    static void PaidName(GameDriver game)
    {
        // A nickname is already on record when the dialog opens, which is what sets this state
        // apart from "meta-name".
        game.Records.mGameData.ChangeNickName("Mira");
        Name(game);
        game.Type("Mirabel");
    }

    [Screen("meta-avatars")]
    static void Avatars(GameDriver game) => game.Open<PlayerDress>();

    [Screen("meta-frames")]
    static void Frames(GameDriver game)
    {
        Avatars(game);
        game.Click("PlayerDress/Frames");
    }

    [Screen("meta-ways")]
    static void Ways(GameDriver game)
    {
        Avatars(game);
        // First throws when no item has a chip with an id above zero.
        game.Click(game.WaitFor<PlayerDress>().Node.GetAllBelow<PlayerDressItem>().First(item => item.mDressInfo.chip.itemId > 0));
    }

    [Screen("meta-dress-offer")]
    static void DressOffer(GameDriver game) =>
        game.Open<PlayerDressInfo>()
            .RefreshUI(DressManager.instance.GetAllHeadIconList().First(dress => dress.unlock == DressUnlock.GET_BY_GOLD));

    [Screen("meta-themes")]
    static void Themes(GameDriver game) => game.Click("ThemeIcon");

    [Screen("meta-backgrounds")]
    static void Backgrounds(GameDriver game)
    {
        Themes(game);
        game.Click("SkinTab");
    }

    [Screen("meta-tap-effects")]
    static void TapEffects(GameDriver game)
    {
        Themes(game);
        game.Click("EffectTab");
    }

    [Screen("meta-review")]
    static void NewBackground(GameDriver game) => JumpManager.instance.ShowDialog<Review>("Review", DialogAniType.Normal)
        .Also(review => review.SetID("10002")).ShowCollection();

    [Screen("meta-daily-box")]
    static void DailyBox(GameDriver game)
    {
        var dialog = game.Open<DailyRewards>();
        // The click on the second box has to wait until the dialog reports its animation as
        // complete.
        game.WaitUntil(() => dialog.mIsCompalteAni, "the shuffle");
        game.Click("Box2/close");
    }

    [Screen("meta-chests")]
    static void Chests(GameDriver game)
    {
        (game.Records.mNewData.TotalPassLevel, game.Records.mNewData.TotalStar) = (10, 420);
        game.Records.mUserItem.Add("21107", 13);
        game.Records.mGameData.SetHeadIcon(ScreenEffect.HEAD_ROSE_3);
        // Restart follows the writes, so that the game starts up with these totals, the item and
        // the head icon in its records.
        game.Restart();
        game.Wait(2);
    }

    static void Overlay(Node view) => view.SetParent(GameSceneManager.GetInstance().DialogPage);

    static void ReachScore(GameDriver game, int score)
    {
        // The page opens before the score is written, so callers must reload or open whatever
        // should show the score after this call.
        game.OpenBattlePage();
        game.Records.mGameData.SetBattleTotalScore(score);
    }
}
