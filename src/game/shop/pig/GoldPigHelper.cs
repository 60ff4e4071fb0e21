namespace Varnell.Shops;

/// <summary>The gold pig.</summary>
public sealed class GoldPigHelper
{
    public int GetRandomCount() => 0; // PENDING: the gold of a clear

    public bool IsFull() => false; // PENDING: whether the pig is at its limit

    public void AddPig(int intCount)
    {
        // PENDING: add the gold
    }
}
