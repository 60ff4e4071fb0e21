namespace Varnell.Battles;

/// <summary>One side's points in the current battle, and the ink and bombs that the tile battle still has for it.</summary>
public sealed class BattleSocre
{
    public int Score { get; private set; }
    public int InkNum { get; set; }
    public int BombNum { get; set; }

    public int AddScore(int add) => Score += add;

    public void Reset() => (Score, InkNum, BombNum) = (0, 0, 0);
}
