/*
 * Reports how levels, battles, tasks and activities go. Most methods build one event from their
 * arguments and send it at once, without stored state. Finishing a level does more: it sends the
 * general event, then the social twin, and then tries the milestone for that level, which leaves a
 * mark in the analytics record. PutDifficulty adds the difficulty parameters to the level events
 * when the layering configuration asks for them.
 */
using static Varnell.Services.TrackParam;

namespace Varnell.Services;

public static partial class QZTrack
{
    public static void QZTrackLevelStart(int level)
    {
        // These levels only leave a mark in the record; the event below goes out on every start,
        // whatever the level.
        if (level is 6 or 11 or 12 or 16)
        {
            Record.Finish($"qz_start_level_{level}");
        }

        Build("qz_start_level").Put("level", level).SendTo(Platform.TK_FIR);
    }

    public static void QZTrackLevelReStart(int level, string? diff = null, string? baseDiff = null) =>
        Build("qz_level_again").Put("level", level).PutDifficulty(diff, baseDiff).SendTo(Platform.TK_FIR);

    public static void QZTrackLevelFinish(int level, float time, string? diff = null, string? baseDiff = null)
    {
        Build("qz_level_finish").Put("level", level).Put("time", time).PutDifficulty(diff, baseDiff).SendTo(Platform.AF_TK_FIR);
        FBTrack.LevelFinish(level, time);
        QZTrackLevelFinishFirst(level);
    }

    public static void QZTrackLevelFinishFirst(int level)
    {
        // Other levels end here. Level 30 sends qz_level_30 and, through the twin, fb_level_30;
        // level 70 sends only qz_level_70, because the twin knows just 20, 30 and 40.
        if (level is 1 or 5 or 11 or 15 or 20 or 30 or 40 or 70 or 100 or 150 or 250 or 300 or 500 or 1000 or 1500 or 2100)
        {
            SendMilestone($"qz_level_{level}", () => FBTrack.LevelFinishFirst(level));
        }
    }

    public static void QZTrackLevelFail(int level, float time, int leftTiles, string? diff = null, string? baseDiff = null) =>
        Build("qz_level_fail").Put("level", level).Put("time", time).Put("tilenum", leftTiles).PutDifficulty(diff, baseDiff)
            .SendTo(Platform.TK_FIR);

    /// <summary>
    /// The difficulty, score and gold are put directly and not through PutDifficulty, so they do
    /// not depend on EnableLevelDifficulty. No level is passed in, so PutLevel takes the player's
    /// current one.
    /// </summary>
    public static void QZTrackLevelRevive(string placement, string? diff = null, string? baseDiff = null) =>
        Build("qz_level_revive").PutLevel().Put("placement", placement).Put("difficulty", diff).Put("baseDifficulty", baseDiff)
            .PutLayeringScore().PutLeftGold().SendTo(Platform.TK_FIR);

    public static void QZTrackFirstBattle(int gameId)
    {
        // The mark is tested before sending and written after it, so later battles send nothing
        // unless the mark is deleted.
        if (!DGameFinish.IsFinish(FinishEventID.FIRST_BATTLE))
        {
            Build("qz_first_battle").Put("id", gameId).SendTo(Platform.TK_FIR);
            DGameFinish.Finish(FinishEventID.FIRST_BATTLE);
        }
    }

    public static void QZTrackBattle(string state, int gameId) =>
        Build("qz_battle").Put("state", state).Put("gameId", gameId).SendTo(Platform.TK_FIR);

    public static void QZTrackBattlePassRewards(int id) => Build("qz_battle_pass").Put("id", id).SendTo(Platform.TK_FIR);

    public static void QZTrackTask(int id, string state) => Build("qz_task").Put("id", id).Put("state", state).SendTo(Platform.TK_FIR);

    public static void QZTrackFestival(int id, string state) =>
        Build("qz_festival_activity").Put("taskid", id).Put("state", state).SendTo(Platform.TK_FIR);

    public static void QZTrackExchangeActivity(int intType, string id, int num) =>
        Build("qz_exchange_activity").Put("type", intType).Put("id", id).Put("value", num).SendTo(Platform.TK_FIR);

    /// <summary>
    /// The stage becomes part of a text value: stage 3 is sent as reward finish3.
    /// </summary>
    public static void QZTrackRoseStory(int intStage, int intRose) =>
        Build("qz_activity_rosestory").Put("reward", $"finish{intStage}").Put("flower", intRose).SendTo(Platform.TK_FIR);

    public static void QZTrackInEvent(string name, string state) =>
        Build("qz_event").Put("name", name).Put("state", state).SendTo(Platform.TK_FIR);

    /// <summary>
    /// With the switch off, the event comes back unchanged. With it on, score and gold are added
    /// even when both difficulties are null, since Put leaves out only the empty values. Callers
    /// must not put these four keys themselves, as a repeated key throws.
    /// </summary>
    static TrackParam PutDifficulty(this TrackParam param, string? diff, string? baseDiff) =>
        UserLayeringManager.instance.PublishHelper.EnableLevelDifficulty
            ? param.PutLayeringScore().PutLeftGold().Put("difficulty", diff).Put("baseDifficulty", baseDiff)
            : param;
}
