namespace Varnell.Events;

/// <summary>The dialog of the spring festival and of its shop phase. It has no rank board.</summary>
public sealed class SpringFestival : MaterialFestival
{
    protected override Festival Shown =>
        new(ActivityName.SpringDay, ActivityName.SpringDayShop, ExchangeShopType.SPRING_SHOP, "TXT_NO_70085");

    [Template("SpringFestival")]
    static Node BuildFestival() => Build(EventTexts.SpringDay);

    [Template("SpringFestivalShop")]
    static Node BuildShop() => Build(EventTexts.SpringDayShop);

    static Node Build(string titleId) => Kit.Dialog<SpringFestival>(titleId, dialog => dialog.BuildBody(
        EventKit.Header("SpringDay_banner", EventKit.Weather("blossom"), EventKit.Figure(WinningStreakTip.Butterfly, 70, 10, 30, 1.8f)),
        Tone.Go, SpringDayRow.Create()), look: Look.Spring);
}
