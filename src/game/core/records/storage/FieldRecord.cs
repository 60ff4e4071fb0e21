using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Varnell.Core;

/// <summary>A record whose text is a JSON object of its own public fields.</summary>
public abstract class FieldRecord<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] TSelf>(string key) : StoredRecord<TSelf>(key) where TSelf : FieldRecord<TSelf>, new()
{
    static IEnumerable<FieldInfo> StoredFields => typeof(TSelf)
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Where(member => !member.FieldType.IsAssignableTo(typeof(Delegate)));

    public override string ToJson() => Json.Write(this);

    protected override TSelf Parse(string text)
    {
        var record = RecordStore.Require(Json.Read<TSelf>(text));
        foreach (var collection in StoredFields.Select(field => field.GetValue(record)).OfType<ICollection>())
        {
            foreach (var entry in (collection as IDictionary)?.Values ?? collection)
            {
                RecordStore.Require(entry);
            }
        }

        return record;
    }

    /// <summary>Copies the fields over, since views and managers hold on to this object. A null takes the default.</summary>
    protected override void Adopt(TSelf content)
    {
        var defaults = new TSelf();
        foreach (var field in StoredFields)
        {
            field.SetValue(this, field.GetValue(content) ?? field.GetValue(defaults));
        }
    }

    protected void Store<T>(out T field, T value)
    {
        field = value;
        Save();
    }
}
