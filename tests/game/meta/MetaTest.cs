namespace Dovoru.Game.Tests;

/// <summary>The base of the tests of the progress features: a running game at a level that has opened them all.</summary>
public abstract class MetaTest() : PlayedTest(GameDriver.Start(level: 22))
{
    protected const string Gold = Constant.ITEM_ID_GOLD;

    protected GameData Player => Game.Records.mGameData;

    protected DUserItem Wallet => Game.Records.mUserItem;

    protected static void Reply(int command, string text) => HttpEventManager.instance.NotifyEvent(command, HttpCode.SUCCESS, text);

    protected static List<object?> Listen(int eventId)
    {
        List<object?> heard = [];
        UIEventManager.instance.AddEvent(eventId, heard.Add);
        return heard;
    }
}
