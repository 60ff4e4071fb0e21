namespace Varnell.Battles;

/// <summary>The checks between a match button and the search for an opponent. Each tells the player why it refuses.</summary>
public static class MatchEntry
{
    public static bool CheckNetwork()
    {
        if (!App.IsNetworkReachable)
        {
            ToastManager.Show(BattleTexts.NoNetwork);
        }

        return App.IsNetworkReachable;
    }

    /// <summary>Starts the search, or offers a ticket to a player who has none.</summary>
    public static void Request()
    {
        if (ItemManager.instance.GetItemNum(Constant.ITEM_ID_BATTLE_TICKET) < BattleConst.TicketsPerBattle)
        {
            JumpManager.instance.ShowDialog(BattleMatchVideoUI.TemplateName, DialogAniType.Normal);
        }
        else if (SeasonManager.instance.IsDuringSettlement())
        {
            ToastManager.Show("TXT_NO_60045");
        }
        else
        {
            JumpManager.instance.ShowDialog(nameof(BattleMatching), DialogAniType.Normal);
        }
    }
}
