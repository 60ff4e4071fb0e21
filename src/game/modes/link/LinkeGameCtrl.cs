/*
 * Builds the page of the mode and passes the game's stages on to LinkePlayCtrl, which holds the
 * board's state and rules. CreateGame builds the page and runs Init, which deals the board;
 * EnterGame and StartGame then move the state on. When the last tile has gone, LinkePlayCtrl ends
 * the game through PlayManager, and EndGame shows the banner whose button leads back to the battle
 * page.
 */
namespace Varnell.Modes;

/// <summary>The link-up mode: a board of pairs that is played alone, without a clock, props or a result.</summary>
public sealed class LinkeGameCtrl : BaseGameCtrl
{
    /// <summary>Small enough for a line around the border to stay on screen.</summary>
    const float MapScale = 0.92f;

    public Node mapRoot = null!;
    public Node LineRoot = null!;
    public Button CloseBtn = null!;
    public Button PropertyOneBtn = null!;
    public Button PropertyTwoBtn = null!;
    public Button PropertyThreeBtn = null!;
    public Node clearedBanner = null!;

    /// <summary>
    /// False when Init found no map; OnFirstFrame then leaves the page.
    /// </summary>
    bool hasBoard;

    static LinkePlayCtrl Play => LinkePlayCtrl.instance;

    public static BaseGameCtrl CreateGame() => Create<LinkeGameCtrl>("LinkBattleGame").Also(game => game.Init(LInkConst.MYSORCE));

    public void Init(int MyScore)
    {
        Log.Info($"MyScore = {MyScore}");
        hasBoard = Play.Init(mapRoot, LineRoot, MyScore);
    }

    public override void EnterGame()
    {
        base.EnterGame();
        // After a successful Init the state is already PREPARE, so this changes nothing then.
        Play.ChangeState(LinkPlayState.PREPARE);
    }

    public override void StartGame()
    {
        base.StartGame();
        Play.ChangeState(LinkPlayState.PLAY);
    }

    public override void EndGame()
    {
        base.EndGame();
        // LinkePlayCtrl is a shared instance. Without its handlers a later state change runs
        // nothing, until the next successful Init fills them in again.
        Play.ClearPlaystates();
        clearedBanner.SetActive(true);
        AudioManager.instance.PlayEffect("eff_common_combo");
    }

    /// <summary>
    /// Darkens up to INKTILECOUNTS random tiles, fewer if fewer are still occupied.
    /// </summary>
    public void EnemyInkTileFunc() => Play.EnemyInkTileFunc();

    public void OnClickClose() => PlayManager.instance.ReturnBattlePage();

    protected override void OnFirstFrame()
    {
        if (!hasBoard)
        {
            Log.Warning("The link-up tables name no map.");
            OnClickClose();
        }
    }

    /// <summary>Played alone, the mode has no use for the network check.</summary>
    protected override void OnStep()
    {
    }

    /// <summary>
    /// Map and lines share one parent, so a position in the map's space also fits the line pieces.
    /// The negative offsets counter the one that each tile's face and each line piece is placed
    /// with.
    /// </summary>
    [Template("LinkBattleGame")]
    static Node Build() => Kit.Page<LinkeGameCtrl>(game =>
    [
        ModeLook.Scene("bg_10044"),
        Kit.Shade(756, 960,
            Kit.Stack(0, 0, game.mapRoot = new Node("Map"), game.LineRoot = new Node("Lines")).Scaled(MapScale)
                .At(-LInkConst.EffectOffSet_x, -LInkConst.EffectOffSet_y),
            game.clearedBanner = ClearedBanner(game).Inactive()).Named("Board").At(0, -10),
        Kit.Header(Tone.Quiet, Kit.Title("TXT_NO_550001", 480))
            .Holding(game.CloseBtn = Kit.CloseButton(game.OnClickClose).At(Anchor.Right, -66, 8)),
        Kit.Shade(700, 120, Kit.Title("TXT_NO_550002").Font(30).Sized(660, 104)).At(0, -580),
        new Node("Props").Inactive().Holding(
            game.PropertyOneBtn = new Button().OnNode("One"),
            game.PropertyTwoBtn = new Button().OnNode("Two"),
            game.PropertyThreeBtn = new Button().OnNode("Three")),
    ]);

    static Node ClearedBanner(LinkeGameCtrl game) => Effect.Playing(
        new Motion("Appear").Scale("", (0, 0.4f), (0.35f, 1, Ease.OutBack)),
        Kit.Column(
            Kit.Stack(260, 260,
                Kit.Glow(420),
                Kit.Picture("star", 240),
                Effect.Spray(ParticleStyle.Confetti with { Colors = Effect.PartyColors }, "confetti")),
            Kit.Ribbon(Tone.Alert, Kit.Title("TXT_NO_550003")),
            Kit.Button(Tone.Go, Texts.Continue, game.OnClickClose, 340).Named("Continue"))).Named("Cleared");
}
