namespace Varnell.Services;

/// <summary>A sample of how to send an event to one service directly.</summary>
public static class TrackExample
{
    public static void TrackWithoutParameters() => ThinkingUtils.Track("qz_space", "");

    public static void TrackLevelFinish(int level, float time, string placement)
    {
        var finish = TrackParam.Build("qz_level_finish").Put("level", level).Put("time", time).Put("placement", placement);
        ThinkingUtils.Track(finish.sEventName, finish.ToString());
    }
}
