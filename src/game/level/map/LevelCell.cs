/*
 * Shows up to five levels of a chapter side by side and passes a click on one to its owner. The
 * table cell's update handler runs UpdateCell, which stores the row index, the slots per row and
 * the chapter's list. LevelIn turns a slot into a level from those three, both for drawing and for
 * clicks, so a click follows the data the row last received.
 */
using System.Collections;

namespace Varnell.Levels;

/// <summary>One row of the level select.</summary>
public sealed class LevelCell : Component
{
    const float SlotWidth = 106;
    const float RowHeight = 140;

    public Action<DLevelInfo>? OnSelectHandle;

    List<DLevelInfo> mData = [];
    int mCellIdx;
    int mInterval;

    public static LevelCell Create() => Kit.View<LevelCell>(row =>
        Kit.Stack(Kit.InnerWidth, RowHeight, Enumerable.Range(0, Level.CELL_INTERVAL).Select(row.Slot))
            .Named("LevelRow").With(new QZVerticalTableCell()));

    public void UpdateCell(int idx, int interval, IList data)
    {
        (mCellIdx, mInterval, mData) = (idx, interval, (List<DLevelInfo>)data);
        for (int slot = 0; slot < interval; slot++)
        {
            // Slot names count from one, so slot 0 is "Cell01". The interval must not exceed
            // Level.CELL_INTERVAL, the number of slots built.
            var cell = Node.Find($"Cell{slot + 1:D2}")!;
            cell.SetActive(LevelIn(slot) is not null);
            if (LevelIn(slot) is { } level)
            {
                Fill(cell, level);
            }
        }
    }

    public void OnClickLevel(int idx)
    {
        if (LevelIn(idx) is { } level)
        {
            OnSelectHandle?.Invoke(level);
        }
    }

    protected override void OnWake() => Node.Get<QZVerticalTableCell>()?.OnUpdateCellHandle = UpdateCell;

    static void Fill(Node cell, DLevelInfo level)
    {
        var number = cell.Find("btn/Face/level")!;
        cell.Find("btn/Face/lock")!.SetActive(level.IsLock);
        cell.Find("stars")!.SetActive(!level.IsLock);
        number.SetActive(!level.IsLock);
        // Locked levels are Off, levels with stars Quiet, and open ones without a star Go.
        EngineHelper.SetImageSprite(number.Parent, Art.Piece("button", level.IsLock ? Tone.Off : level.Star > 0 ? Tone.Quiet : Tone.Go));
        if (TLevel.Of(level.Level) is { } row)
        {
            EngineHelper.SetTextContent(number, row.LevelID);
        }

        for (int star = 1; star <= ResultParts.StarCount; star++)
        {
            cell.Find($"stars/star{star:D2}/icon")!.SetActive(star <= level.Star);
        }
    }

    /// <summary>
    /// Null past the end of the list, which hides spare slots: with 12 levels in fives, row 2 fills
    /// slots 0 and 1, and slot 2 asks for index 12.
    /// </summary>
    DLevelInfo? LevelIn(int slot) => mData.ElementAtOrDefault(mCellIdx * mInterval + slot);

    Node Slot(int slot)
    {
        var button = Kit.Button(Tone.Quiet, Kit.Number().Named("level"), () => OnClickLevel(slot), 96, 100).Named("btn").At(0, 14);
        button.Node.Find("Face")!.Holding(Kit.Glyph(Symbol.Lock, 48).Named("lock").At(0, 7));
        var stars = Enumerable.Range(1, ResultParts.StarCount)
            .Select(star => Kit.Picture("star_empty", 32).Named($"star{star:D2}").Holding(Kit.Picture("star", 32).Named("icon")).Node);
        // The integer half of five is 2, so the slots lie from -212 to 212 around the middle.
        return Kit.Stack(SlotWidth, RowHeight, button, Kit.Row(-2, stars).Named("stars").At(0, -46))
            .Named($"Cell{slot + 1:D2}").At((slot - Level.CELL_INTERVAL / 2) * SlotWidth, 0);
    }
}
