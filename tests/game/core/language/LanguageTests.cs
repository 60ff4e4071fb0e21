/*
 * Checks how the language is chosen from the device's locale or the player's pick, and how a
 * label's text and font follow it.
 */
namespace Dovoru.Game.Tests;

public sealed class LanguageTests : HostedTest
{
    [Fact]
    public void The_game_follows_the_system_until_the_player_picks_a_language()
    {
        (string, int)[] locales = [("it-IT", 10), ("id", 10), ("zh", 40), ("zh_TW.UTF-8", 41), ("pt-BR", 28)];
        // Nothing has been picked yet, so each restart reads the locale anew. The pick has to come
        // after the loop, or it would hide the later locales.
        foreach (var (locale, language) in locales)
        {
            Device.Locale = locale;
            Restart();
            Assert.Equal(language, Language.GetInstance().Id);
        }

        Language.GetInstance().Set(LanguageId.Korean);
        Restart();

        Assert.Equal(LanguageId.Korean, Language.GetInstance().Id);
    }

    [Fact]
    public void A_label_follows_the_language_until_it_is_given_a_text_of_its_own()
    {
        Configs.Language["greeting"] = new TLanguage { L_EN = @"a\nb", L_RU = @"а\nб" };
        var label = Scene.Create("Text").Add<Label>();
        var text = label.Node.Add(new QZLanguageText { m_id = "greeting", m_suffix = "!" });
        Assert.Equal(@"a\nb!", label.Text);

        Language.GetInstance().Set(LanguageId.Russian);
        Assert.Equal(("а\nб!", "font_ru"), (label.Text, label.Font));

        // The user's text replaces the looked-up greeting but keeps the suffix, and the next
        // language change must not bring the greeting back.
        text.SetUserText("Mia");
        Language.GetInstance().Set(LanguageId.English);
        Assert.Equal("Mia!", label.Text);
    }
}
