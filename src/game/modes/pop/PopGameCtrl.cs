/*
 * Drives the pop race by passing each phase to the battle UI, the board and the robot, in that
 * order, and by stepping the board on updates while it is not held. OnWake sets the board up and
 * ties events and props to their handlers, so it has to run before EnterGame. A cleared triple
 * comes back as an event and may set off a power, and the opponent's props arrive the same way.
 * Ice, punches and shuffles hold and free the board through EnableGame, which works the pause out
 * afresh.
 */
namespace Varnell.Modes;

/// <summary>The pop race: a timed race for triples on a rising board, in which both sides throw ink and ice.</summary>
public sealed partial class PopGameCtrl : BaseGameCtrl
{
    const float InkThrownTime = 1.9f;
    const float IceThrownTime = 5.5f;
    const float HolyTime = 0.5f;
    const float FistWindUp = 0.2f;
    const float FistTime = 1.8f;

    /// <summary>
    /// The template's Build fills these nodes and parts; OnWake already relies on the map root, the
    /// dead area, the warning and the effects.
    /// </summary>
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

    public static BaseGameCtrl CreateGame() => Create<PopGameCtrl>("PopBattleGame");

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

    /// <summary>The end of a punch or a shuffle lifts neither the ice nor the wait for the network.</summary>
    public override void EnableGame(bool enable)
    {
        // A request to enable is granted only if nothing else holds the game. If a punch ends
        // under ice, the mask is still active and the pause stays; Thaw hides the mask first and
        // then asks again.
        pause = !enable || Phase != BattlePhase.Running || IsFrozen || isReConnect;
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
        // Clearing the debuffs ends in Thaw, which asks to enable the game; the phase check in
        // EnableGame refuses once the race is no longer running. The calls still waiting, such as
        // a punch or a late score, are dropped before the board is swept.
        ClearDebuffs();
        CancelCalls();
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
            // The speed is set after the step, so the board rises by the speed worked out in the
            // update before.
            playCtrl.UpdateVelocity(battleUI.GetPassTime());
        }
    }

    protected override void OnWake()
    {
        // Init makes the factory behind playCtrl.Map and takes the map root's present position as
        // the origin to which shuffles return, so the root must not have moved yet.
        playCtrl.Init(mapRoot, topDeadArea);
        playCtrl.warning = warning;
        AddUIEvent(UIEventID.TIME_UP, OnTimesUp);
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

    static void OnTimesUp(object? param) => PlayManager.instance.EndGame();

    void OnClearTile(object? param)
    {
        // Only the player's triples of ink, magic or fist have a power; other faces, other players
        // and foreign parameters give null and do nothing.
        Action? power = (param as ClearTileData) switch
        {
            (BattleConst.PLAYER_ID, SpecialFace.Ink) => ActiveTriggerInk,
            (BattleConst.PLAYER_ID, SpecialFace.Magic) => playCtrl.MagicBuff,
            (BattleConst.PLAYER_ID, SpecialFace.Fist) => ActiveTriggerFist,
            _ => null,
        };
        power?.Invoke();
    }

    void OnTriggerProp(object? param)
    {
        if (param is TriggerPropData { playerID: BattleConst.ROBOT_ID } && !gameOver)
        {
            TriggerRobotProp();
        }
    }

    void ActiveTriggerInk()
    {
        AudioManager.instance.PlayEffect(BattleSounds.Throw);
        ShowEffect(ModeEffects.InkThrown, InkThrownTime, PlayerHead with { X = 0 });
    }

    void ActiveTriggerFist()
    {
        var row = playCtrl.FistFirstLine(out var position);
        // An empty row leaves the board running. Otherwise the hold keeps the chosen row under the
        // fist, whose position is read once.
        if (row.Count > 0)
        {
            EnableGame(false);
            AudioManager.instance.PlayEffect("eff_battle_Glove");
            ShowEffect(ModeEffects.Fist, FistTime, position, () => EnableGame(true));
            // For seven tiles the blows fall from 0.2 to 0.5 seconds, and the rest drop at 0.2 +
            // 0.35 + 0.3 = 0.85, well before the effect frees the board at 1.8.
            CallAfter(FistWindUp, () => playCtrl.FistBuff(row));
        }
    }

    bool ActiveTriggerTip()
    {
        // The hint taps the three tiles itself, so they clear and score like the player's own;
        // false means that no face has three tiles at rest.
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
}
