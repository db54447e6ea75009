using Dapper;
using Microsoft.Data.Sqlite;

namespace Quaverly.LocalServer.Storage;

/// <summary>The server's state at one moment. Changes are written at once, and undone unless committed.</summary>
public sealed class Transaction : IDisposable
{
    private readonly SqliteConnection connection;
    private readonly SqliteTransaction transaction;

    internal Transaction(Database database, MasterDataSet master, DateTime now, Random random)
    {
        connection = database.Connection;
        transaction = connection.BeginTransaction();
        Master = master;
        Now = now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond));
        Random = random;
    }

    public MasterDataSet Master { get; }

    /// <summary>In whole seconds, as dates travel.</summary>
    public DateTime Now { get; }

    public Random Random { get; }

    public PlayerState Player(int id) => new(this, id);

    public PlayerState? FindPlayer(int id) =>
        Find<bool>("SELECT 1 FROM Players WHERE Id = @id", new { id }) ? Player(id) : null;

    /// <returns>The number of rows changed.</returns>
    public int Execute(string sql, object? values = null) => connection.Execute(sql, values, transaction);

    /// <summary>Rows become classes with settable properties, or tuples, or the value of their one column.</summary>
    public List<T> Query<T>(string sql, object? values = null) =>
        connection.Query<T>(sql, values, transaction).AsList();

    /// <summary>The first row, or the default when there is none.</summary>
    public T? Find<T>(string sql, object? values = null) => connection.QueryFirstOrDefault<T>(sql, values, transaction);

    public void Dispose() => transaction.Dispose();

    internal void Commit() => transaction.Commit();
}
