namespace Varnell.Battles;

/// <summary>What a <see cref="BattleConfirm"/> asks, and what its answers do.</summary>
public sealed class BattleConfirmConfig
{
    /// <summary>The dialog counts the seconds for which it has been open.</summary>
    public bool switchTime;

    public string strContent = "";
    public string strConfirm = "TXT_NO_10009";
    public string strCancel = "TXT_NO_10010";
    public Action? funConfirm;
    public Action? funCancel;

    public static BattleConfirmConfig Surrender(Action surrender) => new() { strContent = "TXT_NO_60013", funConfirm = surrender };

    public static BattleConfirmConfig Reconnect(Action abandon) =>
        new() { switchTime = true, strContent = "TXT_NO_60012", funConfirm = abandon, funCancel = abandon };
}
