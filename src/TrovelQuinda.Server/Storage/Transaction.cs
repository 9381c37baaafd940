using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace TrovelQuinda.Server.Storage;

/// <summary>Runs statements whose every <c>{hole}</c> becomes a bound parameter, never a piece of the SQL.</summary>
internal sealed class Transaction(SqliteTransaction transaction)
{
    private const int IdLength = 20;

    // Each connection keeps its statements compiled, since a crowd asks the same few questions over and over. A connection is
    // only ever used by one call at a time.
    private static readonly ConditionalWeakTable<SqliteConnection, Dictionary<string, SqliteCommand>> Compiled = [];

    /// <summary>An id that says nothing about its row and cannot be guessed.</summary>
    public static string NewId() => RandomNumberGenerator.GetHexString(IdLength, lowercase: true);

    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(FormattableString sql) => Prepare(sql).ExecuteNonQuery();

    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        using var row = Prepare(sql).ExecuteReader();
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
        var command = Prepare(sql);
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

    [SuppressMessage("Security", "CA2100", Justification = "The text holds only the parameters' names; every value is bound.")]
    private SqliteCommand Prepare(FormattableString sql)
    {
        var arguments = sql.GetArguments();
        var names = Enumerable.Range(0, arguments.Length).Select(index => (object)$"$p{index}").ToArray();
        var text = string.Format(CultureInfo.InvariantCulture, sql.Format, names);
        var connection = transaction.Connection!;
        var commands = Compiled.GetOrCreateValue(connection);
        if (!commands.TryGetValue(text, out var command))
        {
            command = commands[text] = new SqliteCommand(text, connection);
        }

        command.Transaction = transaction;
        command.Parameters.Clear();
        command.Parameters.AddRange(arguments.Select((value, index) => new SqliteParameter((string)names[index], value)).ToArray());
        return command;
    }
}
