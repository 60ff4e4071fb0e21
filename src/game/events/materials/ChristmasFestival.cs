/*
 * Builds one dialog class under two template names, which differ only in the title;
 * MaterialFestival picks the phase on opening and does the rest.
 */
namespace Varnell.Events;

/// <summary>The dialog of the Christmas festival and of its shop phase.</summary>
public sealed class ChristmasFestival : MaterialFestival
{
    protected override Festival Shown =>
        new(ActivityName.Christmas, ActivityName.ChristmasShop, ExchangeShopType.CHRISTMAS_SHOP, "TXT_NO_70074");

    [Template("ChristmasFestival")]
    static Node BuildFestival() => Build(EventTexts.Christmas);

    [Template("ChristmasShop")]
    static Node BuildShop() => Build(EventTexts.ChristmasShop);

    /// <summary>
    /// The rank button goes into mRankBtn so that the base can hide it when the model has no
    /// ranking, as in the shop phase.
    /// </summary>
    static Node Build(string titleId) => Kit.Dialog<ChristmasFestival>(titleId, dialog => dialog.BuildBody(
        EventKit.Header("Christmas_banner",
            EventKit.Figure("textures_static/events/snowman", 140, -40, 0),
            EventKit.Weather("snowflake"),
            dialog.mRankBtn = Kit.Button(Tone.Gold, Symbol.Rank, dialog.OnClickRank, 76).At(Anchor.TopRight, -56, -58)),
        Tone.Alert, ChristmasRow.Create()), look: Look.Christmas);
}
