/*
 * Keeps one offer type's level, weight and show counts, and writes the whole object as JSON under
 * intType after each change made through its methods. Set intType before calling them, or the
 * progress lands under the wrong type.
 */
namespace Varnell.Shops;

/// <summary>The stored progress of one type of timed offer.</summary>
public sealed class GiftPushData
{
    public int intType;
    public int intCurLevel = 1;
    public int intCurWeight;

    /// <summary>How often each level was shown.</summary>
    public Dictionary<string, int> dicShowCount = [];

    public void Save() => Game.mGiftPush.SetData(intType, Json.Write(this));

    public int GetShowCount(int level) => dicShowCount.GetValueOrDefault($"{level}");

    public void AddShowCount() => AddShowCount(intCurLevel);

    public void AddShowCount(int level) => SetShowCountMax(level, GetShowCount(level) + 1);

    /// <summary>
    /// Despite the name, no maximum is kept: the count replaces the stored one, even a higher one.
    /// </summary>
    public void SetShowCountMax(int level, int count)
    {
        dicShowCount[$"{level}"] = count;
        Save();
    }

    public void SetLevel(int level)
    {
        intCurLevel = level;
        Save();
    }

    public void AddWeight(int weight)
    {
        intCurWeight += weight;
        Save();
    }

    public void Reset()
    {
        // The level stays as it is. With the weight at 0, TrigShowGift refuses until a behaviour
        // adds weight again.
        intCurWeight = 0;
        dicShowCount.Clear();
        Save();
    }
}
