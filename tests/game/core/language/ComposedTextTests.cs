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

    static List<string> TextsOf<T>(GameDriver game)
        where T : QZDialog
    {
        game.Open<T>();
        game.Wait(1);
        return game.Texts;
    }
}
