namespace Varnell.Levels;

/// <summary>How often each event has been announced after a win.</summary>
public sealed class ShowData
{
    public Dictionary<string, int> dicShowCount = [];

    public void AddShowCount(string sActivityName) => dicShowCount[sActivityName] = dicShowCount.GetValueOrDefault(sActivityName) + 1;

    public bool IsFirstShow(string sActivityName) => dicShowCount.GetValueOrDefault(sActivityName) <= 0;
}
