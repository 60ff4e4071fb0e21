namespace Varnell.Levels;

/// <summary>Reads the touches of a layered board and remembers which finger holds which tile.</summary>
public abstract class MultiTouchCtrl<TTile> where TTile : BoardTile<TTile>
{
    readonly Dictionary<int, TTile> touchTiles = [];

    public bool SaveMultiTouchEnabled { get; private set; } = true;

    public void Init() => SetupMultiTouchSetting();

    public void Remove()
    {
        ClearTouchTiles();
        ResetMultiTouchSetting();
    }

    public void SetupMultiTouchSetting()
    {
        SaveMultiTouchEnabled = Input.IsMultiTouchEnabled;
        Input.IsMultiTouchEnabled = true;
    }

    public void ResetMultiTouchSetting() => Input.IsMultiTouchEnabled = SaveMultiTouchEnabled;

    public void Tick(bool pause)
    {
        if (!pause)
        {
            UpdateTouches();
        }
    }

    /// <summary>A touch that begins or ends without a tile ends the reading for this frame.</summary>
    public void UpdateTouches()
    {
        foreach (var touch in Input.Touches)
        {
            var isRead = touch.Phase switch
            {
                TouchPhase.Began => TryBegin(touch),
                TouchPhase.Ended or TouchPhase.Canceled => TryEnd(touch),
                _ => true,
            };
            if (!isRead)
            {
                return;
            }
        }
    }

    public void SetTouchTile(int fingerId, TTile tile)
    {
        if (touchTiles.TryGetValue(fingerId, out var held) && held != tile)
        {
            Cancel(held);
        }

        touchTiles[fingerId] = tile;
    }

    public void ClearTouchTiles()
    {
        foreach (var held in touchTiles.Values)
        {
            Cancel(held);
        }

        touchTiles.Clear();
    }

    static TTile? TileUnder(Touch touch) => Physics.Pick(touch.WorldPosition)?.Node.Get<TTile>();

    static void Cancel(TTile tile)
    {
        if (tile.IsAlive())
        {
            tile.OnTouchCancel();
        }
    }

    bool TryBegin(Touch touch)
    {
        // The press that dismisses a dialog must not also take the tile behind it. A guide's tiles lie above its mask.
        if (TileUnder(touch) is not { mIsDisClick: false, IsGrey: false } tile || (touch.PressHit is not null && !tile.IsAboveWidgets))
        {
            return false;
        }

        tile.OnTouchBegin();
        SetTouchTile(touch.FingerId, tile);
        return true;
    }

    bool TryEnd(Touch touch)
    {
        if (!touchTiles.Remove(touch.FingerId, out var held))
        {
            return false;
        }

        if (TileUnder(touch) == held)
        {
            held.OnTouchEnd();
        }
        else
        {
            Cancel(held);
        }

        return true;
    }
}
