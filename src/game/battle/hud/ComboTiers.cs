namespace Varnell.Battles;

/// <summary>Reads the table "Combo", whose ids are a mode's number in thousands plus a level from 1.</summary>
public static class ComboTiers
{
    const int IdsPerMode = 1000;

    public static TCombo? Find(int mode, int level) => Configs.Combo.GetValueOrDefault($"{mode * IdsPerMode + level}");

    /// <summary>A mode's tiers by level, up to the first that is missing.</summary>
    public static Dictionary<int, TCombo> Of(int mode)
    {
        var tiers = new Dictionary<int, TCombo>();
        while (Find(mode, tiers.Count + 1) is { } tier)
        {
            tiers.Add(tiers.Count + 1, tier);
        }

        return tiers;
    }

    public static TCombo? Draw(int mode, int lowestLevel, int highestLevel) => Find(mode, Rng.ForBattles.Range(lowestLevel, highestLevel + 1));

    /// <summary>Energy is whole, so a tier that loses less than one in a frame loses nothing.</summary>
    public static int DrainOfFrame(this TCombo tier) => (int)(Clock.DeltaTime * tier.Disappear);
}
