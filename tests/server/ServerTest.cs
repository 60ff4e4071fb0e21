/*
 * Gives each server test a GameServer on its own temporary folder with a clock that the test
 * controls. Requests are built from the inside out: Op makes an operation, Pack numbers a group of
 * them, Account or SaveWith makes a payload, and Body signs it. Post hands the bytes straight to
 * the server without a network, and Send also requires OK and parses the reply.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;

namespace Dovoru.Server.Tests;

/// <summary>A server on an empty folder, and the requests that a game would send it.</summary>
public abstract class ServerTest : IDisposable
{
    protected const long Guest = -1;
    protected const string Key = "00112233445566778899aabbccddeeff";

    /// <summary>
    /// Folder and Calendar have initializers, which run before this body, so both are ready here.
    /// </summary>
    protected ServerTest() => Server = new GameServer(Folder, Key, Calendar);

    protected string Folder { get; } = Directory.CreateTempSubdirectory("dovoru-").FullName;
    protected FakeTimeProvider Calendar { get; } = new(new DateTimeOffset(2026, 12, 26, 12, 0, 0, TimeSpan.Zero));
    protected GameServer Server { get; }

    public void Dispose()
    {
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Text that is already JSON passes unchanged; serializing it again would put it in quotes.
    /// </summary>
    protected static string Text(object value) => value as string ?? JsonSerializer.Serialize(value);

    /// <summary>
    /// Each section is itself JSON text inside a string, so a save is JSON within JSON.
    /// </summary>
    protected static object SaveWith(int gold) =>
        new { item = $$"""{"keys":["10022"],"values":[{{gold}}]}""", map = "[3,2]", other = """{"Level":3}""" };

    protected static object Account(string name, params string[] packs) => new { platform = 0, channel = 1, id = name, op = packs };

    protected static object Op(string section, int kind, string key, string value, int rule = 0, string subKey = "") =>
        new { t = section, o = kind, k = key, v = new { t = rule, k = subKey, v = value } };

    protected static string Pack(long seq, params object[] data) => Text(new { seq, data });

    protected static byte[] Body(Command command, long uid, object payload, string key = Key)
    {
        var (cmd, data) = ((int)command, Text(payload));
        // The hash covers the command's number and the exact data text that is sent, with the key
        // before, between and after them. Another key changes only the hash, which is how a test
        // forges a request.
        string md5 = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes($"{key}{cmd}{key}{data}{key}")));
        return Encoding.UTF8.GetBytes("req=" + Text(new { vTag = 2, cmd, uid, data, md5 }));
    }

    protected Reply Post(byte[] body) => Server.Handle("POST", GameServer.CommandPath, body);

    protected JsonNode Send(Command command, long uid, object? payload = null)
    {
        var reply = Post(Body(command, uid, payload ?? ""));
        Assert.Equal(HttpStatusCode.OK, reply.Status);
        return JsonNode.Parse(reply.Body)!;
    }

    protected long NewPlayer(string name, int gold = 10)
    {
        // A guest's bind under a new name creates the account and returns its id, which the upload
        // then needs.
        long uid = (long)Send(Command.Bind, Guest, Account(name))["uid"]!;
        Send(Command.UploadAfterBind, uid, SaveWith(gold));
        return uid;
    }

    /// <summary>
    /// Reads a section from the reply to a guest's bind, so every look at a save is also a bind
    /// request.
    /// </summary>
    protected string Saved(string name, string section) => (string)Send(Command.Bind, Guest, Account(name))["reply"]![section]!;
}
