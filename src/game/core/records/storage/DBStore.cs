namespace Varnell.Core;

/// <summary>The base of a record that is kept as single preference values rather than as one text.</summary>
public class DBStore
{
    public string DBName = "DBStore";

    public void Set(string key, int value) => Prefs.SetInt(key, value);

    public void Set(string key, string value) => Prefs.SetString(key, value);

    public void Set(string key, float value) => Prefs.SetFloat(key, value);

    public int GetInt(string key, int defaultValue = 0) => Prefs.GetInt(key, defaultValue);
}
