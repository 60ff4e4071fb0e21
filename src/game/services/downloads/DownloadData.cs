namespace Varnell.Services;

/// <summary>What can be changed without a release: the house advertisements, the gap between interstitials and the tuning block.</summary>
public sealed class DownloadData
{
    const long DefaultInsertSafeTime = 1800;

    public long insertSafeTime = DefaultInsertSafeTime;
    public GameAdsData[]? ads;
    public DLayeringData? layering;

    public GameAdsData defaultAd { get; } = new();

    /// <summary>The sum of the weights at the last reading of <see cref="ValidAds"/>.</summary>
    public int totalWeight { get; private set; }

    public DLayeringData LayingData => layering ??= new DLayeringData();

    /// <summary>The advertisements that may be shown, each given its offset in the draw, largest offset first.</summary>
    public List<GameAdsData> ValidAds
    {
        get
        {
            var valid = ads?.Where(ad => ad.Weight > 0 && !string.IsNullOrEmpty(ad.AppID_Android)).ToList() ?? [];
            totalWeight = 0;
            foreach (var ad in valid)
            {
                ad.randomWeight = totalWeight;
                totalWeight += ad.Weight;
            }

            valid.Reverse();
            return valid;
        }
    }

    /// <summary>The least number of seconds between two interstitials.</summary>
    public long GetInsertSafeTime() => insertSafeTime > 0 ? insertSafeTime : DefaultInsertSafeTime;

    /// <summary>Reads a data file. A null among its rows is valid JSON, but is refused here since it would trip every reader.</summary>
    /// <exception cref="System.Text.Json.JsonException">The text is not a data file.</exception>
    public static DownloadData Parse(string? json)
    {
        var data = RecordStore.Require(Json.ReadFields<DownloadData>(json));
        var lists = typeof(DLayeringData).GetFields().Select(member => member.GetValue(data.LayingData)).Append(data.ads);
        foreach (var row in lists.OfType<object?[]>().SelectMany(rows => rows))
        {
            RecordStore.Require(row);
        }

        return data;
    }
}
