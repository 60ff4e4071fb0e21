using System.Text.Json;

namespace Varnell.Core;

/// <summary>Reads stored texts so that one that is damaged costs the player that record and nothing else.</summary>
public static class RecordStore
{
    public const string DamagedSuffix = "_DAMAGED";

    /// <summary>Whether a text has been set aside since the game started.</summary>
    public static bool HasSetAside { get; private set; }

    /// <summary>
    /// Parses the text under a key, and gives null without one. A text that does not parse, an empty one too, is set aside and
    /// replaced by the newest that parses of the save's copies; only when none does is null given and the record starts anew.
    /// </summary>
    public static T? Load<T>(string key, Func<string, T?> parse) where T : class
    {
        if (!Prefs.Has(key))
        {
            return null;
        }

        string text = Prefs.GetString(key);
        if (TryParse(text, parse, out var content, out string fault))
        {
            return content;
        }

        string? keptUnder = text == "" ? null : SetAside(key, text);
        string kept = keptUnder is null ? "Its text was empty." : $"Its text is kept under {keptUnder}.";
        foreach (var (earlier, takenAt) in Prefs.EarlierTexts(key))
        {
            if (TryParse(earlier, parse, out content, out _))
            {
                Prefs.SetString(key, earlier);
                Prefs.NoteRepair(new RecordRepair(key, takenAt, keptUnder));
                Log.Warning($"The record {key} cannot be read and comes back from the copy of {takenAt:u}. {kept} {fault}");
                return content;
            }
        }

        Prefs.Delete(key);
        Prefs.NoteRepair(new RecordRepair(key, null, keptUnder));
        Log.Warning($"The record {key} cannot be read and no copy has it: it starts anew. {kept} {fault}");
        return null;
    }

    /// <summary>
    /// The same for a text kept inside a record. A damaged text is copied to a key made from <paramref name="name"/>, and then
    /// <paramref name="discard"/> must remove it from where it was.
    /// </summary>
    public static T? ParseOrSetAside<T>(string name, string? text, Func<string, T?> parse, Action discard)
    {
        if (string.IsNullOrEmpty(text))
        {
            return default;
        }

        try
        {
            return parse(text);
        }
        catch (JsonException fault)
        {
            var keptUnder = SetAside(name, text);
            discard();
            Prefs.NoteRepair(new RecordRepair(name, null, keptUnder));
            Log.Warning($"The record {name} cannot be read and starts anew. Its text is kept under {keptUnder}. {Json.Describe(fault)}");
            return default;
        }
    }

    /// <summary>The same for a list of texts. When one is damaged, <paramref name="store"/> gets the list without it.</summary>
    public static List<T> ParseEach<T>(string name, List<string> texts, Func<string, T?> parse, Action<List<string>> store)
    {
        List<string> sound = [.. texts];
        return [.. texts.Select(text => ParseOrSetAside(name, text, parse, () => Discard(text))).OfType<T>()];

        void Discard(string text)
        {
            sound.Remove(text);
            store(sound);
        }
    }

    /// <summary>Whether a text from outside would be accepted. An empty one is.</summary>
    public static bool CanParse<T>(string? text, Func<string, T> parse)
    {
        try
        {
            if (!string.IsNullOrEmpty(text))
            {
                parse(text);
            }

            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>For parsers: valid JSON that holds null where data belongs is damaged too.</summary>
    public static T Require<T>(T? value) => value ?? throw new JsonException("A value is missing.");

    static bool TryParse<T>(string text, Func<string, T?> parse, out T? content, out string fault) where T : class
    {
        (content, fault) = (null, "The text is empty.");
        try
        {
            content = text == "" ? null : parse(text);
            return text != "";
        }
        catch (JsonException error)
        {
            fault = Json.Describe(error);
            return false;
        }
    }

    static string SetAside(string name, string text)
    {
        var keptUnder = UnusedKey(name + DamagedSuffix);
        Prefs.SetString(keptUnder, text);
        HasSetAside = true;
        return keptUnder;
    }

    static string UnusedKey(string stem)
    {
        var key = stem;
        for (var number = 2; Prefs.Has(key); number++)
        {
            key = $"{stem}_{number}";
        }

        return key;
    }
}
