namespace Varnell.Battles;

/// <summary>Whether a battle's clock has an end.</summary>
public enum ETimingType
{
    Counting = 1,
    Countdown = 2,
}
