namespace Dovoru.Platform;

/// <summary>Puts the shown children in the middle of equal cells, row by row from the top.</summary>
public sealed class GridLayout : Layout
{
    public int Columns { get; set; } = 1;
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }

    /// <summary>Whether a last row that is not full stands in the middle instead of on the left.</summary>
    public bool CentersLastRow { get; set; }

    protected override void Arrange()
    {
        var members = Members();
        var pitch = CellSize + Spacing;
        int rows = (members.Count + Columns - 1) / Columns;
        int widestRow = CentersLastRow ? Math.Min(Columns, members.Count) : Columns;
        FitTo(Vector2.Max(new Vector2(widestRow, rows) * pitch - Spacing, Vector2.Zero));

        var inner = Padding.Shrink(Node.Rect);
        for (int i = 0; i < members.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            int inRow = CentersLastRow ? Math.Min(Columns, members.Count - row * Columns) : Columns;
            float rowLeft = inner.Center.X - (inRow * pitch.X - Spacing.X) / 2;
            var margin = (CellSize - members[i].Size) / 2;
            Place(members[i], rowLeft + column * pitch.X + margin.X, inner.Max.Y - row * pitch.Y - margin.Y);
        }
    }
}
