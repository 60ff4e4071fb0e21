using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Dovoru.Tools;

/// <summary>
/// What a sound server's monitor hears, as interleaved frames of <see cref="NullSink.Channels"/> at the mixer's rate, and when
/// each frame was heard on the clock of <see cref="Stopwatch"/>, which on Linux every process here shares.
/// </summary>
sealed class Recording : IDisposable
{
    /// <summary>
    /// How far on either side of a frame the reads are looked at to place it in time: long enough to hold some quick deliveries
    /// on a busy machine, short enough that a frame that the server drops or bunches far away does not move it.
    /// </summary>
    static readonly TimeSpan Neighbourhood = TimeSpan.FromSeconds(1);

    readonly Process recorder;
    readonly Thread reader;
    readonly List<float> samples = [];
    readonly List<(long Ticks, int Frames)> reads = [];

    public Recording(string server, string source)
    {
        var start = new ProcessStartInfo(
            "parec",
            [
                "-d", source, "--raw", "--format=float32le", $"--rate={SoundMixer.SampleRate}", $"--channels={NullSink.Channels}",
                $"--channel-map={NullSink.ChannelMap}", "--latency-msec=5",
            ])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["PULSE_SERVER"] = server;
        recorder = Process.Start(start)!;
        recorder.ErrorDataReceived += (_, _) => { };
        recorder.BeginErrorReadLine();
        reader = new Thread(Read) { IsBackground = true };
        reader.Start();
    }

    /// <summary>Once stopped.</summary>
    public float[] Samples => [.. samples];

    /// <summary>Each read, when it came and how many frames had come by its end. Once stopped.</summary>
    public IReadOnlyList<(long Ticks, int Frames)> Reads => reads;

    public static int Frames(TimeSpan time) => (int)(time.TotalSeconds * SoundMixer.SampleRate);

    public long TicksOf(int frame) => Placing(reads, frame) + TicksOfFrames(frame);

    public int FrameAt(long ticks)
    {
        // The place of a frame hardly moves over a neighbourhood, so a second step finds it.
        int guess = FramesOfTicks(ticks - Placing(reads, 0));
        return FramesOfTicks(ticks - Placing(reads, guess));
    }

    /// <summary>
    /// When the recording's first frame would have been heard, judged from the reads around a frame. A read comes no sooner than
    /// its last frame was heard, so the earliest that those reads allow is taken: late by no more than their quickest delivery.
    /// Taken over the whole recording instead, one read that came early after frames went missing would move every frame.
    /// </summary>
    internal static long Placing(IReadOnlyList<(long Ticks, int Frames)> reads, int frame)
    {
        int reach = Frames(Neighbourhood);
        int first = LowerBound(reads, frame - reach);
        if (first == reads.Count)
        {
            first = reads.Count - 1;
        }

        long earliest = long.MaxValue;
        for (int i = first; i < reads.Count && (i == first || reads[i].Frames <= frame + reach); i++)
        {
            earliest = Math.Min(earliest, reads[i].Ticks - TicksOfFrames(reads[i].Frames));
        }

        return earliest;
    }

    public void Stop()
    {
        if (!recorder.HasExited)
        {
            recorder.Kill();
        }

        recorder.WaitForExit();
        reader.Join();
    }

    public void Dispose()
    {
        Stop();
        recorder.Dispose();
    }

    static long TicksOfFrames(int frames) => (long)((double)frames / SoundMixer.SampleRate * Stopwatch.Frequency);

    static int FramesOfTicks(long ticks) => (int)((double)ticks / Stopwatch.Frequency * SoundMixer.SampleRate);

    static int LowerBound(IReadOnlyList<(long Ticks, int Frames)> reads, int frames)
    {
        int low = 0, high = reads.Count;
        while (low < high)
        {
            int middle = (low + high) / 2;
            (low, high) = reads[middle].Frames < frames ? (middle + 1, high) : (low, middle);
        }

        return low;
    }

    void Read()
    {
        var output = recorder.StandardOutput.BaseStream;
        int frameSize = NullSink.Channels * sizeof(float);
        byte[] buffer = new byte[4096 * frameSize];
        int carried = 0;
        for (int read; (read = output.Read(buffer, carried, buffer.Length - carried)) > 0;)
        {
            long now = Stopwatch.GetTimestamp();
            int whole = (carried + read) / frameSize * NullSink.Channels;
            samples.AddRange(MemoryMarshal.Cast<byte, float>(buffer.AsSpan(0, whole * sizeof(float))));
            reads.Add((now, samples.Count / NullSink.Channels));
            carried = carried + read - (whole * sizeof(float));
            buffer.AsSpan(whole * sizeof(float), carried).CopyTo(buffer);
        }
    }
}
