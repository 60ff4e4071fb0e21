namespace Varnell.Meta;

/// <summary>One mail. Its fields are the stored format.</summary>
public sealed class MailBase
{
    const string Untitled = "TXT_NO_60033";

    public int type = -1;
    public int statu = MailStatu.New;
    public int MID = -1;
    public int sort;
    public string titleID = Untitled;

    /// <summary>A text id, which may be followed by "|" and what goes in the text's {0}.</summary>
    public string contentID = Untitled;
    public List<ItemBase> items = [];

    public bool IsNew => statu == MailStatu.New;

    public bool IsNotice => type == MailType.Notice;

    public bool HasAwards => items.Count > 0;

    public string Title => TextOf(titleID);

    // The text may come from outside, so it is never used as a format.
    public string Content
    {
        get
        {
            var parts = CommonTool.SplitConfig(contentID ?? Untitled);
            return TextOf(parts[0]).Replace("{0}", parts.ElementAtOrDefault(1));
        }
    }

    /// <summary>Removes the awards that could not be granted, so that they don't cost the player the others.</summary>
    public void DropBadAwards()
    {
        items ??= [];
        int dropped = items.RemoveAll(item => item is not { num: > 0 } || !Configs.Item.ContainsKey($"{item.id}"));
        if (dropped > 0)
        {
            Log.Warning($"The mail \"{titleID}\" loses {dropped} awards of an unknown item or without a count.");
        }
    }

    /// <summary>A server may know texts that this version lacks; such an id is shown as it is.</summary>
    static string TextOf(string? id) => Configs.Language.ContainsKey(id ??= Untitled) ? Language.GetText(id) : id;
}
