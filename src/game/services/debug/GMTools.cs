/*
 * Drives a dialog of test actions whose click handlers read a text field or a fixed argument, call
 * the game's managers or the player record, and in many cases refresh the label concerned. OnAwake
 * fills the labels and subscribes OnRefreshUI to four UI events, so changes made elsewhere reach
 * them too. Item, score and pig entries that do not parse give the BadInput toast and change
 * nothing, while the draw count and the log lines fall back to defaults. Rewards are built in
 * Grant, mails in SendMail and slot trials in TestSlot.
 */
using System.Globalization;

namespace Varnell.Services;

/// <summary>The testers' dialog. It goes through the real services, so what it changes is saved and synchronised as usual.</summary>
public sealed partial class GMTools : QZDialog
{
    const string Placement = "GMTool";
    const string Done = "TXT_NO_70013";
    const string BadInput = "TXT_NO_50052";
    const string TestMail = "TXT_NO_70018";
    const int DoublingVideo = 1;
    const int Plenty = 100;
    const int AllStars = 3;
    const int TestRoses = 5;
    const int DefaultDraws = 10000;
    const int DefaultLogLines = 200;

    /// <summary>
    /// These fields must be assigned before OnAwake runs, because it writes to the labels and
    /// empties two of the entries at once.
    /// </summary>
    public TextInput itemIdEntry = null!;
    public TextInput itemCountEntry = null!;
    public TextInput scoreEntry = null!;
    public TextInput pigEntry = null!;
    public TextInput slotCountEntry = null!;
    public TextInput logLinesEntry = null!;
    public Label slotResult = null!;
    public Label levelText = null!;
    public Label scoreText = null!;
    public Label gameScoreText = null!;
    public Label pigText = null!;
    public Label mailText = null!;
    public Label doubleCountText = null!;

    static GameData mGameData => Player;

    /// <summary>A negative count takes items away.</summary>
    public void OnClickAddItem()
    {
        var id = itemIdEntry.Text;
        // int.MinValue is refused because its negation does not fit an int, so the subtraction
        // below could not get a positive amount. Zero passes and goes to Grant.
        if (!int.TryParse(itemCountEntry.Text, out var count) || count == int.MinValue || !Configs.Item.ContainsKey(id))
        {
            ShowWarnning();
        }
        else if (count < 0)
        {
            // Sub takes a positive amount, so an entry of -5 becomes Sub(id, 5).
            Wallet.Sub(id, -count);
            ToastManager.Show(Done);
        }
        else
        {
            Grant(count, id);
        }
    }

    /// <summary>1 is gold, 2 the level props and 3 tickets.</summary>
    public void OnClickAddItems(int idx)
    {
        // Any other index does nothing.
        switch (idx)
        {
            case 1:
                Grant(10000, Constant.ITEM_ID_GOLD);
                break;
            case 2:
                Grant(Plenty, Constant.ITEM_ID_PROP_BACK, Constant.ITEM_ID_PROP_REFRESH, Constant.ITEM_ID_PROP_TIPS);
                break;
            case 3:
                Grant(10, Constant.ITEM_ID_BATTLE_TICKET);
                break;
        }
    }

    /// <summary>Skips levels as if they were won, so the lobby shows the new level and what it unlocks at once.</summary>
    public void OnClickAddLevel(int num)
    {
        // The level is stored first because the next call reads it back from the record: with
        // level 10 and num 3, levels up to 13 are starred and 14 is opened.
        mGameData.SetLevel(mGameData.GETCurrentLevel() + num);
        OpenLevelsUpTo(mGameData.Level);
        mGameData.unLockPart();
        // Without a lobby page the redraw is skipped, and the progress still counts.
        if (GameSceneManager.GetInstance().MainPage is { } lobby)
        {
            lobby.RefreshMapUi();
            lobby.RefreshMiniGameDot();
            lobby.RefreshMiniGameLock();
        }

        RefreshLevel();
        // The total is raised before the event goes out, so a listener that reads it finds the new
        // value.
        Game.mNewData.TotalPassLevel += num;
        UIEventManager.instance.NotifyEvent(UIEventID.PASS_LEVEL);
    }

