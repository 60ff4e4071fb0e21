/*
 * Builds the settings dialog's node tree from code and wires its buttons to the handlers in the
 * rest of the class. Build stacks five sections, and each section's method also stores the nodes
 * that the dialog needs later, such as icons, language marks and the version caption, in the
 * dialog's fields. Those fields are therefore set only once the sections have been built.
 */
namespace Varnell.Ui;

public sealed partial class Setting
{
    /// <summary>Each language in its own words, in the order of the choices.</summary>
    static string[] LanguageNames =>
        ["繁體中文", "简体中文", "日本語", "Deutsch", "한국어", "Français", "Español", "English", "Português", "Русский"];

    /// <summary>
    /// Choice numbers count from 1 in the order of LanguageNames, listed here in display order. The
    /// first, 8, is LanguageNames[7], "English". A new language needs an entry in both lists.
    /// </summary>
    static int[] ChoicesAsShown => [8, 4, 6, 7, 9, 10, 3, 5, 2, 1];

    [Template("Setting")]
    static Node Build() => Kit.Dialog<Setting>("TXT_NO_250010", (dialog, frame) =>
    {
        frame.OnClose = dialog.OnClickClose;
        return Kit.Column(16, SoundsAndHelp(dialog), Languages(dialog), Accounts(dialog), Contacts(dialog), SmallPrint(dialog));
    }, look: Look.Calm);

    static Node SoundsAndHelp(Setting dialog)
    {
        // In both arrays index 0 is the plain glyph and index 1 the crossed "Off" one; code that
        // picks by index relies on this order.
        dialog.mAssetMusic = [Art.Glyph(Symbol.Music), Art.Glyph(Symbol.MusicOff)];
        dialog.mAssetEffect = [Art.Glyph(Symbol.Sound), Art.Glyph(Symbol.SoundOff)];
        return Kit.Row(6,
            Captioned("TXT_NO_250011", Tone.Go, dialog.mUiMusicIcon = Kit.Glyph(Symbol.Music, 62), dialog.OnClickMusic),
            Captioned("TXT_NO_250012", Tone.Go, dialog.mUiEffectIcon = Kit.Glyph(Symbol.Sound, 62), dialog.OnClickEffect),
            Captioned(Texts.Styles, Tone.Rare, Kit.Glyph(Symbol.Palette, 62), dialog.OnClickTheme),
            Captioned(Texts.Help, Tone.Gold, Kit.Glyph(Symbol.Help, 62), dialog.OnClickHelp));
    }

    static Node Languages(Setting dialog)
    {
        // The marks must exist before the buttons, because LanguageButton places one in each card.
        // They follow the choice numbers, not the display order: choice 8 owns mark 7.
        dialog.languageMarks = [.. LanguageNames.Select(_ => Kit.Selection().Node)];
        return Kit.Well(
            Kit.Row(8, Kit.Glyph(Symbol.Language, 38).Tinted(Palette.Ink), Kit.Heading("TXT_NO_250014").Font(30).Sized(0, 40).Hugging()),
            Kit.Grid(3, 162, 66, ChoicesAsShown.Select(choice => LanguageButton(dialog, choice))));
    }

    static Node LanguageButton(Setting dialog, int choice)
    {
        // The name is set as plain text without a text id, so that players can find their own
        // language whichever one is current.
        var name = Kit.Caption(null, 146).Showing(LanguageNames[choice - 1]).At(0, 3);
        var card = Kit.Card(Tone.Wood, 162, 66, name, dialog.languageMarks[choice - 1]);
        return Kit.Tappable(card, () => dialog.SetLa(choice)).Named($"Language{choice}");
    }

    static Node Accounts(Setting dialog) => Kit.Row(16,
        Kit.Button(Tone.Quiet, Symbol.Cloud, "TXT_NO_250015", dialog.OnClickFacebook, 272, 88),
        Kit.Button(Tone.Quiet, Symbol.User, "TXT_NO_250016", dialog.OnClickGameCenter, 272, 88));

    static Node Contacts(Setting dialog) => Kit.Row(6,
        Captioned("TXT_NO_250017", Tone.Gold, Kit.Glyph(Symbol.Star, 50), dialog.OnClickShare, 82, 180),
        Captioned("TXT_NO_250018", Tone.Quiet, Kit.Glyph(Symbol.Chat, 50), dialog.OnClickFeedback, 82, 180),
        Captioned("TXT_NO_250019", Tone.Rose, Kit.Glyph(Symbol.Heart, 50), dialog.OnClickFollow, 82, 180));

    static Node SmallPrint(Setting dialog) => Kit.Row(0,
        Kit.LinkButton("TXT_NO_250020", dialog.OnClickPricacy, 230),
        dialog.mVersion = Kit.Caption(null, 100).Tinted(Palette.FadedInk),
        Kit.LinkButton("TXT_NO_250021", dialog.OnClickTerms, 230),
        dialog.mUiTest = Kit.RoundButton(Tone.Alert, Symbol.Settings, dialog.OnClickShowGM).Floating(Anchor.Left));

    /// <summary>
    /// The button is slightly taller than wide: the default size 100 gives a height of 108, and 82
    /// gives 88.56.
    /// </summary>
    static Node Captioned(string textId, Tone tone, Node glyph, Action onClick, float size = 100, float width = 136) =>
        Kit.Column(0, Kit.Button(tone, glyph, onClick, size, size * 1.08f), Kit.Caption(textId, width));
}
