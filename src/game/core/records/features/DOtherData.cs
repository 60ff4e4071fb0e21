namespace Varnell.Core;

/// <summary>Named slots for the small states of features that have no record of their own.</summary>
public sealed class DOtherData() : FieldRecord<DOtherData>(LOCAL_KEY)
{
    public const string LOCAL_KEY = "GAMEDATA_LOCALKEY_OTHERDATA";

    public Dictionary<string, string> dicOtherData = [];

    public override void Initialize(string? serverData = null)
    {
        base.Initialize(serverData);
        Save();
    }

    public void SaveData<T>(OtherDataType eType, T oData)
    {
        dicOtherData[eType.ToString()] = Json.Write(oData);
        Save();
    }

    /// <summary>A copy of what the slot holds, or null when it is empty.</summary>
    public T? GetData<T>(OtherDataType eType) => RecordStore.ParseOrSetAside(
        $"{LOCAL_KEY}_{eType}", dicOtherData.GetValueOrDefault(eType.ToString()), Json.Read<T>, () => ClearData(eType));

    public void ClearData(OtherDataType eType)
    {
        dicOtherData.Remove(eType.ToString());
        Save();
    }
}
