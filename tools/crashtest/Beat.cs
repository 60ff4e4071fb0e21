namespace Dovoru.Tools;

/// <summary>When a frame ran, in milliseconds of the wall clock, and the level that the player had reached by then.</summary>
sealed record Beat(long Time, int Level)
{
    const string Key = "CRASHTEST_BEAT";

    public static long WallClock => DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();

    public static Beat Saved => Prefs.Has(Key) ? Json.Read<Beat>(Prefs.GetString(Key))! : new Beat(0, 0);

    public static void Save() => Prefs.SetString(Key, Json.Write(new Beat(WallClock, GM.GetInstance().mGameData.Level)));
}