    public void OnClickAddScore()
    {
        // Parsing as short limits the entry to -32768 through 32767, so 40000 is refused just like
        // a word.
        if (!short.TryParse(scoreEntry.Text, out var score))
        {
            ShowWarnning();
            return;
        }

        // The score is set before the pass state reloads and the label is redrawn, so both follow
        // the new value.
        mGameData.SetBattleTotalScore(score);
        PassManager.instance.ReloadState();
        RefreshScore();
        // The upload needs a login, a valid uid and a false answer from IsInValidRank. Otherwise
        // the score changes only locally.
        if (LoginManager.instance.GetLoginStatu() && mGameData.isUidValid() && !SeasonManager.instance.IsInValidRank())
        {
            RequestHelper.Post(HttpCMD.UPLOAD_PVP_RANK_DATA, Json.Write(SeasonManager.instance.GetRankUpData()));
        }
    }

    /// <summary>Erases the whole save and quits.</summary>
    public void OnClickClear()
    {
        // Logging out comes before the wipe, so preferences it may write are deleted as well.
        LoginManager.instance.LogOut();
        Prefs.DeleteAll();
        App.Quit();
    }

    public void OnClickGoldPig()
    {
        if (!short.TryParse(pigEntry.Text, out var amount))
        {
            ShowWarnning();
            return;
        }

        ShopManager.instance.cGoldPigHelper.AddPig(amount);
        RefreshGoldPig();
    }

    /// <summary>
    /// Gold is listed twice, so the mail carries four awards, two of them gold, with 100 of each.
    /// </summary>
    public void OnClickAddServerMail() =>
        SendMail(Constant.ITEM_ID_BATTLE_TICKET, Constant.ITEM_ID_PROP_TIPS, Constant.ITEM_ID_GOLD, Constant.ITEM_ID_GOLD);

    /// <summary>
    /// If the activity's model is missing or of another type, the roses are skipped and the mail is
    /// still sent.
    /// </summary>
    public void OnClickAddDecompMail()
    {
        (ActivityManager.instance.GetActivityModel(ActivityName.RoseStory) as RoseStoryModel)?.AddRose(TestRoses);
        SendMail(Constant.ITEM_ID_PROP_BACK, Constant.ITEM_ID_PROP_REFRESH, Constant.ITEM_ID_PROP_TIPS);
    }

    public void OnClickSlot() => TestSlot("slot");

    public void OnClickSlotAt1() => TestSlot("slot_at1");

    public void OnClickSlotAt2() => TestSlot("slot_at2");

    public void TestSlot(string slotName)
    {
        if (!int.TryParse(slotCountEntry.Text, out var count))
        {
            count = DefaultDraws;
            // The default is written back so that the field shows how many draws produced the
            // result.
            slotCountEntry.Text = $"{count}";
        }

        // A negative count becomes zero draws, though the field keeps what was typed.
        new SlotModel(BoxManager.instance.GetBoxConfig(slotName)).TestRandom(Math.Max(count, 0), out var statistics);
        slotResult.Text = statistics.ToString();
    }

    public void OnClickOnceDouble()
    {
        Game.mAdsControl.OnceDoubleCount();
        // OnRefreshUI does not cover the double count, so its label is redrawn here.
        RefreshDoubleCount();
    }

    public void OnClickResetDouble()
    {
        Game.mAdsControl.ResetDoubleCount();
        RefreshDoubleCount();
    }

    public void ShareLog()
    {
        // NumberStyles.None accepts digits only, so "-5", " 50" and "1,000" give the default of
        // 200, while "0" is passed on as zero.
        var isCount = int.TryParse(logLinesEntry.Text, NumberStyles.None, CultureInfo.InvariantCulture, out var lineCount);
        // The log must be written first, since the next call shares that same file.
        ShareUtils.GetDeviceLog(isCount ? lineCount : DefaultLogLines);
        ShareUtils.ShareDeviceLog();
    }

