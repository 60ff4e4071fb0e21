namespace Varnell.Core;

/// <summary>The heartbeat request: the unconfirmed changes, and a digest by which the server can tell that the wallets differ.</summary>
public sealed class HeartBeatData
{
    public List<string> op = [];
    public string hash = "";

    public void Reset()
    {
        op = DataManager.instance.SealForRequest();
        hash = MD5._32(GetCheckData());
    }

    public string GetCheckData() => Json.Write(new HeartCheckData { item = Wallet.GetLocalData() });
}
