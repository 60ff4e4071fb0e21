/*
 * Runs one timed match in which the player and a robot empty the same board into their own trays.
 * ResetGame clears the table, picks the tile types and builds a board; RunClock then opens play
 * after the start countdown and ends it when the seconds are gone. A touch, a robot's move or a
 * hint lifts a copy of a tile, and Collect hands that copy to the side's tray and replaces the
 * board once it is empty. Both sides, the robot's logic and this class must hold the same board,
 * so UseBoard sets it for all four.
 */
namespace Varnell.Battles;

/// <summary>The tile battle: the player and a robot take tiles from one board until the time is up. An emptied board is replaced.</summary>
public sealed class BattleTileGame : BaseGameCtrl
{
    /// <summary>
    /// A key into the constant table, whose value gives the length of a battle in seconds.
    /// </summary>
    const string DurationConstant = "1";
    const int EmojiPanel = 1;
    const float TopBarHeight = 88;
    const float PropBarHeight = 172;

    public static BattleTileGame mInstance = null!;

    /// <summary>The board and all copies of tiles live under this node, in the world.</summary>
    public Node mNodeGame = null!;

    public TilePlayer player = null!;
    public TilePlayer robot = null!;
    public Label leftTimeText = null!;
    public Animator leftTimeAnim = null!;
    public BattleExpression expression = null!;
    public ExpressionDy myDyExpression = null!;
    public ExpressionDy otherDyExpression = null!;
    public TilePropButton[] props = [];
    public Image bg = null!;
    public GameTaskTip taskTip = null!;

    /// <summary>The part of the screen into which the board is fitted.</summary>
    public Node boardRoom = null!;

    readonly MapBuilder mapBuilder = new();
    BattleAILogic aiLogic = null!;
    /// <summary>
    /// Each battle gets one list, and its boards hold this same object, so a type that a board
    /// swaps in at index 0 stays for the boards after it.
    /// </summary>
    List<int> mBattleTypes = [];
    /// <summary>
    /// The area last used to fit the board; FollowScreenShape compares it with the current one to
    /// notice a change of screen shape.
    /// </summary>
    Rect fittedRoom;
    bool isSurrender;

    public BattleMapControl? mMap { get; private set; }

    /// <summary>In seconds.</summary>
    public int leftTime { get; private set; }

    public bool IsEnableGame { get; private set; }

    public static BattleTileGame CreateGame() =>
        Create<BattleTileGame>(nameof(BattleTileGame)).Also(game => game.mNodeGame = MainScene.GetInstance().mMiniGameNode);

    /// <summary>
    /// ClearTable runs first, so that an earlier clock has stopped before a new one starts, and the
    /// types are drawn before RefreshMap, which gives them to the board. Play stays disabled until
    /// RunClock enables it.
    /// </summary>
    public override void ResetGame()
    {
        base.ResetGame();
        ClearTable();
        isSurrender = false;
        mBattleTypes = BattleMapControl.GenerateTiles(BattleManager.instance.GetBattleColor());
        leftTime = Constant.GetConstantByID(DurationConstant);
        ShowClock();
        RefreshMap();
        player.RefreshScore();
        robot.RefreshScore();
        robot.RefreshInfo();
        aiLogic.SetupAI();
        StartRoutine(RunClock());
    }

    public override void EnterGame()
    {
        base.EnterGame();
        bg.Sprite = GamePage.ChosenBackground();
    }

    public override void EndGame()
    {
        // The clock and a surrender can both ask for the end, and the result must open only once.
        if (Phase == BattlePhase.Over)
        {
            return;
        }

        base.EndGame();
        ClearTable();
        var other = new GamePlayerInfo(robot.mHeadId, robot.mFrameId, robot.Score.Score, robot.playername);
        var my = new GamePlayerInfo { name = player.playername, points = player.Score.Score, surrender = isSurrender };
        BattleEnd.Open(new GameEndData(other, my));
        BattleManager.instance.LoadBattleScoreConfig();
        BattleManager.instance.Clear();
    }

