using System.Globalization;

namespace Varnell.Core;

/// <summary>The current language, through which every text that the player reads is looked up.</summary>
public sealed class Language
{
    static Language? m_instance;

    LanguageProfile profile = LanguageProfile.English;
    Action? m_transformHandle;

    /// <summary>A <see cref="LanguageId"/>. Setting it, unlike <see cref="Set"/>, neither stores it nor tells the views.</summary>
    public int Id
    {
        get;
        set
        {
            field = value;
            profile = LanguageProfile.Of(value);
        }
    } = LanguageId.English;

    public static Language GetInstance()
    {
        if (m_instance is null)
        {
            m_instance = new Language();
            m_instance.Init();
        }

        return m_instance;
    }

    public static string GetText(string id)
    {
        if (!Configs.Language.TryGetValue(id, out var row))
        {
            Log.Error($"Missing text \"{id}\".");
            return "ERROR NO " + id;
        }

        var current = GetInstance().profile;
        return current == LanguageProfile.English ? row.L_EN : InvariantText(current.Column(row));
    }

    /// <summary>A text with its {0}, {1} and so on filled in.</summary>
    public static string Format(string id, params object?[] values) => string.Format(CultureInfo.InvariantCulture, GetText(id), values);

    /// <summary>A count as the player's language writes it, in groups of three digits: 1,234,567 in English, 1.234.567 in German.</summary>
    public static string Number(long value) => GetInstance().profile.Grouping.Write(value);

    public static string GetFont() => GetInstance().profile.Font;

    /// <summary>True for bold.</summary>
    public static bool GetFontStyle() => GetInstance().profile.IsBold;

    public static float GetFontScale() => GetInstance().profile.VerticalScale;

    public static string InvariantText(string text) => text.Replace("\\n", "\n");

    /// <summary>Takes the language that the player picked. Until there is one it follows the system, so this stores nothing.</summary>
    public void Init() => Show(Prefs.GetInt(Constant.LOCAL_LANUAGE_ID, LanguageId.OfLocale(App.SystemLanguage)));

    public void Set(int id)
    {
        Prefs.SetInt(Constant.LOCAL_LANUAGE_ID, id);
        Show(id);
    }

    public void AddEvent(Action e) => m_transformHandle += e;

    public void RemoveEvent(Action e) => m_transformHandle -= e;

    void Show(int id)
    {
        Id = id;
        Fonts.Language = profile.Tag;
        m_transformHandle?.Invoke();
    }
}
