using System.Net;
using System.Security.Cryptography;
using System.Text;

namespace Dovoru.Server;

/// <summary>A signed command. The body of a post is "req=" and this as JSON, not URL-encoded.</summary>
/// <param name="Uid">The id of the player whose save the game holds; -1 for a guest.</param>
sealed record Envelope(int VTag, Command Cmd, long Uid, string? Data, string Md5)
{
    const int Version = 2;

    static ReadOnlySpan<byte> Prefix => "req="u8;

    /// <summary>Reads a body and checks its signature.</summary>
    public static Envelope Open(ReadOnlySpan<byte> body, string key)
    {
        Refusal.Unless(body.Length <= GameServer.MaxBodyBytes, HttpStatusCode.RequestEntityTooLarge);
        Refusal.Unless(body.StartsWith(Prefix));
        var envelope = Wire.Read<Envelope>(Encoding.UTF8.GetString(body[Prefix.Length..]));
        Refusal.Unless(envelope.VTag == Version);
        Refusal.Unless(envelope.IsSignedWith(key), HttpStatusCode.Forbidden);
        return envelope;
    }

    public T Read<T>() => Wire.Read<T>(Data ?? "");

    bool IsSignedWith(string key) => CryptographicOperations.FixedTimeEquals(
        Encoding.UTF8.GetBytes(Md5), Encoding.UTF8.GetBytes(Wire.Md5($"{key}{(int)Cmd}{key}{Data}{key}")));
}
