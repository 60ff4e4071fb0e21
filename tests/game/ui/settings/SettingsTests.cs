/*
 * Opens the settings dialog from the lobby and checks two of its effects: the mail address that
 * the feedback button hands to the device, and the click sound of the two sound switches.
 */
namespace Dovoru.Game.Tests;

public sealed class SettingsTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start(level: 10);

    public void Dispose() => game.Dispose();

    [Fact]
    public void No_text_can_add_a_field_to_the_feedback_mail()
    {
        App.Settings["FEEDBACK_MAIL"] = "team@example.org";
        // Unescaped, the ampersand would start a new field and the hash would end the query. The
        // checks below therefore look at the field names and also at the very end of the text.
        game.Device.Locale = "en&bcc=spy@example.org#";
        game.Click("LobbyTop/Settings");

        game.Click("Feedback");

        var mail = Assert.Single(game.Device.Opened);
        Assert.Equal(["?subject", "", "body"], mail.Query.Split('&').Select(field => field.Split('=')[0]));
        Assert.EndsWith("information above\n", Uri.UnescapeDataString(mail.Query));
        Assert.Contains($"Platform         : {App.Platform}\n", Uri.UnescapeDataString(mail.Query));
    }

    /// <summary>A button clicks as it is pressed, so neither switching effects off nor on is heard; music's switch is.</summary>
    [Theory]
    [InlineData("Setting/Effect", false, 0)]
    [InlineData("Setting/Effect", true, 0)]
    [InlineData("Setting/Music", false, 1)]
    public void A_sound_switch_clicks_only_if_effects_were_on_when_it_was_pressed(string button, bool wasMuted, int clicks)
    {
        AudioManager.instance.IsMuteEffect = wasMuted;
        game.Click("LobbyTop/Settings");
        // The button is pressed only once the opening animation is over. Listening starts after
        // that too, so the click that opened the dialog is not counted.
        game.WaitUntil(() => game.TopDialog is Setting { IsAniPlaying: false }, "the settings");
        List<string> heard = [];
        game.Host.Sound.Started += heard.Add;
        var before = Switches();

        game.Click(button);
        game.Step(2);

        Assert.Equal(clicks, heard.Count(clip => clip == AudioManager.ButtonSound));
        // Shows that the press did switch something; otherwise a dead button would pass the silent
        // cases.
        Assert.NotEqual(before, Switches());

        static (bool, bool) Switches() => (AudioManager.instance.IsMuteEffect, AudioManager.instance.IsMuteMusic);
    }
}
