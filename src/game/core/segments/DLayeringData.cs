namespace Varnell.Core;

/// <summary>The tuning block of the downloaded data file. An array that the file lacks stays null.</summary>
public sealed class DLayeringData
{
    public TConstant[]? constants;
    public TFeaturePublish[]? featurePublish;
    public TLevelDifficulty[]? levelDifficulty;
    public TLevelBaseGold[]? levelBaseGold;
    public TDynamicLevel[]? dynamicLevel;
    public TDynamicGift[]? dynamicGift;
    public TDynamicGiftLevel[]? dynamicGiftLevel;
    public TDynamicGiftTrig[]? dynamicGiftTrig;

    Dictionary<int, List<TDynamicLevel>>? _dynamicData;

    /// <summary>The block in force. Every download brings a new one, so don't keep it.</summary>
    public static DLayeringData? Current => DownloadManager.instance.cDownloadHelper.cDownloadData.LayingData;

    /// <summary>Groups the rules of the dynamic difficulty by type. The first look-up does so by itself.</summary>
    public void Load() => _dynamicData = dynamicLevel?.GroupBy(row => row.Type).ToDictionary(rows => rows.Key, rows => rows.ToList());

    /// <summary>The block's own list of the rules of one <see cref="LayeringType"/>, or null without any.</summary>
    public List<TDynamicLevel>? GETConfigs(int layeringType)
    {
        if (_dynamicData == null)
        {
            Load();
        }

        return _dynamicData?.GetValueOrDefault(layeringType);
    }

    public TDynamicLevel? GETConfig(int layeringType, int condition) => GETConfigs(layeringType)?.Find(row => row.Condition == condition);
}
