/*
 * Switches the two lights of a cell independently: ChangeState sets the hover light,
 * ShowOnlyPutImg the mark of a sole place. TileCtrl remembers which cells it lit and resets them
 * before lighting others. The constructor finds the child nodes by the names that Build gives
 * them, so the two must change together.
 */
namespace Varnell.Modes;

/// <summary>One cell of the block board, with its light for a hovering shape and its mark for a shape's only place.</summary>
public sealed class MapCell
{
    public readonly Node obj;
    public readonly Image img;
    public readonly AVec2 cellPos;

    readonly Node img_Only;
    readonly Node img_HighLight;
    readonly Dictionary<CellState, Action> stateCtrl = [];

    public MapCell(Node obj, AVec2 cellPos)
    {
        (this.obj, this.cellPos) = (obj, cellPos);
        img = obj.Find("img_icon")!.Require<Image>();
        img_Only = obj.Find("img_onlyPut")!;
        img_HighLight = obj.Find("img_preview")!;
        StateInit();
    }

    /// <summary>
    /// A state without an entry from StateInit throws here, so a new CellState needs one.
    /// </summary>
    public void ChangeState(CellState state) => stateCtrl[state]();

    public void ShowOnlyPutImg(bool isShow) => img_Only.SetActive(isShow);

    void StateInit()
    {
        stateCtrl[CellState.Normal] = () => img_HighLight.SetActive(false);
        stateCtrl[CellState.Preview] = () => img_HighLight.SetActive(true);
    }

    [Template("mapCell")]
    static Node Build() => Kit.Stack(mapCtrl.CellSize, mapCtrl.CellSize,
        BlockLook.Part("img_icon", "cell"),
        BlockLook.Light("img_onlyPut", Tone.Quiet.Top()),
        BlockLook.Light("img_preview", Tone.Go.Top()));
}
