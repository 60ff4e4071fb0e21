namespace Varnell.Modes;

public enum CellState
{
    Normal,
    Preview,
}

/// <summary>One cell of the block board, with its light for a hovering shape and its mark for a shape's only place.</summary>
public sealed class MapCell(Node obj, AVec2 cellPos)
{
    public readonly Node obj = obj;
    public readonly AVec2 cellPos = cellPos;

    readonly Node img_Only = obj.Find("img_onlyPut")!;
    readonly Node img_HighLight = obj.Find("img_preview")!;

    public void ChangeState(CellState state) => img_HighLight.SetActive(state == CellState.Preview);

    public void ShowOnlyPutImg(bool isShow) => img_Only.SetActive(isShow);

    [Template("mapCell")]
    static Node Build() => Kit.Stack(mapCtrl.CellSize, mapCtrl.CellSize,
        BlockLook.Part("img_icon", "cell"),
        BlockLook.Light("img_onlyPut", Tone.Quiet.Top()),
        BlockLook.Light("img_preview", Tone.Go.Top()));
}
