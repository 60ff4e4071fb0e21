namespace Dovoru.Tools;

/// <summary>The columns of the language table that a player can choose.</summary>
public static class TextColumns
{
    public const string English = nameof(TLanguage.L_EN);

    public static IReadOnlyList<string> Translations =>
    [
        nameof(TLanguage.L_ZH_CN), nameof(TLanguage.L_ZH_TW), nameof(TLanguage.L_JP), nameof(TLanguage.L_DE), nameof(TLanguage.L_KO),
        nameof(TLanguage.L_FR), nameof(TLanguage.L_SP), nameof(TLanguage.L_PT), nameof(TLanguage.L_RU),
    ];
}
