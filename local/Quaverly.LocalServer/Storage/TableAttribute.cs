namespace Quaverly.LocalServer.Storage;

/// <summary>Declares a table on the class that uses it. A database that lacks the table gains it on opening.</summary>
/// <param name="columns">What stands between the brackets of its CREATE TABLE.</param>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
internal sealed class TableAttribute(string name, string columns) : Attribute
{
    /// <summary>A column that rows are looked up by, besides the primary key.</summary>
    public string? Index { get; init; }

    public string Definition => $"CREATE TABLE IF NOT EXISTS {name} ({columns});"
        + (Index is null ? "" : $"CREATE INDEX IF NOT EXISTS {name}By{Index} ON {name} ({Index});");
}
