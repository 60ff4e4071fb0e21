namespace Varnell.Levels;

/// <summary>How often each event has been announced after a win.</summary>
public sealed class ShowData
{
    public Dictionary<string, int> dicShowCount = [];

    public static ShowData Load() => Game.mOtherData.GetData<ShowData>(OtherDataType.FINISH_ACTIVITY_TIP) ?? new();

    /// <summary>Adds a showing to the stored record.</summary>
    public static void Count(string activity)
    {
        var shown = Load();
        shown.AddShowCount(activity);
        Game.mOtherData.SaveData(OtherDataType.FINISH_ACTIVITY_TIP, shown);
    }

    public void AddShowCount(string sActivityName) => dicShowCount[sActivityName] = dicShowCount.GetValueOrDefault(sActivityName) + 1;

    public bool IsFirstShow(string sActivityName) => dicShowCount.GetValueOrDefault(sActivityName) <= 0;
}
