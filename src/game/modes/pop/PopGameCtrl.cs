namespace Varnell.Modes;

/// <summary>The pop race: a timed race for triples on a rising board, in which both sides throw ink and ice.</summary>
public sealed partial class PopGameCtrl : BaseGameCtrl
{
    const string InkBuff = "6";
    const string IceBuff = "1";
    const int InkedTiles = 3;
    const float InkFlightTime = 0.5f;
    const float InkThrownTime = 1.9f;
    const float FreezeTime = 3.5f;
    const float IceThrownTime = 5.5f;
    const float HolyTime = 0.5f;
    const float FistWindUp = 0.2f;
    const float FistTime = 1.8f;
    const float InkFontSize = 48;
    const float IceFontSize = 100;

    public Node mapRoot = null!;
    public Node topDeadArea = null!;
    public Node objMapMask = null!;
    public BattleUI battleUI = null!;
    public PopWarning warning = null!;
    public BattleGameAiLogic robotLogic = null!;
    public BattleGameEffects gameEffects = null!;
    public Node objDebuff = null!;

    bool pause = true;

    static PopPlayCtrl playCtrl => PopPlayCtrl.instance;

    bool gameOver => Phase == BattlePhase.Over;
    IBattleGame[] Parts => [battleUI, playCtrl, robotLogic];
    Vector2 PlayerHead => battleUI.Player.Head.Node.WorldPosition;

    public static new BaseGameCtrl CreateGame() => Create<PopGameCtrl>("PopBattleGame");

    public override void EnterGame()
    {
        base.EnterGame();
        Array.ForEach(Parts, part => part.EnterGame());
    }

    public override void StartGame()
    {
        base.StartGame();
        pause = false;
        Array.ForEach(Parts, part => part.StartGame());
    }

    public override void EnableGame(bool enable)
    {
        pause = !enable || Phase != BattlePhase.Running;
        Array.ForEach(Parts, part => part.EnableGame(!pause));
    }

    public override void ResetGame()
    {
        base.ResetGame();
        Array.ForEach(Parts, part => part.ResetGame());
    }

    public override void EndGame()
    {
        base.EndGame();
        ClearDebuffs();
        Array.ForEach(Parts, part => part.EndGame());
    }

    public override void DestroyGame()
    {
        base.DestroyGame();
        Array.ForEach(Parts, part => part.DestroyGame());
    }

    public override bool UseProp(string itemId) => !gameOver && gameEffects.TriggerEffect(itemId);

    public override void DoUpdate()
    {
        if (!pause)
        {
            playCtrl.DoUpdate();
            playCtrl.UpdateVelocity(battleUI.GetPassTime());
        }
    }

    /// <summary>The opponent's ink hides a few faces for a while; their tiles can still be tapped.</summary>
    public void TriggerInk()
    {
        var robotHead = battleUI.Robot.Head.Node.WorldPosition;
        foreach (var tile in playCtrl.Map.ChooseInkTiles(InkedTiles))
        {
            EffectManager.instance.ShowEffect(ModeEffects.InkFlying, InkFlightTime, robotHead, tile.Node.WorldPosition, objDebuff, Ease.Linear, null);
            Tweens.After(InkFlightTime, () => LayInk(tile), objDebuff);
        }

        UIEventManager.instance.NotifyEvent(UIEventID.PROP_TIPS);
    }

    /// <summary>The opponent's ice stops the board and takes its clicks, while the clock runs on.</summary>
    public void TriggerIce()
    {
        int seconds = Configs.Buff[IceBuff].Duration;
        objMapMask.SetActive(true);
        EnableGame(false);
        AudioManager.instance.PlayEffect("eff_battle_frozen");
        EffectManager.instance.ShowEffect(ModeEffects.IceOnPopBoard, seconds, objMapMask.WorldPosition, objDebuff);
        CountDown.Show(seconds, objMapMask.WorldPosition, objDebuff, IceFontSize);
        EffectManager.instance.ShowEffect(ModeEffects.IceOnHead, FreezeTime, PlayerHead, objDebuff);
        Tweens.After(FreezeTime, Thaw, objDebuff);
        UIEventManager.instance.NotifyEvent(UIEventID.PROP_TIPS);
    }

