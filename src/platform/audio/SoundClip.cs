/*
 * Holds 16-bit samples and converts them to and from WAV bytes. Header serves both directions:
 * ToWav puts its result before the samples, and FromWav builds the header it expects and compares
 * it with the file's first bytes. A change to the layout therefore also changes which files load.
 */
using System.Runtime.InteropServices;

namespace Dovoru.Platform;

/// <summary>A mono sound in memory.</summary>
public sealed class SoundClip(string name, int sampleRate, short[] samples)
{
    const int HeaderSize = 44;

    public string Name => name;
    public int SampleRate => sampleRate;
    /// <summary>
    /// A view of the array passed to the constructor, not a copy.
    /// </summary>
    public ReadOnlySpan<short> Samples => samples;

    /// <summary>In seconds.</summary>
    public float Length => (float)samples.Length / sampleRate;

    /// <summary>The clip at "package/name", or null.</summary>
    public static SoundClip? TryLoad(string path) => Assets.TryBytes(path) is { } bytes ? FromWav(Path.GetFileName(path), bytes) : null;

    /// <summary>Reads what <see cref="ToWav"/> writes: 16-bit mono with the plain header.</summary>
    public static SoundClip FromWav(string name, byte[] wav)
    {
        const int RateOffset = 24;
        // The rate is read first because the expected header depends on it. A file with no data
        // after the header gets rate 0 and is refused like any other mismatch, by an exception.
        int rate = wav.Length > HeaderSize ? BitConverter.ToInt32(wav, RateOffset) : 0;
        return rate > 0 && wav.AsSpan().StartsWith(Header(rate, wav.Length - HeaderSize))
            ? new SoundClip(name, rate, MemoryMarshal.Cast<byte, short>(wav.AsSpan(HeaderSize)).ToArray())
            : throw new InvalidDataException($"The sound \"{name}\" is not a plain 16-bit mono WAV file.");
    }

    public byte[] ToWav() => [.. Header(sampleRate, samples.Length * sizeof(short)), .. MemoryMarshal.AsBytes(Samples)];

    /// <summary>
    /// The constants' types set the field widths: int gives four bytes, short two. The fields must
    /// add up to HeaderSize, with the rate at RateOffset. The first size leaves out the eight bytes
    /// of the opening tag and of itself, so 100 data bytes give 136.
    /// </summary>
    static byte[] Header(int rate, int dataSize)
    {
        const int FormatSize = 16;
        const short Pcm = 1;
        const short Channels = 1;
        const short BytesPerSample = sizeof(short);
        const short BitsPerSample = 16;
        return
        [
            .. "RIFF"u8, .. BitConverter.GetBytes(HeaderSize - 8 + dataSize), .. "WAVE"u8,
            .. "fmt "u8, .. BitConverter.GetBytes(FormatSize), .. BitConverter.GetBytes(Pcm), .. BitConverter.GetBytes(Channels),
            .. BitConverter.GetBytes(rate), .. BitConverter.GetBytes(rate * BytesPerSample),
            .. BitConverter.GetBytes(BytesPerSample), .. BitConverter.GetBytes(BitsPerSample),
            .. "data"u8, .. BitConverter.GetBytes(dataSize),
        ];
    }
}
