namespace Dovoru.Tools;

/// <summary>A small synthesiser: notes and noises are laid on a strip of time, which is then mastered into a clip.</summary>
sealed class Score
{
    const int Rate = 22050;
    const float HighestPartial = Rate * 0.45f;
    const float PeakLimit = 0.7f;

    /// <summary>A sound has fallen to e to the minus this when its length is over.</summary>
    const float Decay = 5;

    readonly RandomSource random = new(seed: 1);
    readonly List<float> samples = [];

    /// <summary>A note such as "C5", optionally gliding to another.</summary>
    public Score Note(Instrument instrument, string note, float at, float length, float level = 1, string? glideTo = null)
    {
        double from = Frequency(note);
        double to = Frequency(glideTo ?? note);
        foreach (var (ratio, share, damping) in instrument.Partials.Where(partial => partial.Ratio * Math.Max(from, to) < HighestPartial))
        {
            double phase = 0;
            Lay(at, length, instrument.Attack, progress =>
            {
                phase += Math.Tau * ratio * from * Math.Pow(to / from, progress) / Rate;
                return level * share * Math.Sin(phase) * Math.Exp(-Decay * damping * progress);
            });
        }

        return this;
    }

    /// <summary>Notes one after another, separated by spaces; "." is a rest.</summary>
    public Score Run(Instrument instrument, string notes, float at, float step, float length, float level = 1)
    {
        foreach (var (index, note) in notes.Split(' ').Index().Where(entry => entry.Item != "."))
        {
            Note(instrument, note, at + index * step, length, level);
        }

        return this;
    }

    /// <summary>Noise through a band that sweeps between two frequencies: a thud with a short attack, a whoosh with a long one.</summary>
    public Score Noise(float fromHertz, float toHertz, float at, float length, float level = 1, float attack = 0.004f)
    {
        const double Width = 0.8;
        double low = 0;
        double band = 0;
        Lay(at, length, attack, progress =>
        {
            double tuning = 2 * Math.Sin(Math.PI * fromHertz * Math.Pow(toHertz / fromHertz, progress) / Rate);
            low += tuning * band;
            band += tuning * (random.Range(-1f, 1f) - low - Width * band);
            return level * band / Math.Sqrt(tuning) * Math.Exp(-Decay * Math.Max(progress - attack / length, 0));
        });
        return this;
    }

    /// <summary>Adds a few soft echoes, which give a sense of room.</summary>
    public Score Echo(float delay = 0.09f, float level = 0.22f)
    {
        const int Repeats = 3;
        int gap = (int)(delay * Rate);
        float[] dry = [.. samples];
        for (int repeat = 1; repeat <= Repeats; repeat++)
        {
            float gain = MathF.Pow(level, repeat);
            for (int i = 0; i < dry.Length; i++)
            {
                Add(i + repeat * gap, dry[i] * gain);
            }
        }

        return this;
    }

    /// <summary>Cuts it to a length and lays what rings on beyond that over the start, so that it loops without a seam.</summary>
    public Score Loop(float seconds)
    {
        int length = (int)MathF.Round(seconds * Rate);
        Add(length, 0);
        for (int i = length; i < samples.Count; i++)
        {
            samples[i % length] += samples[i];
        }

        samples.RemoveRange(length, samples.Count - length);
        return this;
    }

    /// <summary>Brings its loudest tenth of a second to an RMS level, as far as the peak limit allows.</summary>
    public SoundClip Master(string name, float loudness)
    {
        const int Window = Rate / 10;
        float loudest = samples.Chunk(Window).Max(window => MathF.Sqrt(window.Sum(sample => sample * sample) / Window));
        float gain = MathF.Min(loudness / loudest, PeakLimit / samples.Max(MathF.Abs));
        return new SoundClip(name, Rate, [.. samples.Select(sample => (short)MathF.Round(sample * gain * short.MaxValue))]);
    }

    static double Frequency(string note)
    {
        int semitonesFromA4 = "C D EF G A B".IndexOf(note[0]) - 9 + 12 * (note[1] - '4');
        return 440 * Math.Pow(2, semitonesFromA4 / 12.0);
    }

    /// <summary>Every sound rises from silence and sinks back into it, which is what keeps clicks out.</summary>
    void Lay(float at, float length, float attack, Func<double, double> wave)
    {
        const double ReleaseShare = 0.2;
        int count = (int)(length * Rate);
        for (int i = 0; i <= count; i++)
        {
            double progress = (double)i / count;
            double envelope = Math.Min(i / (attack * Rate), 1) * Math.Min((1 - progress) / ReleaseShare, 1);
            Add((int)(at * Rate) + i, (float)(wave(progress) * envelope));
        }
    }

    void Add(int index, float value)
    {
        while (samples.Count <= index)
        {
            samples.Add(0);
        }

        samples[index] += value;
    }
}
