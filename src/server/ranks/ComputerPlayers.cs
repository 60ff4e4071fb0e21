using System.Buffers.Binary;

namespace Dovoru.Server;

/// <summary>The made-up players who fill every board. A board's name decides them all, so they never change while it runs.</summary>
static class ComputerPlayers
{
    const int Count = 120;
    const int PhotoBase = 1000;
    const int Avatars = 20;
    const int FirstFrame = 101;
    const int Frames = 6;

    static readonly string[] Names =
    [
        "Ada", "Aiko", "Alba", "Amir", "Anya", "Arlo", "Bea", "Bruno", "Cleo", "Dara", "Diego", "Edie", "Elif", "Emil", "Enzo", "Faye",
        "Finn", "Gus", "Hana", "Hugo", "Ida", "Ines", "Ivo", "Jade", "Joon", "Juno", "Kai", "Kira", "Lars", "Lena", "Lior", "Luca",
        "Mara", "Mei", "Milo", "Mina", "Nia", "Nico", "Noor", "Olga", "Omar", "Otto", "Pia", "Priya", "Rafa", "Remy", "Rosa", "Sami",
        "Sora", "Suki", "Tess", "Theo", "Tomas", "Uma", "Vera", "Wren", "Yara", "Yuki", "Zane", "Zoe",
    ];

    static readonly string[] Endings = ["", "Bee", "Fox", "Jam", "Pop", "Sky", "Tea", "Zip", "_7", "21", "88", " K.", " M.", " R."];

    /// <summary>Best first. Scores fall by a steady share, so a few lead by far and the rest lie close together.</summary>
    public static IEnumerable<Standing> Of(string board, int bestScore, int worstScore) => Enumerable.Range(0, int.MaxValue)
        .Select(draw => Wire.Sha256($"{board}/{draw}"))
        .Select(dice => (Nick: Names[Roll(dice, 0, Names.Length)] + Endings[Roll(dice, 1, Endings.Length)], Dice: dice))
        .DistinctBy(player => player.Nick)
        .Take(Count)
        .Select((player, place) => new Standing(player.Nick, Photo(player.Dice), Score(player.Dice, place, bestScore, worstScore)));

    static int Photo(byte[] dice) => (1 + Roll(dice, 2, Avatars)) * PhotoBase + FirstFrame + Roll(dice, 3, Frames);

    static int Score(byte[] dice, int place, int best, int worst)
    {
        const int Steps = 100;
        double depth = (place + Roll(dice, 4, Steps) / (double)Steps) / Count;
        return (int)(best * Math.Pow((double)worst / best, depth));
    }

    static int Roll(byte[] dice, int die, int sides) => BinaryPrimitives.ReadUInt16BigEndian(dice.AsSpan(die * 2)) % sides;
}
