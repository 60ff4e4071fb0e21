namespace Dovoru.Tools;

/// <summary>A sound must be audible, stay below full scale, and have no jump at its ends or, for the music, at the loop's seam.</summary>
static class ClipsAndClicks
{
    const int Clipping = short.MaxValue * 98 / 100;
    const int Audible = short.MaxValue / 20;
    const int Click = short.MaxValue / 100;

    public static IEnumerable<LintFault> Check() =>
        from name in Assets.Names("sounds")
        let fault = FaultOf(name)
        where fault != null
        select new LintFault($"sounds/{name}.wav", "", "", fault);

    static string? FaultOf(string name)
    {
        try
        {
            return FaultOf(SoundClip.TryLoad($"sounds/{name}")!.Samples.ToArray(), loops: name == SoundGenerator.MusicName);
        }
        catch (InvalidDataException error)
        {
            return error.Message;
        }
    }

    static string? FaultOf(short[] samples, bool loops) => samples.Max(sample => Math.Abs((int)sample)) switch
    {
        >= Clipping => "it clips",
        < Audible => "it is nearly silent",
        _ when loops => Math.Abs(samples[0] - samples[^1]) > Click ? "it clicks at the loop's seam" : null,
        _ => Math.Abs(samples[0]) > Click || Math.Abs(samples[^1]) > Click ? "it clicks at an end" : null,
    };
}