    public void OnClickLanguage(int intIndex)
    {
        Language.GetInstance().Set(LanguageId.OfChoice(intIndex));
        ToastManager.Show(Done);
        OnClickClose();
    }

    public void HotUpdateModel() => JumpManager.instance.OpenNewWnd("HotUpdata");

    public void TestAdsRevenue(int loopCount)
    {
        // Each pass reports its own random amount. A count of zero or less reports nothing.
        for (var loop = 0; loop < loopCount; loop++)
        {
            QZTrack.QZTrackAdsRevenue(Rng.ForOther.Range(0.01f, 0.06f));
        }
    }

    public void OnClickClose() => this.CloseByClick();

    public void CloseWnd(Action? closeCallBack) => Close(DialogAniType.Empty);

    /// <summary>
    /// Serves as the event handler and as the first fill, and ignores its argument. A run also
    /// empties the score and pig entries.
    /// </summary>
    public void OnRefreshUI(object? param)
    {
        RefreshLevel();
        RefreshScore();
        RefreshGoldPig();
        RefreshMail();
    }

    protected override void OnAwake()
    {
        OnRefreshUI(null);
        RefreshDoubleCount();
        foreach (var change in new[] { UIEventID.REFRESH_ITEM, UIEventID.REFRESH_MAP, UIEventID.REFRESH_OTHER, UIEventID.REFRESH_PIG })
        {
            AddUIEvent(change, OnRefreshUI);
        }

        SetAndroidClickBack(OnClickClose);
    }

    static void ShowWarnning() => ToastManager.Show(BadInput);

    /// <summary>
    /// Makes one reward entry for each id, all with the same count, and shows them together.
    /// </summary>
    static void Grant(int count, params List<string> itemIds) =>
        ItemManager.instance.ShowReward(itemIds.ConvertAll(id => new ItemProp(id, count)), Placement, DoublingVideo);

    /// <summary>The levels up to that one get all their stars, and the one after it opens too.</summary>
    static void OpenLevelsUpTo(int level)
    {
        foreach (var chapter in Game.mMaxMap.mMaps.Values)
        {
            // For level 12, levels 1 to 12 get three stars, 13 is unlocked with its stars
            // unchanged, and 14 onwards stay as they are. The filter reads only Level, so the
            // edits below do not disturb it.
            foreach (var info in chapter.Data.Where(info => info.Level <= level + 1))
            {
                info.Star = info.Level <= level ? AllStars : info.Star;
                // The chapter is unlocked only from inside this loop, so one without a matching
                // level keeps its lock.
                info.IsLock = chapter.isLock = false;
            }
        }

        // One save after all chapters covers every change.
        Game.mMaxMap.Save();
    }

    void SendMail(params List<string> itemIds)
    {
        // int.Parse throws on an id that is not a number, so only numeric ids may be passed in.
        var awards = itemIds.ConvertAll(id => new ItemBase(int.Parse(id), Plenty));
        MailManager.instance.ApplySendServerMail(new MailManager.ServerMail { title = TestMail, content = TestMail, awards = awards });
        RefreshMail();
    }

    void RefreshLevel() => levelText.Text = $"{mGameData.GETCurrentLevel()}";

    void RefreshScore()
    {
        scoreEntry.Text = "";
        scoreText.Text = $"{mGameData.mBattleTotalScore}";
        gameScoreText.Text = Game.mBattleGame.GetGameScore();
    }

    void RefreshGoldPig()
    {
        pigEntry.Text = "";
        pigText.Text = $"{mGameData.mPigValue}";
    }

    void RefreshMail() => mailText.Text = $"邮件数量-{MailManager.instance.GetMailCount()}";

    void RefreshDoubleCount() => doubleCountText.Text = $"{Game.mAdsControl.itemDoubleCount}";
}