    public override void DestroyGame()
    {
        ClearTable();
        base.DestroyGame();
    }

    /// <summary>The clock runs on while the game is disabled.</summary>
    public override void EnableGame(bool enable) => aiLogic.IsEnabled = IsEnableGame = enable;

    public override void DoUpdate()
    {
        SweepStrayCopies();
        FollowScreenShape();
    }

    public void OnTileMouseUpHandle(int type, BattleTileCollider copy) => Collect(player, type, copy);

    public void OnRobotChooseTileHandle(int type, BattleTileCollider copy) => Collect(robot, type, copy);

    /// <summary>
    /// The tile is already hidden when its copy arrives here, so the board may just have lost its
    /// last one. A bomb's tiles bypass this method, and TriggerBomb therefore calls CheckMapClear
    /// itself.
    /// </summary>
    public void Collect(TilePlayer side, int type, BattleTileCollider copy)
    {
        side.MoveTileToBoard(type, copy);
        CheckMapClear();
    }

    public void CheckMapClear()
    {
        if (mMap?.IsGameOver() == true)
        {
            RefreshMap();
        }
    }

    public void RefreshProps() => Array.ForEach(props, prop => prop.Refresh());

    public void ResetPropsCD() => Array.ForEach(props, prop => prop.EndCoolDown());

    public void EnterPropCD(string propID) => Array.Find(props, prop => prop.itemId == propID)?.StartCoolDown();

    public void OnTipClick() => AfterUse(player.UseTip(), Constant.ITEM_ID_PROP_TIPS, BattleSounds.Tip);

    public void OnReliveClick() => AfterUse(player.UseRelive(), Constant.ITEM_ID_PROP_HOLY, BattleSounds.Relive);

    public void OnDisturbClick() => AfterUse(player.UseDisturb(), Constant.ITEM_ID_PROP_INK, BattleSounds.Ink);

    public void OnClickSurrender() => BattleConfirm.Open(BattleConfirmConfig.Surrender(() =>
    {
        // Set before the end is asked for, because EndGame copies the flag into the result.
        isSurrender = true;
        PlayManager.instance.EndGame();
    }));

    protected override void OnWake()
    {
        mInstance = this;
        aiLogic = robot.Node.Require<BattleAILogic>();
        AddUIEvent(UIEventID.REFRESH_ITEM, _ => RefreshProps());
        expression.Init(EmojiPanel, TilePlayer.GuestId);
        myDyExpression.id = TilePlayer.GuestId;
        otherDyExpression.id = TilePlayer.RobotId;
    }

    IEnumerator<Wait> RunClock()
    {
        yield return Wait.Seconds(BattleStart.Seconds);
        Phase = BattlePhase.Running;
        // While isReConnect is set, play stays disabled here, though the seconds below still run
        // down.
        EnableGame(!isReConnect);
        taskTip.RefreshBattleTip();
        while (leftTime > 0)
        {
            yield return Wait.Seconds(1);
            leftTime--;
            ShowClock();
        }

        PlayManager.instance.EndGame();
    }

    void ShowClock() => BattleParts.ShowTime(leftTimeText, leftTimeAnim, leftTime);

    void AfterUse(bool wasUsed, string propID, string sound)
    {
        if (wasUsed)
        {
            AudioManager.instance.PlayEffect(sound);
            EnterPropCD(propID);
        }
    }

    /// <summary>Stops the clock, the robot and the cool-downs, and removes every tile.</summary>
    void ClearTable()
    {
        StopRoutines();
        EnableGame(false);
        RefreshProps();
        ResetPropsCD();
        taskTip.Hide();
        player.ClearAllItems();
        robot.ClearAllItems();
        UseBoard(null);
        // The list is copied because destroying a child changes Children during the loop.
        mNodeGame.Children.ToList().ForEach(child => child.DestroyNow());
    }

