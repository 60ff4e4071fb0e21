namespace Varnell.Modes;

/// <summary>A tile of the pop race or the link-up board: a button with a face, whose looks follow its state.</summary>
public class Tile : Component
{
    public Button button = null!;
    public Image icon = null!;

    readonly Dictionary<TileState, Action> states = [];

    public TileMap? Map { get; protected set; }
    public int Layer { get; protected set; }

    /// <summary>The index in its layer's list.</summary>
    public int Pos { get; protected set; }

    /// <summary>The face, as a row of the table "Tiles". Empty for a tile that is only swept away.</summary>
    public string TileID { get; set; } = "";

    public int Color { get; private set; }
    public TileState lastState { get; private set; }
    public TileState CurState { get; private set; }

    public virtual void Init(TileMap map, int layer, int pos, string tileID)
    {
        (Map, Layer, Pos, TileID) = (map, layer, pos, tileID);
        Color = TileManager.instance.GetTileColor(tileID);
        InitStates();
    }

    /// <summary>A change to the present state runs its handler again.</summary>
    public void ChangeState(TileState newState)
    {
        (lastState, CurState) = (CurState, newState);
        states[newState]();
    }

    public bool Cleared() => CurState is TileState.DELETE or TileState.REMOVE;

    public void RefreshTileSprite() => icon.Sprite = TileManager.instance.GetTileSprite(TileID);

    /// <summary>Counts the tile for the tasks and, if it is a festival's, collects its item.</summary>
    protected virtual void OnInitDelete()
    {
        if (TileID.Length == 0)
        {
            return;
        }

        if (TileHelper.IsActivityTile(TileID))
        {
            TaskManager.instance.NotifyTaskFinishEvent(TaskType.BATTLE_ACLEAR, 1, 0);
            ItemManager.instance.ItemCollect.SaveItem(CollectType.IN_GAME, TileHelper.GetTileItemId(TileID), 1);
        }

        TaskManager.instance.NotifyTaskFinishEvent(TaskType.BATTLE_CLEAR, 1, 0);
    }

    protected virtual void OnInitNone()
    {
    }

    /// <summary>No state leads here.</summary>
    protected virtual void OnInitBuff()
    {
    }

    protected virtual void OnInitNormal()
    {
    }

    protected virtual void OnInitSelect()
    {
    }

    protected virtual void OnInitMove()
    {
    }

    protected virtual void OnInitShadowed()
    {
    }

    protected virtual void OnInitRemove()
    {
    }

    /// <summary>The golden frame of a selected tile.</summary>
    protected static Node SelectionFrame() =>
        new Image { Sprite = Art.Static("modes/selected") }.OnNode("Selected").Stretched(-5).Inactive();

    protected static Motion Vanishing(string name, string path, float seconds) =>
        new Motion(name).Scale(path, (0, 1), (seconds * 0.35f, 1.2f), (seconds, 0, Ease.InQuad));

    void InitStates()
    {
        states[TileState.SHADOWED] = OnInitShadowed;
        states[TileState.NORMAL] = OnInitNormal;
        states[TileState.SELECT] = OnInitSelect;
        states[TileState.MOVING] = OnInitMove;
        states[TileState.DELETE] = OnInitDelete;
        states[TileState.NONE] = OnInitNone;
        states[TileState.REMOVE] = OnInitRemove;
        ChangeState(TileState.NORMAL);
    }
}
