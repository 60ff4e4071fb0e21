namespace Varnell.Core;

/// <summary>A player record that is kept as one text under one key, and written whole at every change.</summary>
/// <typeparam name="TContent">What its text parses to.</typeparam>
public abstract class StoredRecord<TContent>(string key) where TContent : class
{
    /// <summary>Takes the server's text if there is one, else the stored text, else the record's defaults.</summary>
    public virtual void Initialize(string? serverData = null)
    {
        var content = string.IsNullOrEmpty(serverData) ? RecordStore.Load(key, Parse) : Parse(serverData);
        if (content == null)
        {
            StartAnew();
        }
        else
        {
            Adopt(content);
        }
    }

    public virtual void RefreshData(string? serverData) => Initialize(serverData);

    public bool CanRead(string? serverData) => RecordStore.CanParse(serverData, Parse);

    public void Save() => Prefs.SetString(key, ToJson());

    /// <summary>The text as it is stored; empty if the record never was.</summary>
    public string GetLocalData() => Prefs.GetString(key);

    public abstract string ToJson();

    /// <summary>Changes nothing, and throws a <see cref="System.Text.Json.JsonException"/> for a text that it can't accept.</summary>
    protected abstract TContent Parse(string text);

    protected abstract void Adopt(TContent content);

    protected virtual void StartAnew()
    {
    }

    /// <summary>Forgets the stored text. An empty text would count as a damaged one at the next start.</summary>
    protected void EraseStoredText() => Prefs.Delete(key);
}
