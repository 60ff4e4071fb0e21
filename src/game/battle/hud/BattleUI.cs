/*
 * Joins the clock, the combo meter, the props and both sides into one battle. OnWake subscribes to
 * scores and fills both sides, EnterGame enables the parts, StartGame sets them running, EndGame
 * freezes them and opens the result, and ResetGame prepares another round. Scores arrive as
 * ADD_SCORE events, which OnAddScore sends to the right side, taking the player's through the
 * combo meter first.
 */
namespace Varnell.Battles;

/// <summary>The HUD of the pop race and block placement. It keeps the time and both scores, and books the result.</summary>
public sealed class BattleUI : BaseUI, IBattleGame
{
    /// <summary>What the HUD covers of the screen's top and bottom.</summary>
    public const float TopHeight = 230;

    /// <inheritdoc cref="TopHeight"/>
    public const float BottomHeight = 160;

    const float ResultDelay = 1;

    public BattlePlayerUI player = null!;
    public BattlePlayerUI robot = null!;
    public BattleTimer timer = null!;
    public BattleCombo combo = null!;
    public BattleProp props = null!;
    public GameTaskTip? taskTip;
    public Button btnSurrender = null!;

    /// <summary>
    /// Set by EndGame and cleared by ResetGame. In between it blocks a start, a second result and a
    /// surrender.
    /// </summary>
    bool hasEnded;

    public BattlePlayerUI Player => player;
    public BattlePlayerUI Robot => robot;

    /// <summary>A HUD that fills its parent, with a button for each of these items.</summary>
    public static BattleUI Create(params string[] propItems) => Kit.Page<BattleUI>(hud =>
    [
        hud.btnSurrender = Kit.RoundButton(Tone.Alert, Symbol.Flag).Named("Surrender").At(Anchor.Top, -326, -180),
        hud.combo = BattleCombo.Create(300).At(Anchor.Top, 0, -176),
        hud.taskTip = GameTaskTip.Create().Sized(200, 76).At(Anchor.Top, 274, -178),
        hud.timer = BattleTimer.Create().At(Anchor.Top, 0, -72),
        hud.player = BattlePlayerUI.Create(isMe: true).At(Anchor.Top, -232, -72),
        hud.robot = BattlePlayerUI.Create(isMe: false).At(Anchor.Top, 232, -72),
        hud.props = BattleProp.Create(propItems).At(Anchor.Bottom, 0, 80),
    ]).With(new SafeArea());

    public static void ShowBattleEnd(GameEndData data) => BattleEnd.Open(data);

    public void EnterGame()
    {
        // Undoes the switching off in EndGame, which ResetGame leaves as it is.
        combo.IsEnabled = timer.IsEnabled = true;
        props.Refresh();
    }

    public void StartGame()
    {
        if (!hasEnded)
        {
            combo.Play();
            timer.Start();
        }
    }

    public void EndGame()
    {
        if (hasEnded)
        {
            return;
        }

        hasEnded = true;
        taskTip?.Hide();
        combo.Pause();
        // Stops the count where it stands, so GetPassTime keeps the length of the battle and the
        // routine raises no TIME_UP.
        timer.StopRoutines();
        combo.IsEnabled = timer.IsEnabled = false;
        // The records are read when the delay is over, so points added during that second still
        // count. The robot's record goes first.
        Tweens.After(ResultDelay, () => ShowBattleEnd(new GameEndData(robot.PlayInfo, player.PlayInfo)), Node);
    }

    public void ResetGame()
    {
        hasEnded = false;
        combo.Stop();
        timer.Rewind();
        props.Reset();
        ResetPlayers();
    }

    public void DestroyGame()
    {
    }

    public void EnableGame(bool enable)
    {
    }

    /// <summary>
    /// Gives both sides new records instead of clearing the old ones, and draws the robot's name
    /// and looks anew on each call. BattleManager.Init must have run, since the draw uses an object
    /// made there.
    /// </summary>
    public void ResetPlayers()
    {
        var me = Game.mGameData;
        var enemy = BattleManager.instance.MatchEnemyInfo();
        player.Init(new GamePlayerInfo(me.mHeadIconID, me.mHeadFrameID, points: 0, me.GetNickName()) { playerId = BattleConst.PLAYER_ID });
        robot.Init(new GamePlayerInfo(enemy.avatar, enemy.frame, points: 0, enemy.nick) { playerId = BattleConst.ROBOT_ID });
    }

    public void OnClickSurrender() => BattleConfirm.Open(BattleConfirmConfig.Surrender(Surrender));

    public int GetPlayerScore() => player.GetPlayerScore();

    public int GetAIScore() => robot.GetPlayerScore();

    public int GetPassTime() => timer.PassTime;

    public void OnAddScore(object? param)
    {
        // A parameter of another type, a null or an unknown id matches no case and is ignored.
        switch (param)
        {
            case AddScoreData { playerId: BattleConst.PLAYER_ID } score:
                // The tiles are worth what the level is after they have fed the meter.
                combo.AddJumpEnergy(score.addTimes);
                // Four tiles that lift the meter from a tier worth 10 to one worth 15 add 60, not
                // 40.
                player.AddScore(score.addTimes * combo.curComboCfg.Score);
                break;
            case AddScoreData { playerId: BattleConst.ROBOT_ID } score:
                robot.AddScore(score.points);
                break;
        }
    }

    protected override void OnWake()
    {
        AddUIEvent(UIEventID.ADD_SCORE, OnAddScore);
        InitView();
    }

    void InitView()
    {
        ResetPlayers();
        timer.Init(ETimingType.Countdown);
        EngineHelper.AddClick(btnSurrender, OnClickSurrender);
    }

    void Surrender()
    {
        // The battle can end while the dialog is open, so this is checked when the player
        // confirms.
        if (!hasEnded)
        {
            // The mark has to be set before the battle ends, because the result is made from this
            // same record.
            player.PlayInfo.surrender = true;
            PlayManager.instance.EndGame();
        }
    }
}
