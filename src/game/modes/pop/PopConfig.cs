/*
 * Turns the player's pop battle score into a race row and draws the faces of new tiles by that
 * row's weights; the row is kept until LoadConfig looks the score up again.
 */
namespace Varnell.Modes;

/// <summary>The tuning of the race for the player's ladder score.</summary>
public sealed class PopConfig
{
    TRaceBattle? raceBattle;

    /// <summary>The row of the race that is being played.</summary>
    public TRaceBattle? RaceBattle => raceBattle ?? LoadConfig();

    public TRaceBattle? LoadConfig()
    {
        int score = Game.mBattleGame.GetGameData(GamePlayMode.POP_BATTLE).score;
        return raceBattle = Configs.RaceBattle.Values.GradeOf(score) ?? Configs.RaceBattle.Values.LastOrDefault();
    }

    public string RandomTileID()
    {
        if (RaceBattle is not { } row)
        {
            return TileManager.instance.GetRandTileID();
        }

        // With magic 5, fist 10 and ink 15, draws 0 to 4 give magic, 5 to 14 fist, 15 to 29 ink,
        // and higher ones a face from TileManager.
        int draw = Rng.ForModes.Range(0, row.CommonTile + row.InkTile + row.FistTile + row.MagicTile);
        return draw < row.MagicTile ? SpecialFace.Magic
            : draw < row.MagicTile + row.FistTile ? SpecialFace.Fist
            : draw < row.MagicTile + row.FistTile + row.InkTile ? SpecialFace.Ink
            : TileManager.instance.GetRandTileID();
    }
}
