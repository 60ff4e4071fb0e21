/*
 * Runs a block battle by passing each phase on to the interface and the opponent, and some phases
 * also to the board. OnWake publishes this view through ZuvoruzPlayCtrl, by which the props and
 * the board reach its nodes. The player's props come in through UseProp, the opponent's through an
 * event that ends in RobotProp, and both are ignored once the battle is over. Running out of time
 * goes to PlayManager.
 */
namespace Varnell.Modes;

/// <summary>Block placement: a timed battle in which the player fills the lines of a nine by nine board with shapes.</summary>
public sealed class ZuvoruzGameCtrl : BaseGameCtrl
{
    public PlaceCtrl placeCtrl = null!;
    public PropCtrl propCtrl = null!;
    public Node mapRoot = null!;
    public Node tileRoot = null!;
    public Node debuffRoot = null!;
    public Node countDownNode = null!;
    public BattleUI battleUI = null!;
    public BattleGameAiLogic gameAI = null!;

    public Node playerAi => battleUI.Robot.Head;
    public Node playerNode => battleUI.Player.Head;

    bool gameOver => Phase == BattlePhase.Over;
    /// <summary>
    /// Each phase reaches the interface before the opponent, which holds a reference to it.
    /// </summary>
    IBattleGame[] Parts => [battleUI, gameAI];

    public static BaseGameCtrl CreateGame() => Create<ZuvoruzGameCtrl>("woodBattleGame");

    public override void ResetGame()
    {
        base.ResetGame();
        Array.ForEach(Parts, part => part.ResetGame());
    }

    public override void EnterGame()
    {
        base.EnterGame();
        Array.ForEach(Parts, part => part.EnterGame());
    }

    public override void StartGame()
    {
        base.StartGame();
        Array.ForEach(Parts, part => part.StartGame());
        TileCtrl.instance.StartGame();
    }

    public override void EnableGame(bool enable) => Array.ForEach(Parts, part => part.EnableGame(enable));

    public override void EndGame()
    {
        base.EndGame();
        Array.ForEach(Parts, part => part.EndGame());
        placeCtrl.view.ForEach(slot => slot.NormalState(null));
        // Stops the stone and ice routines, which would otherwise wait out their seconds and then
        // change the board after the battle.
        propCtrl.EndGame();
        TileCtrl.instance.EndGameGame();
    }

    public override void DestroyGame()
    {
        base.DestroyGame();
        Array.ForEach(Parts, part => part.DestroyGame());
        TileCtrl.instance.Remove();
    }

    public override bool UseProp(string itemId)
    {
        // Once the battle is over the switch gets null, which matches no case, so the default
        // refuses the prop.
        switch (gameOver ? null : itemId)
        {
            case ModeProps.Bomb:
                // Refused when no empty cell touches a filled one, as on a bare or a full board.
                // The other two props succeed whatever the board holds.
                return TileCtrl.instance.UseBom();
            case ModeProps.Holy:
                AudioManager.instance.PlayEffect("eff_battle_light");
                propCtrl.ClearAllDebuff();
                return true;
            case ModeProps.Freeze:
                propCtrl.StartIce(PlayerType.Player);
                return true;
            default:
                return false;
        }
    }

    protected override void OnWake()
    {
        // Init reads placeCtrl back through the view it has just stored, so Build must have filled
        // that field before this runs.
        ZuvoruzPlayCtrl.instance.Init(this);
        TileCtrl.instance.tileRoot = tileRoot;
        // This setting reaches beyond the battle, so OnDestroyed has to turn it on again.
        Input.IsMultiTouchEnabled = false;
        InitEvent();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Input.IsMultiTouchEnabled = true;
    }

    static void OnTimesUp(object? obj) => PlayManager.instance.EndGame();

    void InitEvent()
    {
        AddUIEvent(UIEventID.TIME_UP, OnTimesUp);
        AddUIEvent(UIEventID.OPEN_AI, OpenAI);
        AddUIEvent(UIEventID.ROBOT_USE_PROP, RobotProp);
    }

    /// <summary>
    /// Build creates the opponent disabled, and this event switches it on.
    /// </summary>
    void OpenAI(object? obj) => gameAI.IsEnabled = true;

    /// <summary>Whatever prop the opponent names, it is ice or a stone by the toss of a coin.</summary>
    void RobotProp(object? obj)
    {
        // The event counts only when its data carries the robot's id; null or any other sender is
        // dropped.
        if (gameOver || obj is not TriggerPropData { playerID: BattleConst.ROBOT_ID })
        {
            return;
        }

        if (ModeProps.RobotThrowsIce())
        {
            propCtrl.StartIce(PlayerType.AI);
        }
        else
        {
            propCtrl.StartStone(PlayerType.AI);
        }
    }

    /// <summary>
    /// The order matters: the opponent's initializer reads game.battleUI, so that must be assigned
    /// first. Cells and tiles share one node, as tileRoot and mapRoot are the same layer.
    /// </summary>
    [Template("woodBattleGame")]
    static Node Build() => Kit.Page<ZuvoruzGameCtrl>(game =>
    [
        ModeLook.Scene("bg_10046"),
        ModeLook.Board(mapCtrl.BoardSize, mapCtrl.BoardSize, game.tileRoot = game.mapRoot = Kit.Layer("Cells")).At(0, 80),
        game.placeCtrl = PlaceCtrl.Create().At(0, -406),
        game.battleUI = BattleUI.Create(ModeProps.Freeze, ModeProps.Holy, ModeProps.Bomb),
        game.gameAI = new BattleGameAiLogic { battleUI = game.battleUI, IsEnabled = false }.OnNode("Robot"),
        game.debuffRoot = new Node("Debuffs"),
        game.countDownNode = new Node("Countdowns"),
        game.propCtrl = new PropCtrl().OnNode("Props"),
    ]);
}
