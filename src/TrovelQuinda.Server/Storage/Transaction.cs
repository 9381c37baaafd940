using System.Globalization;
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace TrovelQuinda.Server.Storage;

/// <summary>Runs statements whose every <c>{hole}</c> becomes a bound parameter, never a piece of the SQL.</summary>
internal sealed class Transaction(SqliteTransaction transaction)
{
    private const int IdLength = 20;

    /// <summary>An id that says nothing about its row and cannot be guessed.</summary>
    public static string NewId() => RandomNumberGenerator.GetHexString(IdLength, lowercase: true);

    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(FormattableString sql)
    {
        using var command = Prepare(sql);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        using var command = Prepare(sql);
        using var row = command.ExecuteReader();
        List<T> rows = [];
        while (row.Read())
        {
            rows.Add(read(row));
        }

        return rows;
    }

    public List<string> Texts(FormattableString sql) => Query(sql, row => row.GetString(0));

    /// <summary>Runs one statement for each item, prepared once; the holes of <paramref name="sql"/> take the item's values in turn.</summary>
    public void ExecuteEach<T>(FormattableString sql, IEnumerable<T> items, Func<T, object[]> values)
    {
        using var command = Prepare(sql);
        foreach (var item in items)
        {
            var row = values(item);
            for (var index = 0; index < row.Length; index++)
            {
                command.Parameters[index].Value = row[index];
            }

            command.ExecuteNonQuery();
        }
    }

    private SqliteCommand Prepare(FormattableString sql)
    {
        var parameters = sql.GetArguments().Select((value, index) => new SqliteParameter($"$p{index}", value)).ToArray();
        var text = string.Format(CultureInfo.InvariantCulture, sql.Format, [.. parameters.Select(parameter => parameter.ParameterName)]);
        var command = new SqliteCommand(text, transaction.Connection, transaction);
        command.Parameters.AddRange(parameters);
        return command;
    }
}
