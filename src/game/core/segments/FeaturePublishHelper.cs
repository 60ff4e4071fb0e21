namespace Varnell.Core;

/// <summary>The feature switches. Each is worked out at every read, so a download takes effect at once.</summary>
public sealed class FeaturePublishHelper
{
    public const int FeatureDynamicLevel = 10001;
    public const int FeatureLevelDifficulty = 10002;
    public const int FeatureBaseGold = 10003;
    public const int FeatureDynamicGift = 10004;
    public const int FeatureBoxOutput = 10005;
    public const int FeatureRevivalFail = 10006;

    public const int NewFeature = 1;
    public const int OldFeature = 2;

    /// <summary>The <see cref="TFeaturePublish.IsPublish"/> of a feature that only a share of the players gets.</summary>
    public const int JoinPublish = 1;

    public TFeaturePublish[]? FeaturePublishConfig => DLayeringData.Current?.featurePublish;

    public bool EnableDynamicLevelFeature =>
        Player.GETCurrentLevel() > UserConst.GET(UserConst.DynamicLevelUnlock) && IsNew(FeatureDynamicLevel);

    public bool EnableLevelDifficulty => IsNew(FeatureLevelDifficulty);

    public bool EnableBaseGold => IsNew(FeatureBaseGold);

    public bool EnableDynamicGift => IsNew(FeatureDynamicGift);

    public bool EnableBoxOutput => IsNew(FeatureBoxOutput);

    public bool EnableRevivalFail => IsNew(FeatureRevivalFail);

    public int GETFeatureType(int featureID) => IsNew(featureID) ? NewFeature : OldFeature;

    bool IsNew(int featureID) =>
        FeaturePublishConfig?.FirstOrDefault(row => row.FeatureID == featureID) is { } feature
        && (feature.IsPublish != JoinPublish || UserLayeringManager.instance.EnableNewFeature(feature));
}