    protected override void OnWake()
    {
        playCtrl.Init(mapRoot, topDeadArea);
        playCtrl.warning = warning;
        AddUIEvent(UIEventID.TIME_UP, _ => PlayManager.instance.EndGame());
        AddUIEvent(UIEventID.ON_CLEAR_TILE, OnClearTile);
        AddUIEvent(UIEventID.ACTIVE_TRIGGER_PROP, OnTriggerProp);
        gameEffects.RegisterTrigger(ModeProps.Hint, ActiveTriggerTip);
        gameEffects.RegisterTrigger(ModeProps.Freeze, ActiveTriggerFrozen);
        gameEffects.RegisterTrigger(ModeProps.Holy, ActiveTriggerHoly);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        playCtrl.Remove();
    }

    static void LayInk(PopTile tile)
    {
        if (!tile.IsAlive() || tile.Cleared() || tile.ObjInk is not null)
        {
            return;
        }

        int seconds = Configs.Buff[InkBuff].Duration;
        AudioManager.instance.PlayEffect(BattleSounds.Ink);
        tile.ObjInk = EffectManager.instance.ShowEffect(ModeEffects.InkOnTile, seconds, tile.Node.WorldPosition, tile.objEffect);
        CountDown.Show(seconds, tile.Node.WorldPosition, tile.objEffect, InkFontSize);
    }

    void OnClearTile(object? param)
    {
        Action? power = (param as ClearTileData) switch
        {
            (BattleConst.PLAYER_ID, SpecialFace.Ink) => ActiveTriggerInk,
            (BattleConst.PLAYER_ID, SpecialFace.Magic) => playCtrl.MagicBuff,
            (BattleConst.PLAYER_ID, SpecialFace.Fist) => ActiveTriggerFist,
            _ => null,
        };
        power?.Invoke();
    }

    /// <summary>Whatever prop the opponent names, it is ink or ice by the toss of a coin.</summary>
    void OnTriggerProp(object? param)
    {
        if (param is TriggerPropData { playerID: BattleConst.ROBOT_ID } && !gameOver)
        {
            (ModeProps.RobotThrowsIce() ? (Action)TriggerIce : TriggerInk)();
        }
    }

    void ActiveTriggerInk()
    {
        AudioManager.instance.PlayEffect(BattleSounds.Throw);
        ShowEffect(ModeEffects.InkThrown, InkThrownTime, PlayerHead with { X = 0 });
    }

    void ActiveTriggerFist()
    {
        var row = playCtrl.Map.FistFirstLine(out var position);
        if (row.Count > 0)
        {
            EnableGame(false);
            AudioManager.instance.PlayEffect("eff_battle_Glove");
            ShowEffect(ModeEffects.Fist, FistTime, position, () => EnableGame(true));
            CallAfter(FistWindUp, () => playCtrl.FistBuff(row));
        }
    }

    bool ActiveTriggerTip()
    {
        bool isFound = playCtrl.Map.SelectThreeTiles();
        if (isFound)
        {
            AudioManager.instance.PlayEffect(BattleSounds.Tip, allowRepeat: false);
        }

        return isFound;
    }

    bool ActiveTriggerFrozen()
    {
        AudioManager.instance.PlayEffect("eff_battle_frozen");
        EffectManager.instance.ShowEffect(ModeEffects.IceThrown, IceThrownTime, PlayerHead, gameEffects);
        return true;
    }

    bool ActiveTriggerHoly()
    {
        AudioManager.instance.PlayEffect("eff_battle_light");
        ShowEffect(ModeEffects.Holy, HolyTime, objMapMask.WorldPosition);
        ClearDebuffs();
        return true;
    }

    void ShowEffect(string name, float seconds, Vector2 worldPosition, Action? then = null)
    {
        var effect = gameEffects.CreateEffect(name)!;
        effect.WorldPosition = worldPosition;
        gameEffects.ShowEffect(effect, seconds, then);
    }

    void ClearDebuffs()
    {
        objDebuff.KillTweens();
        ModeEffects.HideAll(objDebuff);
        foreach (var tile in playCtrl.Map.Tiles)
        {
            ModeEffects.HideAll(tile.objEffect);
        }

        Thaw();
    }

    void Thaw()
    {
        objMapMask.SetActive(false);
        EnableGame(true);
    }
}
