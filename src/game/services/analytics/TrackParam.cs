using System.Globalization;

namespace Varnell.Services;

/// <summary>One analytics event: a name and its parameters, in the order in which they were put.</summary>
public sealed class TrackParam
{
    readonly OrderedDictionary<string, string> dicParam = [];

    TrackParam(string name) => sEventName = name;

    public string sEventName { get; }

    public static TrackParam Build(string sEventName) => new(sEventName);

    /// <summary>An amount as the analytics services read it: invariant, and without the noise in the last digits.</summary>
    public static string TextOf(double value) => value.ToString("G15", CultureInfo.InvariantCulture);

    public TrackParam Put(string key, int value) => Put(key, value.ToString(CultureInfo.InvariantCulture));

    public TrackParam Put(string key, float value) => Put(key, value.ToString("G7", CultureInfo.InvariantCulture));

    public TrackParam Put(string key, double value) => Put(key, TextOf(value));

    /// <summary>An empty value is left out.</summary>
    public TrackParam Put(string? key, string? value)
    {
        if (!string.IsNullOrEmpty(key) && !string.IsNullOrEmpty(value))
        {
            dicParam.Add(key, value);
        }

        return this;
    }

    public TrackParam PutLevel() => Put("level", Player.GETCurrentLevel());

    public TrackParam PutLeftGold() => Put("remainingGold", Wallet.Gold);

    public TrackParam PutLayeringScore() => Put("layeringScore", UserLayeringManager.instance.LevelHelper.TotalScore);

    /// <summary>Prices and revenues are all reported in dollars.</summary>
    public TrackParam PutCurrency(string key = "currency") => Put(key, "USD");

    public void SendTo(string platform) => QZTrack.DoTrack(this, platform);

    public override string ToString() => string.Join('|', dicParam.Select(pair => $"{pair.Key}|{pair.Value}"));
}
