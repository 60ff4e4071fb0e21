namespace Varnell.Levels;

/// <summary>Small operations that the level's controller, page and dialogs share.</summary>
public static class LevelUtils
{
    public const string LevelText = "TXT_NO_20020";

    /// <summary>
    /// The level's clocks stand still. The flag alone doesn't tell: a tile's flight back to the board, or a dialog that is still closing,
    /// clears it when it ends, also beneath a dialog that was opened meanwhile.
    /// </summary>
    public static bool IsHeld => Game.IsPuase || !QZDialog.isEmpty();

    /// <summary>Such as "Level 2 - 7".</summary>
    public static string TitleOf(TLevel config) => $"{Language.GetText(LevelText)} {config.MapID} - {config.LevelID}";

    public static int FormatCurrency(int value) => Math.Max(value, 0);

    public static LevelOverData GETLevelOverData(Node? map)
    {
        var board = map?.Get<MapControl>();
        return new LevelOverData
        {
            Level = MainScene.GetInstance().mCurLevel,
            GameTime = Game.GameTime,
            Colors = board?.mMaxTypeCount ?? 0,
            LayersCount = board?.LayersCount ?? 0,
            TilesCount = board?.TilesCount ?? 0,
        };
    }

    /// <summary>Opens a dialog and holds the level until it has closed.</summary>
    public static T PauseFor<T>(string template, DialogAniType animation = DialogAniType.Normal) where T : QZDialog
    {
        Game.IsPuase = true;
        var dialog = JumpManager.instance.ShowDialog<T>(template, animation);
        dialog.OnClosedHandle += _ => Game.IsPuase = false;
        return dialog;
    }
}
