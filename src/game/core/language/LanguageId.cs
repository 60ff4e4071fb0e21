namespace Varnell.Core;

/// <summary>The numbers of the languages. The player's choice is stored as one, so they must not change.</summary>
public static class LanguageId
{
    public const int Chinese = 6;
    public const int English = 10;
    public const int French = 14;
    public const int German = 15;
    public const int Indonesian = 20;
    public const int Japanese = 22;
    public const int Korean = 23;
    public const int Portuguese = 28;
    public const int Russian = 30;
    public const int Spanish = 34;
    public const int ChineseSimplified = 40;
    public const int ChineseTraditional = 41;

    /// <summary>The language of a choice from 1 to 10 in the settings; any other gives English.</summary>
    public static int OfChoice(int choice) => choice switch
    {
        1 => ChineseTraditional,
        2 => ChineseSimplified,
        3 => Japanese,
        4 => German,
        5 => Korean,
        6 => French,
        7 => Spanish,
        9 => Portuguese,
        10 => Russian,
        _ => English,
    };

    /// <summary>The offered language that suits a locale such as "pt-BR" or "zh_TW.UTF-8"; English when none does.</summary>
    public static int OfLocale(string locale) => locale.ToLowerInvariant().Split('-', '_', '.') switch
    {
        ["zh", "tw" or "hk" or "mo" or "hant", ..] => ChineseTraditional,
        ["zh", ..] => ChineseSimplified,
        ["fr", ..] => French,
        ["de", ..] => German,
        ["ja", ..] => Japanese,
        ["ko", ..] => Korean,
        ["pt", ..] => Portuguese,
        ["ru", ..] => Russian,
        ["es", ..] => Spanish,
        _ => English,
    };

    /// <summary>The English name of a locale's language, or the locale itself where the game does not offer that language.</summary>
    public static string NameOfLocale(string locale) => OfLocale(locale) switch
    {
        ChineseTraditional => nameof(ChineseTraditional),
        ChineseSimplified => nameof(ChineseSimplified),
        French => nameof(French),
        German => nameof(German),
        Japanese => nameof(Japanese),
        Korean => nameof(Korean),
        Portuguese => nameof(Portuguese),
        Russian => nameof(Russian),
        Spanish => nameof(Spanish),
        _ => locale.Split('-', '_')[0] == "en" ? nameof(English) : locale,
    };
}
