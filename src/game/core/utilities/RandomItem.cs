namespace Varnell.Core;

/// <summary>The base of anything that is chosen by weight, with <see cref="CommonTool.GetRandomItem"/>.</summary>
public class RandomItem
{
    /// <summary>The weight.</summary>
    public int oldWeight;

    /// <summary>The sort key of the last weighted shuffle.</summary>
    public int curWeight;

    /// <summary>The item's range in the running sum of the last weighted choice.</summary>
    public int minValue, maxValue;

    public bool InValue(int value) => minValue <= value && value < maxValue;
}
