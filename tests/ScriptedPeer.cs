using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Dovoru;

/// <summary>
/// A web server on a real socket that records each request and answers as its script says; null leaves the caller hanging.
/// </summary>
public sealed class ScriptedPeer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource closing = new();
    readonly Func<Request, (int Status, string Text)?> script;

    public ScriptedPeer(Func<Request, (int Status, string Text)?> script)
    {
        this.script = script;
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(AcceptAll);
    }

    public string Url { get; }

    public ConcurrentQueue<Request> Requests { get; } = [];

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    async Task AcceptAll()
    {
        while (true)
        {
            _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
        }
    }

    async Task Serve(TcpClient client)
    {
        using var connection = client;

        // Read as one character to a byte, since the length counts bytes.
        using var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        List<string> head = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
        {
            head.Add(line);
        }

        var body = new char[head.Where(line => line.StartsWith("Content-Length:")).Sum(line => int.Parse(line.Split(':')[1]))];
        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body);
        }

        var request = new Request(Requests.Count + 1, string.Join('\n', head), Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
        Requests.Enqueue(request);

        if (script(request) is not var (status, text))
        {
            await Task.Delay(Timeout.Infinite, closing.Token);
            return;
        }

        var reply = $"HTTP/1.1 {status} X\r\nDate: Tue, 01 Dec 2020 08:00:00 GMT\r\nConnection: close\r\n\r\n{text}";
        await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(reply));
    }

    /// <summary>One request as it arrived; they are numbered from 1.</summary>
    public sealed record Request(int Number, string Head, string Body);
}
