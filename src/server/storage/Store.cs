using System.Data;
using Microsoft.Data.Sqlite;

namespace Dovoru.Server;

/// <summary>Runs statements inside a transaction. The holes of an interpolated statement become parameters, never text.</summary>
sealed class Store(SqliteConnection connection)
{
    /// <summary>Gives the number of rows changed.</summary>
    public int Execute(FormattableString statement)
    {
        using var command = Prepare(statement);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(FormattableString statement, Func<IDataRecord, T> read)
    {
        using var command = Prepare(statement);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    /// <summary>The first column of the first row, if there is one.</summary>
    public long? Number(FormattableString statement) => Query<long?>(statement, row => row.GetInt64(0)).FirstOrDefault();

    SqliteCommand Prepare(FormattableString statement)
    {
        var command = connection.CreateCommand();
        var parameters = statement.GetArguments().Select((value, index) => command.Parameters.AddWithValue($"$p{index}", value));
        command.CommandText = string.Format(statement.Format, [.. parameters.Select(parameter => parameter.ParameterName)]);
        return command;
    }
}
