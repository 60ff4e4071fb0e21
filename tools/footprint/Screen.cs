using System.Buffers.Binary;
using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Dovoru.Tools;

/// <summary>
/// A display of its own under Xvfb, whose picture the server keeps in a file that can be read at any moment without asking it.
/// </summary>
sealed class Screen : IDisposable
{
    public const int Width = 540;
    public const int Height = 960;

    // The file's header gives its own size and the number of colours in the table that follows it, 12 bytes each.
    const int HeaderSizeField = 0;
    const int ColourCountField = 19;
    const int ColourSize = 12;

    readonly LocalServer server;
    readonly byte[] bytes = new byte[Width * Height * 4];
    long pixelsAt;

    Screen(int number)
    {
        Number = number;
        server = new LocalServer("footprint-screen", folder => new ProcessStartInfo(
            "Xvfb",
            [$":{number}", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder, "-nolisten", "tcp", "-br", "-noreset"]),
            "Xvfb is missing. On Debian it comes with the package xvfb.");
    }

    public int Number { get; }

    public ReadOnlySpan<uint> Pixels => MemoryMarshal.Cast<byte, uint>(bytes);

    string SocketPath => $"/tmp/.X11-unix/X{Number}";

    /// <summary>Starts a server on the first free display from 90 on, and waits until it takes clients.</summary>
    public static Screen Open()
    {
        int number = Enumerable.Range(90, 100).First(n => !File.Exists($"/tmp/.X{n}-lock") && !File.Exists($"/tmp/.X11-unix/X{n}"));
        var screen = new Screen(number);
        screen.server.WaitUntil(() => File.Exists(screen.SocketPath) && screen.TryFindPixels(), $"Xvfb did not open display :{number}.");
        return screen;
    }

    /// <summary>Reads the picture as it is now.</summary>
    public void Read()
    {
        using var file = File.OpenHandle(Path.Combine(server.Folder, "Xvfb_screen0"));
        RandomAccess.Read(file, bytes, pixelsAt);
    }

    /// <summary>How many pixels differ between two pictures.</summary>
    public static int CountChanged(ReadOnlySpan<uint> before, ReadOnlySpan<uint> after)
    {
        int changed = 0, i = 0;
        var wide = MemoryMarshal.Cast<uint, Vector<uint>>(before);
        var wideAfter = MemoryMarshal.Cast<uint, Vector<uint>>(after);
        for (; i < wide.Length; i++)
        {
            // Equal lanes are all ones, which one more turns to nought.
            changed += (int)Vector.Sum(Vector.Equals(wide[i], wideAfter[i]) + Vector<uint>.One);
        }

        for (i *= Vector<uint>.Count; i < before.Length; i++)
        {
            changed += before[i] != after[i] ? 1 : 0;
        }

        return changed;
    }

    public void Dispose() => server.Dispose();

    bool TryFindPixels()
    {
        var file = new FileInfo(Path.Combine(server.Folder, "Xvfb_screen0"));
        if (!file.Exists || file.Length < bytes.Length)
        {
            return false;
        }

        Span<byte> header = stackalloc byte[(ColourCountField + 1) * 4];
        using var handle = File.OpenHandle(file.FullName);
        RandomAccess.Read(handle, header, 0);
        long headerSize = BinaryPrimitives.ReadUInt32BigEndian(header[(HeaderSizeField * 4)..]);
        long colours = BinaryPrimitives.ReadUInt32BigEndian(header[(ColourCountField * 4)..]);
        pixelsAt = headerSize + (colours * ColourSize);
        return pixelsAt + bytes.Length == file.Length;
    }
}
