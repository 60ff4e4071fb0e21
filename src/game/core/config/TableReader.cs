/*
 * Turns the JSON texts of a table into typed rows. Read fetches the texts from Assets, passes each
 * to Parse and joins the results in order, keeping rows with equal ids. Parse lists the row type's
 * columns once per text, then ReadCells fills one row at a time. No state outlives a call.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Varnell.Core;

/// <summary>
/// Reads the rows of a table. Rows are flat, so it fills their fields straight from the JSON tokens: preparing the general
/// serialiser for 48 row types would take longer than reading all of them does.
/// </summary>
public static class TableReader
{
    public static List<T> Read<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] T>(string package, string name) where T : TBase, new()
    {
        var files = Assets.Texts($"{package}/{name}");
        if (files.Count == 0)
        {
            throw new InvalidDataException($"The table \"{package}/{name}\" is missing.");
        }

        // SelectMany is lazy; the spread runs it to the end inside the try, so parsing faults are
        // caught here and gain the table's name.
        try
        {
            return [.. files.SelectMany(Parse<T>)];
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or FormatException)
        {
            throw new InvalidDataException($"The table \"{package}/{name}\" cannot be read: {fault.Message}", fault);
        }
    }

    /// <summary>Reads a JSON array of rows. A member that names no column is skipped.</summary>
    public static List<T> Parse<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)] T>(string text) where T : TBase, new()
    {
        // GetFields includes the inherited ID but no properties, so TID is not a column. Names are
        // kept as UTF-8 to compare with the reader's bytes without making strings; case counts.
        var columns = typeof(T).GetFields().Select(field => new Column(Encoding.UTF8.GetBytes(field.Name), field)).ToArray();
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text));
        var rows = new List<T>();
        reader.Read();
        Expect(reader.TokenType, JsonTokenType.StartArray);
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            Expect(reader.TokenType, JsonTokenType.StartObject);
            var row = new T();
            ReadCells(ref reader, row, columns);
            rows.Add(row);
        }

        return rows;
    }

    /// <summary>
    /// Starts on the row's opening brace and stops on its closing one. The reader is a struct, so
    /// without ref only a copy would advance. Columns absent from the JSON keep their initial
    /// values.
    /// </summary>
    static void ReadCells(ref Utf8JsonReader reader, TBase row, Column[] columns)
    {
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var field = FieldNamed(reader.ValueSpan, columns);
            reader.Read();
            if (field == null)
            {
                reader.Skip();
            }
            else
            {
                // A column must be int or string. A null string becomes "", but null, "5" or 1.5
                // in an int column throws, and Read reports it.
                field.SetValue(row, field.FieldType == typeof(int) ? reader.GetInt32() : reader.GetString() ?? "");
            }
        }
    }

    static FieldInfo? FieldNamed(ReadOnlySpan<byte> name, Column[] columns)
    {
        foreach (var column in columns)
        {
            if (name.SequenceEqual(column.Name))
            {
                return column.Field;
            }
        }

        return null;
    }

    static void Expect(JsonTokenType found, JsonTokenType wanted)
    {
        if (found != wanted)
        {
            throw new JsonException("A table is an array of objects.");
        }
    }

    sealed record Column(byte[] Name, FieldInfo Field);
}
