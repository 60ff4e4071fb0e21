namespace Varnell.Battles;

/// <summary>Announces that a side has used a prop.</summary>
public sealed record TriggerPropData(long playerID, string propID, float duration = 0)
{
    /// <summary>Seconds for which the prop acts.</summary>
    public float duration { get; set; } = duration;
}
