namespace Dovoru.Game.Tests;

/// <summary>The base of the tests of the player's records.</summary>
public abstract class RecordTest : HostedTest
{
    protected const string Gold = Constant.ITEM_ID_GOLD;

    protected static DMaxMap Map => GM.mInstance.mMaxMap;

    /// <summary>Reads all records anew from what is stored.</summary>
    protected static void Reload()
    {
        GM.mInstance = new GM();
        GM.mInstance.Init();
    }

    protected static List<SingleOperate> QueuedOperations() => Json.Read<PackOperate>(Prefs.GetString(DataManager.LIST_LOCALKEY))!.data;

    protected static void Download(string layering) =>
        Assert.True(DownloadManager.instance.cDownloadHelper.ParseData($$"""{"layering":{{layering}}}"""));
}
