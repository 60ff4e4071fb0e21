/*
 * Keeps the promoted apps by id, along with the flag for the lobby's button. The constructor
 * subscribes OnMoreGame to the command that RequestServer sends, so a reply fills the dictionary
 * and then tells the UI.
 */
using System.Text.Json;

namespace Varnell.Shops;

/// <summary>Fetches and keeps the list of promoted apps.</summary>
public sealed class MoreHelper
{
    const int Success = 200;

    readonly Dictionary<int, Dat_MoreGame> moreGameInfos = [];
    bool opened;

    public MoreHelper() => HttpEventManager.instance.AddEvent(HttpCMD.GET_MORE_GAME_INFO, OnMoreGame);

    public bool Opened => opened;

    public void RequestServer() =>
        HttpManager.instance.HttpStaticGet($"{ServerSettings.GameHost}/static/MoreGameConfig_AD.json", HttpCMD.GET_MORE_GAME_INFO);

    public Dat_MoreGame? GetMoreGame(int key) => moreGameInfos.GetValueOrDefault(key);

    public void OnMoreGame(int code, string data)
    {
        // A failed or unreadable reply keeps the earlier flag and apps.
        if (code != Success || Parse(data) is not { } info)
        {
            return;
        }

        opened = info.open == 1;
        // Without a list, the flag still changes but no event is sent.
        if (info.list is not null)
        {
            foreach (var entry in info.list.OfType<Dat_MoreGame>())
            {
                // The first entry for an id wins, within a list and across replies; OfType has
                // already dropped null entries.
                moreGameInfos.TryAdd(entry.id, entry);
            }

            UIEventManager.instance.NotifyEvent(UIEventID.MORE_GAME_REACH);
        }
    }

    static Dat_MoreGameInfo? Parse(string data)
    {
        try
        {
            return Json.Read<Dat_MoreGameInfo>(data);
        }
        catch (JsonException fault)
        {
            Log.Warning($"The list of promoted apps cannot be read. {Json.Describe(fault)}");
            return null;
        }
    }
}
