/*
 * Builds the node tree of the pop race page and fills the controller's node fields on the way. The
 * board clips a frame that stands still while the map node inside it rises. The heights are
 * multiples of TILE_OFFSET and must agree with those by which PopPlayCtrl feeds rows in.
 */
namespace Varnell.Modes;

public sealed partial class PopGameCtrl
{
    public const float ViewHeight = 890;

    const float ViewWidth = PopConstant.MAP_WIDTH * PopConstant.TILE_OFFSET + 14;

    /// <summary>Rows are fed in at a fixed height of the board's frame, which must lie just out of view.</summary>
    const float ViewBottom = -5 * PopConstant.TILE_OFFSET;

    const float DeadLineBelowTop = 24;
    const float OriginHeight = -4 * PopConstant.TILE_OFFSET;

    [Template("PopBattleGame")]
    static Node Build() => Kit.Page<PopGameCtrl>(game =>
    [
        ModeLook.Scene("bg_10065"),
        ModeLook.Board(ViewWidth, ViewHeight,
            Viewport(game),
            game.objMapMask = Kit.Layer("Mask").With(new HitArea()).Inactive()).At(0, -34),
        game.battleUI = BattleUI.Create(ModeProps.Hint, ModeProps.Freeze, ModeProps.Holy),
        game.robotLogic = new BattleGameAiLogic { battleUI = game.battleUI }.OnNode("Robot"),
        game.objDebuff = new Node("Debuffs"),
        game.gameEffects = BattleGameEffects.Create(),
    ]);

    /// <summary>
    /// The frame sits 472.5 above the view's bottom, so height -472.5 in it is that edge. The map
    /// starts three tiles left of centre, which puts column 3 of 0 to 6 in the middle.
    /// </summary>
    static Node Viewport(PopGameCtrl game) => Kit.Layer("Viewport",
        new Node("Frame").At(Anchor.Bottom, 0, -ViewBottom).Holding(
            game.mapRoot = new Node("Map").At(-(PopConstant.MAP_WIDTH - 1) / 2f * PopConstant.TILE_OFFSET, OriginHeight)),
        game.topDeadArea = new Node("DeadArea").Across(Anchor.Top, DeadLineBelowTop),
        game.warning = PopWarning.Create(ViewWidth).At(Anchor.Top, 0, -DeadLineBelowTop)).With(new Clip());
}
