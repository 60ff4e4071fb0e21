/*
 * Keeps opponents by level and draws a robot's name and looks from them by score. The constructor
 * reads the table into configPlayers, subscribes to two events and asks the server for its list; a
 * change of season asks again. A good reply rebuilds matchPlayers from the table's players and the
 * listed ones. MatchEnemyInfo draws from matchPlayers and remembers the result in lastMatchPlayer,
 * so that the next draw avoids that name. Dispose ends the subscriptions.
 */
using System.Text.Json;

namespace Varnell.Battles;

/// <summary>The pool of names and looks for the robots: those of the table "Aiinfo" and those that the server lists.</summary>
public sealed class BattleEnemyInfo : IDisposable
{
    const string FallbackName = "Quillmark";

    readonly LevelPlayerDic configPlayers = new();
    readonly LevelPlayerDic matchPlayers = new();
    readonly List<ScoreLevel> levelList = [.. Configs.BattleScore.Values.Select(row => new ScoreLevel(row.MinS, row.MaxS, row.Level))];
    MatchPlayerInfo? lastMatchPlayer;

    public BattleEnemyInfo()
    {
        foreach (var row in Configs.AIInfo.Values)
        {
            configPlayers.Add(row.Level, new MatchPlayerInfo(row.Name, row.Avatar, row.Frame, row.Level));
        }

        UIEventManager.instance.AddEvent(UIEventID.SEASON_CHANGE, HttpGetRankPlayers);
        HttpEventManager.instance.AddEvent(HttpCMD.GET_PVP_PLAYER_INFO, OnHttpGetRankPlayers);
        HttpGetRankPlayers(null);
    }

    public void Dispose()
    {
        UIEventManager.instance.RemoveEvent(UIEventID.SEASON_CHANGE, HttpGetRankPlayers);
        HttpEventManager.instance.RemoveEvent(HttpCMD.GET_PVP_PLAYER_INFO, OnHttpGetRankPlayers);
    }

    /// <summary>Draws from the score's level, or else from the nearest that has someone other than the last opponent.</summary>
    public MatchPlayerInfo MatchEnemyInfo(int matchScore)
    {
        var level = GetLevel(matchScore);
        // With level 3 of 5 it tries 3, then 2 and 4, then 1 and 5, the lower level first. A level
        // without a list counts as empty.
        for (var reach = 0; reach < GetMaxLevel(); reach++)
        {
            if ((GetRandomPlayer(matchPlayers.GetList(level - reach)) ?? GetRandomPlayer(matchPlayers.GetList(level + reach))) is { } found)
            {
                return lastMatchPlayer = found;
            }
        }

        return new MatchPlayerInfo(FallbackName, avatar: 0, frame: 0, level);
    }

    /// <summary>
    /// Both ends of a band belong to it. The first match wins, and a score outside the bands counts
    /// as level 1.
    /// </summary>
    public int GetLevel(int score) => levelList.Find(band => band.minScore <= score && score <= band.maxScore)?.level ?? 1;

    /// <summary>
    /// The appended 1 keeps Max from throwing on an empty table and gives MatchEnemyInfo at least
    /// one pass.
    /// </summary>
    public int GetMaxLevel() => levelList.Select(band => band.level).Append(1).Max();

    /// <summary>
    /// Null, for a missing list or one with nobody but the last opponent, sends MatchEnemyInfo on
    /// to the next level.
    /// </summary>
    public MatchPlayerInfo? GetRandomPlayer(List<MatchPlayerInfo>? list) =>
        list?.FindAll(player => !equalLastPlayer(player)) is [_, ..] others ? Rng.ForBattles.Pick(others) : null;

    public bool equalLastPlayer(MatchPlayerInfo player) => player.nick == lastMatchPlayer?.nick;

    public void HttpGetRankPlayers(object? param) => RequestHelper.Post(HttpCMD.GET_PVP_PLAYER_INFO, "");

    public void OnHttpGetRankPlayers(int code, string data)
    {
        // A failed or unreadable reply returns before the pool is cleared, so the earlier
        // opponents stay.
        if (code != HttpCode.SUCCESS || Parse(data) is not { } listed)
        {
            return;
        }

        matchPlayers.Clear();
        matchPlayers.AddRange(configPlayers);
        var ownName = Player.GetNickName();
        // Null entries and null names are dropped here, and so is the player's own name, so that
        // they don't meet themselves.
        foreach (var player in listed.Where(player => player?.nick is { } nick && nick != ownName).Select(Identity))
        {
            matchPlayers.Add(player.level, player);
        }
    }

    static HttpPlayer[]? Parse(string reply)
    {
        try
        {
            return Json.ReadFields<HttpPlayers>(reply)?.data;
        }
        catch (JsonException fault)
        {
            Log.Warning($"The list of opponents is unreadable. {Json.Describe(fault)}");
            return null;
        }
    }

    MatchPlayerInfo Identity(HttpPlayer player) => new(
        player.nick,
        DressManager.instance.GetRankDressByPhoto(ItemType.I_DRESS_ICON, player.photo),
        DressManager.instance.GetRankDressByPhoto(ItemType.I_DRESS_FRAME, player.photo),
        GetLevel(player.score));

    /// <summary>A band of scores and the level of its opponents.</summary>
    public sealed record ScoreLevel(int minScore, int maxScore, int level);

    /// <summary>Opponents by level.</summary>
    public sealed class LevelPlayerDic
    {
        readonly Dictionary<int, List<MatchPlayerInfo>> dic = [];

        public int Count => dic.Count;

        public void Add(int level, MatchPlayerInfo? player)
        {
            // Levels count from 1, so a player with level 0 or less is dropped silently.
            if (level > 0 && player is not null)
            {
                (GetList(level) ?? (dic[level] = [])).Add(player);
            }
        }

        public List<MatchPlayerInfo>? GetList(int level) => dic.GetValueOrDefault(level);

        public void Clear()
        {
            // The lists are emptied but stay in the dictionary, so Count doesn't fall and GetList
            // returns an empty list, not null.
            foreach (var players in dic.Values)
            {
                players.Clear();
            }
        }

        public void AddRange(LevelPlayerDic other)
        {
            // Players go into this object's own lists, so a later Clear here leaves the other's
            // lists as they are.
            foreach (var player in other.dic.Values.SelectMany(players => players))
            {
                Add(player.level, player);
            }
        }
    }

    /// <summary>The server's reply.</summary>
    public sealed class HttpPlayers
    {
        public HttpPlayer[]? data;
    }

    /// <summary>A player as the server lists them.</summary>
    public sealed class HttpPlayer
    {
        public string nick = "";
        public int score;
        public int photo;
    }
}
