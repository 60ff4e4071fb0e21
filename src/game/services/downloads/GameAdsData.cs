namespace Varnell.Services;

/// <summary>A house advertisement: a video for another app.</summary>
public sealed class GameAdsData
{
    public int ID;
    public string Video_Link = "";
    public string Icon_Link = "icon_ads_rw";
    public string App_Name = App.Settings.Get("HOUSE_AD_NAME", "Sample Game");
    public string AppID_Android = App.Settings.Get("HOUSE_AD_ANDROID_ID", "com.example.sample");
    public string AppID_IOS = App.Settings.Get("HOUSE_AD_IOS_ID", "0");
    public int Weight = 1;

    /// <summary>Where the advertisement's share of the weighted draw begins.</summary>
    public int randomWeight { get; set; }

    public bool IsPrepared => VideoPersistentPath != "";

    /// <summary>The stored video's full path; empty until it has been fetched.</summary>
    public string VideoPersistentPath => DownloadManager.StoredPathOf(Video_Link) ?? "";
}
