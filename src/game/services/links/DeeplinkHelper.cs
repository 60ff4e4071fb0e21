namespace Varnell.Services;

/// <summary>Pays the reward of the link that opened the game, once for each link.</summary>
public static class DeeplinkHelper
{
    const string AlreadyReceived = "TXT_NO_60116";

    /// <summary>Empty when no link opened the game.</summary>
    public static string GetDeeplinkID() => Utils.AskNative<string>("UtilHelper", "getDeeplinkID") ?? "";

    public static void CheckShowDeeplinkReward()
    {
        var id = GetDeeplinkID();
        if (id == "")
        {
            return;
        }

        if (Player.IsDeeplinkRewardReceived(id))
        {
            ToastManager.Show(AlreadyReceived);
        }
        else if (Configs.DeeplinkReward.Values.FirstOrDefault(link => link.RewardID == id) is { } row)
        {
            ItemManager.instance.ShowReward(row.Reward, "deeplink", 0, OnOpenCallBack: () => Player.AddDeeplinkReward(id));
        }
    }
}
