namespace Varnell.Core;

/// <summary>Binds the label on its node to a text id, or to a literal text in the language's font.</summary>
public sealed class QZLanguageText : LanguageFollower
{
    public string m_id = "TXT_NO_10001";
    public string m_suffix = "";
    public string m_user_text = "";

    /// <summary>Shows <see cref="m_user_text"/> instead of the text of <see cref="m_id"/>.</summary>
    public bool m_isUserLanguage;

    /// <summary>Despite its name: when set, the label takes the language's font.</summary>
    public bool m_isIgnoreFont = true;

    public bool m_isFontStyle = true;
    public bool m_isScale = true;

    Action? m_userListener;

    Label? m_text => IsAwake ? Node.Get<Label>() : null;

    /// <summary>Without an id the label keeps what code has written into it.</summary>
    public void Set()
    {
        if (m_id != "" && m_text is { } label)
        {
            Fill(label, Language.GetText(m_id));
        }
    }

    public void SetUser()
    {
        if (m_text is { } label)
        {
            Fill(label, m_user_text);
        }
    }

    public void SetText(string id)
    {
        m_id = id;
        Set();
    }

    /// <summary>From here on a change of language leaves the text alone and calls the listener instead.</summary>
    public void SetUserText(string txt)
    {
        m_isUserLanguage = true;
        m_user_text = txt;
        SetUser();
    }

    public void AddUserListener(Action? callfunc) => m_userListener = callfunc;

    protected override void Show() => CommonTool.ExcuteIfElse(m_isUserLanguage, SetUser, Set);

    protected override void OnLanguageChanged() => CommonTool.ExcuteIfElse(m_isUserLanguage, m_userListener, Set);

    void Fill(Label label, string text)
    {
        label.Text = text + m_suffix;
        if (m_isIgnoreFont)
        {
            label.Font = Language.GetFont();
        }

        if (m_isFontStyle)
        {
            label.IsBold = Language.GetFontStyle();
        }

        if (m_isScale)
        {
            Node.Scale = new Vector2(1, Language.GetFontScale());
        }
    }
}