    void RefreshMap()
    {
        // Only the old board goes; the copies in the trays hang under mNodeGame and stay.
        mMap?.Node.Inactive().Destroy();

        // The table's last row is a spare, and is never drawn.
        var row = Configs.BattleMap[$"{Rng.ForBattles.Range(1, Configs.BattleMap.Count)}"];
        UseBoard(mapBuilder.BuildBattleMap($"{row.Mapid}")?.Require<BattleMapControl>());
        if (mMap is { } board)
        {
            board.Node.SetParent(mNodeGame);
            // The board's RefreshMap deals nothing while its list is empty, so the types have to
            // be in place before InitMap.
            board.mBlockTypes = mBattleTypes;
            board.InitMap();
            board.FitInto(fittedRoom = boardRoom.WorldRect);
            board.SavePosition();
            board.Play();
        }
    }

    void UseBoard(BattleMapControl? board) => player.mapControl = robot.mapControl = aiLogic.mapControl = mMap = board;

    void SweepStrayCopies()
    {
        // Counting down keeps the indexes still to be visited valid when a child is removed.
        for (var i = mNodeGame.Children.Count - 1; i >= 0; i--)
        {
            if (mNodeGame.Children[i].Get<BattleTileCollider>() is { IsStray: true } copy)
            {
                copy.Node.DestroyNow();
            }
        }
    }

    void FollowScreenShape()
    {
        // A change during the fly-in waits: fittedRoom keeps its old value, so the first frame
        // after the animation still sees the difference and fits the board.
        if (mMap is { mIsPlayAni: false } && fittedRoom != boardRoom.WorldRect)
        {
            mMap.FitInto(fittedRoom = boardRoom.WorldRect);
            player.RealignTray();
            robot.RealignTray();
        }
    }

    [Template(nameof(BattleTileGame))]
    static Node Build() => Kit.Page<BattleTileGame>(game =>
    {
        game.player = TilePlayer.Create(isMe: true, PropBarHeight, game.myDyExpression = ExpressionDy.Create(isBelow: false));
        game.robot = TilePlayer.Create(isMe: false, TopBarHeight, game.otherDyExpression = ExpressionDy.Create(isBelow: true))
            .With(new BattleAILogic { player = game.player });
        // The logic is created inside the expression that yields the robot, so its reference back
        // can be filled in only now. AimAt below likewise needs both sides to exist.
        game.robot.Node.Require<BattleAILogic>().robot = game.robot;
        game.player.AimAt(game.robot);
        game.robot.AimAt(game.player);
        game.props =
        [
            TilePropButton.Create(Constant.ITEM_ID_PROP_TIPS, coolDownConstant: "9", game.OnTipClick).Named("Tip"),
            TilePropButton.Create(Constant.ITEM_ID_PROP_HOLY, coolDownConstant: "6", game.OnReliveClick).Named("Relive"),
            TilePropButton.Create(Constant.ITEM_ID_PROP_INK, coolDownConstant: "8", game.OnDisturbClick).Named("Disturb"),
        ];
        // The board's room leaves out the bars and trays: the top margin is the bar's 88, the tray
        // panel's height and 16 more, and the bottom margin is 172 with the same two additions.
        return
        [
            game.bg = Kit.Scenery(null).Sorted(BattleOrder.Scenery),
            Kit.Layer("Safe",
                game.boardRoom = Kit.Layer("BoardRoom")
                    .Stretched(18, TopBarHeight + TilePlayer.PanelHeight + 16, 18, PropBarHeight + TilePlayer.PanelHeight + 16),
                Kit.RoundButton(Tone.Alert, Symbol.Flag, game.OnClickSurrender, 72).Named("Surrender").At(Anchor.Top, -336, -46),
                BattleParts.ClockFace(out game.leftTimeText, out game.leftTimeAnim).At(Anchor.Top, 0, -44),
                game.taskTip = GameTaskTip.Create().Sized(264, 68).At(Anchor.Top, 246, -44),
                game.robot,
                game.player,
                Kit.Row(24, game.props.Select(prop => prop.Node)).At(Anchor.Bottom, -140, 80),
                game.expression = BattleExpression.Create().At(Anchor.Bottom, 250, 86)).With(new SafeArea()).Sorted(BattleOrder.Panels),
        ];
    });
}
