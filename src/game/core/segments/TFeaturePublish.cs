namespace Varnell.Core;

/// <summary>The roll-out of a feature: to everyone, or to a percentage of the new and of the old players.</summary>
public sealed class TFeaturePublish : TBase
{
    public int FeatureID;

    /// <summary>1 limits the feature to the two shares; any other value switches it on for everyone.</summary>
    public int IsPublish;

    public int NewRatio;
    public int OldRatio;
}
