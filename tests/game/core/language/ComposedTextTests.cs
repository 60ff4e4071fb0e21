/*
 * Starts a game through GameDriver in a given locale and checks the numbers that its texts
 * contain. The first test opens four dialogs one after another in the same game and looks for one
 * expected text after each. The other two write item counts into the records, send REFRESH_ITEM
 * and compare the lobby's text with the grouping of the language.
 */
namespace Dovoru.Game.Tests;

/// <summary>Texts that code puts together around a number.</summary>
public sealed class ComposedTextTests
{
    [Theory]
    [InlineData("en", "140%\nMore", "30% off", "40% \n Off", "1s")]
    [InlineData("de", "140%\nmehr", "30% Rabatt", "40%\nRabatt", "1s")]
    [InlineData("ja", "140%\n増量", "30%オフ", "40%\nオフ", "1秒")]
    public void Texts_that_code_puts_together_follow_the_language(string locale, string shelf, string weekly, string christmas, string seconds)
    {
        using var game = GameDriver.Start(new DriverSetup { Locale = locale });
        Assert.Contains(shelf, TextsOf<Shop>(game));
        Assert.Contains(weekly, TextsOf<WeeklyGift>(game));
        Assert.Contains(christmas, TextsOf<ChristmasGift>(game));
        Assert.Contains(seconds, TextsOf<BattleMatching>(game));
    }

    /// <summary>
    /// Each row needs a long and a short count because Spanish groups 1.234.567 but leaves 1234
    /// whole. French and Russian group with a no-break space, which a plain space would not match.
    /// </summary>
    [Theory]
    [InlineData("en", "1,234,567", "1,234")]
    [InlineData("de", "1.234.567", "1.234")]
    [InlineData("fr", "1\u00a0234\u00a0567", "1\u00a0234")]
    [InlineData("es", "1.234.567", "1234")]
    [InlineData("pt-BR", "1.234.567", "1.234")]
    [InlineData("ru", "1\u00a0234\u00a0567", "1\u00a0234")]
    [InlineData("ja", "1,234,567", "1,234")]
    [InlineData("ko", "1,234,567", "1,234")]
    [InlineData("zh-TW", "1,234,567", "1,234")]
    public void Counts_group_their_digits_as_the_language_writes_them(string locale, string gold, string icon)
    {
        using var game = GameDriver.Start(new DriverSetup { Locale = locale });
        game.Records.mUserItem.Set(Constant.ITEM_ID_GOLD, 1234567);
        game.Records.mUserItem.Set(Constant.ITEM_ID_BATTLE_TICKET, 1234);
        UIEventManager.instance.NotifyEvent(UIEventID.REFRESH_ITEM);
        var top = game.WaitFor<LobbyTop>();
        var reward = Templates.Get("Icon").Instantiate(top.Node).Require<Icon>();
        reward.Load(Constant.ITEM_ID_GOLD, 1234);

        // The ticket count stays ungrouped as 1234 in each locale, while the icon shows the same
        // amount grouped and after an x.
        Assert.Equal((gold, "1234", "x" + icon), (top.textGold.Text, top.textTicket.Text, reward.mUiValue.Text));
        Assert.Equal("-" + gold, Language.Number(-1234567));
    }

    [Fact]
    public void The_lobbys_gold_follows_a_change_of_language()
    {
        using var game = GameDriver.Start();
        game.Records.mUserItem.Set(Constant.ITEM_ID_GOLD, 12345);
        UIEventManager.instance.NotifyEvent(UIEventID.REFRESH_ITEM);

        // No REFRESH_ITEM follows, so the lobby has to rewrite its gold in answer to the language
        // change alone.
        Language.GetInstance().Set(LanguageId.German);

        Assert.Equal("12.345", game.WaitFor<LobbyTop>().textGold.Text);
    }

    static List<string> TextsOf<T>(GameDriver game)
        where T : QZDialog
    {
        game.Open<T>();
        game.Wait(1);
        return game.Texts;
    }
}
