using System.Text.Json;

namespace Varnell.Services;

/// <summary>Holds the data file, at first its built-in copy and then the downloaded one, and keeps a house advertisement ready.</summary>
public sealed class DownloadDataHelper
{
    const string BuiltInCopy = "configs/DownloadData_v7";
    const string RemotePath = "/ads/quillmark/DownloadData_Android_v7.json";
    const int FallbackAdId = 1;

    public DownloadData cDownloadData { get; private set; } = new();

    /// <summary>The advertisement whose video is stored and which is shown next.</summary>
    public GameAdsData? nextAdsData { get; private set; }

    public void FetchData()
    {
        ParseData(Assets.Text(BuiltInCopy));
        LoadNextAds();
        DownloadManager.instance.DownloadFile(ServerSettings.ResourceHost + RemotePath, OnDownloaded);
    }

    /// <summary>Puts a data set in force. A text that is not one changes nothing and answers false.</summary>
    public bool ParseData(string? sJson)
    {
        try
        {
            cDownloadData = DownloadData.Parse(sJson);
            return true;
        }
        catch (JsonException fault)
        {
            Log.Warning($"The data file cannot be read, so the data in force stays. {Json.Describe(fault)}");
            return false;
        }
    }

    public GameAdsData GetShowAds()
    {
        var shown = nextAdsData ?? cDownloadData.ValidAds.Find(ad => ad.ID == FallbackAdId) ?? cDownloadData.defaultAd;
        nextAdsData = null;
        LoadNextAds();
        return shown;
    }

    /// <summary>Draws the next advertisement. One whose video is stored is ready at once; for another, video and icon are fetched.</summary>
    public void LoadNextAds()
    {
        var ad = RandomAdsDataByWeight();
        if (ad.IsPrepared)
        {
            nextAdsData = ad;
        }
        else
        {
            DownloadNextAds(ad);
        }
    }

    public GameAdsData RandomAdsDataByWeight()
    {
        var ads = cDownloadData.ValidAds;
        var draw = Rng.ForAds.Range(0, cDownloadData.totalWeight);
        return ads.Find(ad => ad.randomWeight <= draw) ?? cDownloadData.defaultAd;
    }

    public void DownloadNextAds(GameAdsData adsData)
    {
        DownloadManager.instance.DownloadFileIfNotExist(adsData.Video_Link, _ => nextAdsData = adsData);
        DownloadManager.instance.DownloadFileIfNotExist(adsData.Icon_Link);
    }

    void OnDownloaded(string path)
    {
        if (ParseData(DataFiles.ReadText(path)))
        {
            UIEventManager.instance.NotifyEvent(UIEventID.DATA_DOWNLOADED);
            LoadNextAds();
        }
    }
}
