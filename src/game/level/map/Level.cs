namespace Varnell.Levels;

/// <summary>The levels of one chapter, any open one of which can be played. The opener calls <see cref="SetData"/>.</summary>
public sealed class Level : LevelDialog
{
    public const int CELL_INTERVAL = 5;
    public const int BASE_MAPID = MaxMap.BASE_MAPID;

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
            mTabeView.OnInitCell = (_, row, _) => row.Require<LevelCell>().OnSelectHandle = OnSelect;
            mTabeView.SetData(mMapInfo.Data, CELL_INTERVAL);
            mTabeView.Bind();
        }

        mLevel.Text = MaxMap.StarsOf(mMapID);
        OnClickAndroidBack = OnClickBack;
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
            Kit.Well(Kit.InnerWidth, 4.4f * row.Node.Height, dialog.mTabeView, row));
    }, hero: "map");
}
