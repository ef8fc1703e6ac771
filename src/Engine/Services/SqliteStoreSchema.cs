/*
 * Readies the preference database on an open connection and turns its rows into preference values.
 * The store calls Prepare first, because ReadAll needs the table created there, and the caller
 * owns the connection throughout. A failed check surfaces as CorruptStoreException, which the
 * store handles like SQLite's own corruption codes, by moving the file aside.
 */
using Microsoft.Data.Sqlite;

namespace Engine.Services;

/// <summary>The table of the preference store and the statements that read it.</summary>
internal static class SqliteStoreSchema
{
    /// <summary>Sets durability, checks the file and creates the table when missing.</summary>
    public static void Prepare(SqliteConnection connection)
    {
        Execute(connection, null, "PRAGMA journal_mode = WAL");
        Execute(connection, null, "PRAGMA synchronous = FULL");

        using (var check = connection.CreateCommand())
        {
            check.CommandText = "PRAGMA integrity_check";
            using var reader = check.ExecuteReader();
            var problems = new List<string>();
            while (reader.Read())
                problems.Add(reader.GetString(0));
            // A sound file yields exactly one row, "ok"; other rows, or none, count as damage, and
            // the message quotes at most three.
            if (problems is not ["ok"])
                throw new CorruptStoreException($"integrity check failed: {string.Join("; ", problems.Take(3))}");
        }

        Execute(connection, null,
            "CREATE TABLE IF NOT EXISTS preferences (" +
            "key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, int_value INTEGER, text_value TEXT)");
    }

    /// <summary>Every stored row; rows of an unknown kind are skipped.</summary>
    public static IEnumerable<(string Key, PreferenceValue Value)> ReadAll(SqliteConnection connection)
    {
        // As an iterator this runs only while enumerated, so the connection must stay open until
        // the caller's loop ends.
        using var select = connection.CreateCommand();
        select.CommandText = "SELECT key, kind, int_value, text_value FROM preferences";
        using var reader = select.ExecuteReader();
        while (reader.Read())
        {
            string key = reader.GetString(0);
            long kind = reader.GetInt64(1);
            // A row whose kind does not match a filled column, such as an int with NULL int_value,
            // is skipped too.
            if (kind == PreferenceValue.KindInt && !reader.IsDBNull(2))
                yield return (key, new PreferenceValue(true, reader.GetInt64(2), null));
            else if (kind == PreferenceValue.KindString && !reader.IsDBNull(3))
                yield return (key, PreferenceValue.Of(reader.GetString(3)));
        }
    }

    public static void Execute(SqliteConnection connection, SqliteTransaction? transaction, string sql)
    {
        using var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
