/*
 * Serve puts the address of a scripted server into the settings before HttpManager.Init runs.
 * RepliesTo returns a list that its handler goes on filling, so tests step the game until the list
 * is long enough.
 */
namespace Dovoru.Game.Tests;

/// <summary>The base of tests in which the game talks to a <see cref="ScriptedPeer"/>.</summary>
public abstract class PeerTest : HostedTest
{
    protected ScriptedPeer Serve(Func<ScriptedPeer.Request, (int Status, string Text)?> script)
    {
        var peer = new ScriptedPeer(script);
        Device.IsNetworkReachable = true;
        App.Settings["SERVER_URL"] = peer.Url;
        HttpManager.instance.Init();
        return peer;
    }

    protected static List<(int Code, string Text)> RepliesTo(int command)
    {
        List<(int, string)> replies = [];
        HttpEventManager.instance.AddEvent(command, (code, text) => replies.Add((code, text)));
        return replies;
    }
}
