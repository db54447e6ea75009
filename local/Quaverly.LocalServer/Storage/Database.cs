/*
 * Opens a SQLite connection and creates the tables that the assembly's classes declare through
 * TableAttribute, in one transaction.
 */
using System.Reflection;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Quaverly.LocalServer.Storage;

/// <summary>The one connection to the server's state, in a file or in memory.</summary>
internal sealed class Database : IDisposable
{
    private static readonly string Schema = string.Concat(
        from type in typeof(Database).Assembly.GetTypes()
        from table in type.GetCustomAttributes<TableAttribute>()
        select table.Definition);

    public Database(string? file)
    {
        // Without pooling, disposing the connection really closes the file.
        var settings = new SqliteConnectionStringBuilder { DataSource = file ?? ":memory:", Pooling = false };
        Connection = new SqliteConnection(settings.ConnectionString);
        Connection.Open();
        // A table that exists is left as it is, so a changed column list does not reach an older
        // file.
        Connection.Execute($"BEGIN; {Schema} COMMIT;");
    }

    public SqliteConnection Connection { get; }

    public Database CopyToMemory()
    {
        var copy = new Database(file: null);
        // The backup replaces the copy's whole content, its fresh tables included.
        Connection.BackupDatabase(copy.Connection);
        return copy;
    }

    public void Dispose() => Connection.Dispose();
}
