/*
 * Lays four layers for each entry of Bars, melody, bass, broken chord and sustained pad, onto one
 * Score, and then folds it into a loop. A bar lasts 8 * 0.32 = 2.56 seconds, so the 24 bars run
 * for 61.44.
 */
using static Dovoru.Tools.Instrument;

namespace Dovoru.Tools;

/// <summary>The background music: a stroll in C major of three eight-bar strains, the middle one sung by bells.</summary>
static class MusicRecipe
{
    const float Eighth = 0.32f;
    const float Bar = 8 * Eighth;
    const int BarsInStrain = 8;

    static readonly Chord C = new("C3", "G2", "E4", "G4", "C4");
    static readonly Chord Dm = new("D3", "A2", "F4", "A4", "D4");
    static readonly Chord Em = new("E3", "B2", "E4", "G4", "B3");
    static readonly Chord F = new("F2", "C3", "F4", "A4", "C4");
    static readonly Chord G = new("G2", "D3", "D4", "G4", "B3");
    static readonly Chord Am = new("A2", "E3", "E4", "A4", "C4");

    /// <summary>
    /// Each melody has eight entries, one per eighth, rests included; a ninth would sound over the
    /// next bar.
    /// </summary>
    static readonly (Chord Chord, string Melody)[] Bars =
    [
        (C, "E5 . G5 . C6 . G5 E5"), (Am, "A5 . . G5 E5 . . ."), (F, "F5 . A5 . C6 . A5 F5"), (G, "G5 . . E5 D5 . . ."),
        (C, "E5 . G5 . C6 . D6 E6"), (Am, "C6 . . A5 E5 . G5 ."), (Dm, "F5 . E5 D5 A5 . F5 ."), (G, "D5 . . . . . G5 ."),

        (F, "A5 . . . C6 . A5 ."), (G, "B5 . . . D6 . . ."), (Em, "B5 . G5 . E5 . G5 ."), (Am, "A5 . . . . . E5 ."),
        (Dm, "F5 . . A5 D6 . C6 ."), (Em, "B5 . . . G5 . . ."), (F, "A5 . G5 . F5 . A5 ."), (G, "G5 . . . . . . ."),

        (C, "E5 . G5 . C6 . G5 E5"), (Am, "A5 . . G5 E5 . C5 ."), (F, "F5 G5 A5 . C6 . A5 ."), (Em, "G5 . . B5 G5 . E5 ."),
        (F, "A5 . C6 . A5 G5 F5 ."), (G, "D5 . G5 . F5 . D5 ."), (C, "E5 . D5 . C5 . . ."), (G, ". . . . . . B4 D5"),
    ];

    public static Score Compose()
    {
        var score = new Score();
        foreach (var (index, (chord, melody)) in Bars.Index())
        {
            float at = index * Bar;
            bool isMiddleStrain = index / BarsInStrain == 1;
            // The pad's step of 0 sounds its three notes together, and its length of 1.8 bars
            // blends each chord into the next.
            score.Run(isMiddleStrain ? Bell : Marimba, melody, at, Eighth, isMiddleStrain ? 2 : 1.2f, 0.8f)
                .Run(Round, $"{chord.Root} . . {chord.Root} {chord.Fifth}", at, Eighth, 1.6f, 0.6f)
                .Run(Pluck, $". {chord.Low} {chord.Middle} {chord.High} . {chord.Low} {chord.High} {chord.Middle}", at, Eighth, 0.9f, 0.2f)
                .Run(Pad, $"{chord.Low} {chord.Middle} {chord.High}", at, 0, 1.8f * Bar, 0.14f);
        }

        // Echo must precede Loop, so that the echoes of the last bar also wrap around to the
        // start.
        return score.Echo(1.5f * Eighth, 0.18f).Loop(Bars.Length * Bar);
    }

    sealed record Chord(string Root, string Fifth, string Middle, string High, string Low);
}
