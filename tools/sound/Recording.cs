using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Dovoru.Tools;

/// <summary>
/// What a sound server's monitor hears, as interleaved stereo at the mixer's rate, and when each sample was heard on the clock
/// of <see cref="Stopwatch"/>, which on Linux every process here shares.
/// </summary>
sealed class Recording : IDisposable
{
    const int Channels = 2;

    readonly Process recorder;
    readonly Thread reader;
    readonly List<float> samples = [];
    long earliestStart = long.MaxValue;

    public Recording(string server, string source)
    {
        var start = new ProcessStartInfo(
            "parec",
            ["-d", source, "--raw", "--format=float32le", $"--rate={SoundMixer.SampleRate}", $"--channels={Channels}", "--latency-msec=5"])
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

    /// <summary>
    /// When the first sample was heard. Each read ends no sooner than its last sample was heard, so the earliest that the reads
    /// allow is taken, which is late by no more than the quickest delivery.
    /// </summary>
    public long StartTicks => earliestStart;

    public static int Frames(TimeSpan time) => (int)(time.TotalSeconds * SoundMixer.SampleRate);

    public long TicksOf(int frame) => StartTicks + (long)((double)frame / SoundMixer.SampleRate * Stopwatch.Frequency);

    public int FrameAt(long ticks) => (int)((double)(ticks - StartTicks) / Stopwatch.Frequency * SoundMixer.SampleRate);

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

    void Read()
    {
        var output = recorder.StandardOutput.BaseStream;
        byte[] buffer = new byte[4096 * Channels * sizeof(float)];
        int carried = 0;
        for (int read; (read = output.Read(buffer, carried, buffer.Length - carried)) > 0;)
        {
            long now = Stopwatch.GetTimestamp();
            int whole = (carried + read) / sizeof(float) / Channels * Channels;
            samples.AddRange(MemoryMarshal.Cast<byte, float>(buffer.AsSpan(0, whole * sizeof(float))));
            earliestStart = Math.Min(earliestStart, now - (long)((double)(samples.Count / Channels) / SoundMixer.SampleRate * Stopwatch.Frequency));
            carried = carried + read - (whole * sizeof(float));
            buffer.AsSpan(whole * sizeof(float), carried).CopyTo(buffer);
        }
    }
}
