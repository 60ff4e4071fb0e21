namespace Varnell.Core;

/// <summary>Where one language's texts are and how they are set.</summary>
/// <param name="Tag">Picks the regional form of Han characters.</param>
/// <param name="Column">Reads the language's column of a row.</param>
/// <param name="Font">A key of the content's font list.</param>
/// <param name="IsBold">Bold letters stand at their full height; the others are a little flattened.</param>
/// <param name="Digits">How its numbers group their digits; by default with commas.</param>
sealed record LanguageProfile(
    string Tag, Func<TLanguage, string> Column, string Font = LanguageProfile.LatinFont, bool IsBold = false, DigitGrouping? Digits = null)
{
    const string LatinFont = "HOBOSTD";
    const string ChineseFont = "font_common";
    const string CyrillicFont = "font_ru";

    public static readonly LanguageProfile English = new("en", row => row.L_EN);

    static readonly DigitGrouping Points = new(".");
    static readonly DigitGrouping Spaces = new(DigitGrouping.NoBreakSpace);

    public float VerticalScale => IsBold ? 1 : 0.8f;

    public DigitGrouping Grouping => Digits ?? DigitGrouping.Comma;

    public static LanguageProfile Of(int id) => id switch
    {
        LanguageId.Chinese or LanguageId.ChineseSimplified => new("zh-CN", row => row.L_ZH_CN, ChineseFont, IsBold: true),
        LanguageId.ChineseTraditional => new("zh-TW", row => row.L_ZH_TW, ChineseFont, IsBold: true),
        LanguageId.Japanese => new("ja", row => row.L_JP, IsBold: true),
        LanguageId.Korean => new("ko", row => row.L_KO, IsBold: true),
        LanguageId.Russian => new("ru", row => row.L_RU, CyrillicFont, IsBold: true, Spaces),
        LanguageId.French => new("fr", row => row.L_FR, Digits: Spaces),
        LanguageId.German => new("de", row => row.L_DE, Digits: Points),
        LanguageId.Indonesian => new("id", row => row.L_ID),
        LanguageId.Portuguese => new("pt", row => row.L_PT, Digits: Points),
        LanguageId.Spanish => new("es", row => row.L_SP, Digits: new(".", LeastGrouped: 5)),
        _ => English,
    };
}
