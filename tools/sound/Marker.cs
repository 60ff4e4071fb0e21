using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Dovoru.Tools;

/// <summary>
/// Plays short marks into the sink's channel of its own, twice a second or so, through a stream of the sound server's own library
/// whose queue is kept short, and notes for each when it was handed over and when the server said that it would be heard. The
/// recording finds them again, so each run shows how well it places the game's effects in time.
/// </summary>
sealed partial class Marker : IDisposable
{
    const string Library = "libpulse-simple.so.0";
    const int Playback = 1, Float32LittleEndian = 5, Aux0 = 12;
    const uint AsTheServerLikes = uint.MaxValue;

    static readonly TimeSpan Chunk = TimeSpan.FromMilliseconds(1);
    static readonly TimeSpan Queue = TimeSpan.FromMilliseconds(10);
    static readonly TimeSpan Lead = TimeSpan.FromMilliseconds(5);
    static readonly TimeSpan Every = TimeSpan.FromMilliseconds(450);

    readonly nint stream;
    readonly Thread writer;
    readonly List<Mark> marks = [];
    volatile bool stopping;

    public Marker(string server)
    {
        var format = new SampleSpec { Format = Float32LittleEndian, Rate = SoundMixer.SampleRate, Channels = 1 };
        var map = new ChannelMap { Channels = 1, First = Aux0 };
        var buffer = new BufferAttributes
        {
            MaxLength = AsTheServerLikes,
            TargetLength = (uint)(Recording.Frames(Queue) * sizeof(float)),
            PreBuffer = 0,
            MinimumRequest = AsTheServerLikes,
            FragmentSize = AsTheServerLikes,
        };
        stream = New(server, "sound", Playback, "game", "marks", format, map, buffer, out int error);
        if (stream == 0)
        {
            throw new InvalidOperationException($"The marks could not be played into the sink (error {error}).");
        }

        writer = new Thread(Write) { IsBackground = true };
        writer.Start();
    }

    /// <summary>The level of each sample of a mark.</summary>
    public const float Loudness = 0.5f;

    /// <summary>Once disposed.</summary>
    public IReadOnlyList<Mark> Marks => marks;

    public void Dispose()
    {
        if (!stopping)
        {
            stopping = true;
            writer.Join();
            Free(stream);
        }
    }

    void Write()
    {
        int frames = Recording.Frames(Chunk);
        float[] silence = new float[frames];
        float[] mark = [.. Enumerable.Repeat(Loudness, frames)];
        long chunkTicks = (long)(Chunk.TotalSeconds * Stopwatch.Frequency);
        long start = Stopwatch.GetTimestamp() + (long)(Lead.TotalSeconds * Stopwatch.Frequency);
        long nextMark = start + (long)(Every.TotalSeconds * Stopwatch.Frequency);
        for (long chunk = 0; !stopping; chunk++)
        {
            long due = start + (chunk * chunkTicks) - (long)(Lead.TotalSeconds * Stopwatch.Frequency);
            long early = due - Stopwatch.GetTimestamp();
            if (early > 0)
            {
                Thread.Sleep(TimeSpan.FromSeconds((double)early / Stopwatch.Frequency));
            }

            bool isMark = due >= nextMark;
            if (isMark)
            {
                // What is queued is heard first; the mark comes straight after it.
                long handedOver = Stopwatch.GetTimestamp();
                ulong queued = Latency(stream, out _);
                marks.Add(new Mark(handedOver, (long)(queued / 1e6 * Stopwatch.Frequency)));
                nextMark = due + (long)((Every + TimeSpan.FromMilliseconds(chunk % 97)).TotalSeconds * Stopwatch.Frequency);
            }

            WriteAll(stream, isMark ? mark : silence, (nuint)(frames * sizeof(float)), out _);
        }
    }

    /// <param name="HandedOver">When the mark was written, in ticks.</param>
    /// <param name="Queued">How long the server said it would take to be heard, in ticks.</param>
    public readonly record struct Mark(long HandedOver, long Queued);

    [StructLayout(LayoutKind.Sequential)]
    struct SampleSpec
    {
        public int Format;
        public uint Rate;
        public byte Channels;
    }

    [StructLayout(LayoutKind.Sequential)]
    unsafe struct ChannelMap
    {
        public byte Channels;
        public int First;
        public fixed int Others[31];
    }

    [StructLayout(LayoutKind.Sequential)]
    struct BufferAttributes
    {
        public uint MaxLength;
        public uint TargetLength;
        public uint PreBuffer;
        public uint MinimumRequest;
        public uint FragmentSize;
    }

    [LibraryImport(Library, EntryPoint = "pa_simple_new", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint New(
        string server, string name, int direction, string device, string streamName, in SampleSpec format, in ChannelMap map,
        in BufferAttributes buffer, out int error);

    [LibraryImport(Library, EntryPoint = "pa_simple_write")]
    private static partial int WriteAll(nint stream, float[] data, nuint bytes, out int error);

    [LibraryImport(Library, EntryPoint = "pa_simple_get_latency")]
    private static partial ulong Latency(nint stream, out int error);

    [LibraryImport(Library, EntryPoint = "pa_simple_free")]
    private static partial void Free(nint stream);
}
