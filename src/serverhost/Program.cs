/*
 * Starts the game server from the command line and keeps it running until shutdown. The parser
 * hands both options to Serve, which checks the key and the port, then builds and starts the host
 * and waits. The exit code from Serve is 0 after a normal stop, or 1 when Fail has written a
 * message to standard error.
 */
using System.CommandLine;
using System.Net;
using Dovoru.Server;
using Dovoru.ServerHost;
using Microsoft.Extensions.Hosting;

const string KeyVariable = "DOVORU_SERVER_KEY";

var port = new Option<int>("--port") { Description = "The port on this machine.", DefaultValueFactory = _ => 9527 };
var dataFolder = new Option<DirectoryInfo>("--data-dir") { Description = "Where the server keeps its data.", Required = true };
var command = new RootCommand($"Serves Dovoru's accounts, seasons and mail. The game and the server read their key from {KeyVariable}.")
{
    port,
    dataFolder,
};
command.SetAction(arguments => Serve(arguments.GetValue(port), arguments.GetRequiredValue(dataFolder).FullName));
return command.Parse(args).Invoke();

static int Serve(int port, string dataFolder)
{
    if (Environment.GetEnvironmentVariable(KeyVariable) is not { Length: > 0 } key)
    {
        return Fail($"Set {KeyVariable} to 32 hexadecimal digits, the same here and for the game.");
    }

    // Port 0 passes, as MinPort is 0, and lets the system pick one.
    if (port is < IPEndPoint.MinPort or > IPEndPoint.MaxPort)
    {
        return Fail($"There is no port {port}.");
    }

    try
    {
        using var host =
            LoopbackHost.Build(new GameServer(dataFolder, key, TimeProvider.System) { OnTrouble = Console.Error.WriteLine }, port);
        host.Start();
        // The address is read after Start, since a port picked by the system is known only then.
        Console.WriteLine($"Serving at {host.Urls.First()}. Ctrl+C stops.");
        host.WaitForShutdown();
        return 0;
    }
    catch (Exception problem) when (problem is IOException or System.Net.Sockets.SocketException)
    {
        return Fail(problem.Message);
    }
}

static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 1;
}
