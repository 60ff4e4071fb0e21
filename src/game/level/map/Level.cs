namespace Varnell.Levels;

/// <summary>The levels of one chapter, any open one of which can be played. The opener calls <see cref="SetData"/>.</summary>
public sealed class Level : LevelDialog
{
    public const int CELL_INTERVAL = 5;
    public const int BASE_MAPID = MaxMap.BASE_MAPID;

    /// <summary>A longer chapter scrolls, and the half row shows that it does.</summary>
    const float MostRowsShown = 4.4f;

    /// <summary>The room above and below the rows inside their well.</summary>
    const float WellRim = 20;

    public QZVerticalTableView mTabeView = null!;

    /// <summary>The chapter's stars.</summary>
    public Label mLevel = null!;

    int mMapID = 1;
    DMapInfo? mMapInfo;

    public void SetData(int mapID)
    {
        mMapID = mapID;
        mMapInfo = Game.mMaxMap.GetMapByMapID(mapID);
    }

    public void OnClickBack()
    {
        if (TakesClick())
        {
            Close(DialogAniType.Normal);
        }
    }

    protected override void OnStart()
    {
        if (mMapInfo is not null)
        {
            FitRows(mMapInfo.Data.Count);
            mTabeView.OnInitCell = (_, row, _) => row.Require<LevelCell>().OnSelectHandle = OnSelect;
            mTabeView.SetData(mMapInfo.Data, CELL_INTERVAL);
            mTabeView.Bind();
        }

        mLevel.Text = MaxMap.StarsOf(mMapID);
        OnClickAndroidBack = OnClickBack;
    }

    /// <summary>The well is as high as the chapter's rows, up to the most that it shows.</summary>
    void FitRows(int levels)
    {
        float rowHeight = mTabeView.mContentSize.Y;
        int rows = (levels + CELL_INTERVAL - 1) / CELL_INTERVAL;
        mTabeView.Node.Parent!.Height = Math.Min(rows * rowHeight + WellRim, MostRowsShown * rowHeight);
    }

    void OnSelect(DLevelInfo level)
    {
        if (!IsAniPlaying && !level.IsLock)
        {
            Close();
            MainScene.OnSelectLevelHandle?.Invoke(level.Level);
        }
    }

    [Template("Level")]
    static Node Build() => Kit.Dialog<Level>(ResultTexts.ChooseLevel, (dialog, frame) =>
    {
        frame.OnClose = dialog.OnClickBack;
        var row = LevelCell.Create().Inactive();
        dialog.mTabeView = new QZVerticalTableView { mCellTemplate = row, mContentSize = row.Node.Size }
            .OnNode("Levels").Stretched(0, 12, 0, 8).With(new Clip(), new HitArea());
        return Kit.Column(
            Kit.Counter(Kit.Picture("star"), dialog.mLevel = Kit.Number(), width: 260),
            Kit.Well(Kit.InnerWidth, MostRowsShown * row.Node.Height, dialog.mTabeView, row));
    }, hero: "map");
}
