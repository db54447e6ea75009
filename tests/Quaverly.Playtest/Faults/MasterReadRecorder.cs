namespace Quaverly.Playtest.Faults;

/// <summary>The values that a form gave the master rows: which rows of which tables, and which members.</summary>
public sealed class MasterChanges
{
    private readonly List<(string Table, int Index, string Member, object Value)> changes = [];

    /// <summary>The changed members by their names, "table.member".</summary>
    public IReadOnlySet<string> Members => changes.Select(change => $"{change.Table}.{change.Member}").ToHashSet();

    /// <summary>How many rows were changed.</summary>
    public int Rows => changes.Select(change => (change.Table, change.Index)).Distinct().Count();

    public void Add(string table, int index, string member, object value) => changes.Add((table, index, member, value));

    /// <summary>Whether the set holds every changed value, as the game's own copy of the changed data must.</summary>
    public bool AreIn(MasterDataSet set) => changes.TrueForAll(change =>
        Of(set, change) is var (row, property) && Equals(property.GetValue(row), change.Value));

    /// <summary>The changed members of each changed row of the set, which holds the changes.</summary>
    public Dictionary<object, Dictionary<string, string>> In(MasterDataSet set)
    {
        var rows = new Dictionary<object, Dictionary<string, string>>(ReferenceEqualityComparer.Instance);
        foreach (var change in changes)
        {
            var (row, _) = Of(set, change);
            if (!rows.TryGetValue(row, out var members))
                rows[row] = members = [];
            members[change.Member] = $"{change.Table}.{change.Member}";
        }

        return rows;
    }

    private static (object Row, System.Reflection.PropertyInfo Property) Of(
        MasterDataSet set, (string Table, int Index, string Member, object Value) change)
    {
        var rows = (System.Collections.IList)typeof(MasterDataSet).GetProperty(change.Table)!.GetValue(set)!;
        var row = rows[change.Index]!;
        return (row, row.GetType().GetProperty(change.Member)!);
    }
}

/// <summary>
/// Hears the game read the changed members of the changed rows, and keeps which were read while a screen under check
/// was open, and which at all. Only the rows of the game's own copy of the master data are heard, on the thread that
/// steps the game: the local server reads rows of the same types, but of its own set and on threads of its own.
/// </summary>
public sealed class MasterReadRecorder : IDisposable
{
    private readonly MasterChanges changes;
    private readonly int gameThread = Environment.CurrentManagedThreadId;
    private Dictionary<object, Dictionary<string, string>>? watched;
    private MasterDataSet? lastSeen;
    private readonly HashSet<string> readWhileOpen = [];
    private readonly HashSet<string> readAtAll = [];
    private readonly Lock gate = new();

    /// <summary>Listens from now on, on the thread that steps the game, to the game's copy of the changes.</summary>
    public MasterReadRecorder(MasterChanges changes)
    {
        this.changes = changes;
        MasterReads.Watch = Heard;
    }

    /// <summary>Whether the screen under check is open, so that what is read now is what it read.</summary>
    public bool IsOpen { get; set; }

    public IReadOnlySet<string> ReadWhileOpen
    {
        get
        {
            lock (gate)
                return readWhileOpen.ToHashSet();
        }
    }

    public IReadOnlySet<string> ReadAtAll
    {
        get
        {
            lock (gate)
                return readAtAll.ToHashSet();
        }
    }

    /// <summary>Hears what is read while the screen is open.</summary>
    public T WhileOpen<T>(Func<T> open)
    {
        IsOpen = true;
        try
        {
            return open();
        }
        finally
        {
            IsOpen = false;
        }
    }

    /// <summary>Stops listening, so that what the check itself reads afterwards is not heard.</summary>
    public void Dispose()
    {
        if (MasterReads.Watch == Heard)
            MasterReads.Watch = null;
    }

    /// <summary>The changed rows of the game's set once it holds the changes; each new set is looked at once.</summary>
    private Dictionary<object, Dictionary<string, string>>? Watched()
    {
        if (QuorinMasterData.Instance?.data is not { } set || set == lastSeen)
            return watched;
        lastSeen = set;
        if (changes.AreIn(set))
            watched = changes.In(set);
        return watched;
    }

    private void Heard(object row, string member)
    {
        if (Environment.CurrentManagedThreadId != gameThread || Watched() is not { } rows
            || !rows.TryGetValue(row, out var members) || !members.TryGetValue(member, out var name))
            return;
        lock (gate)
        {
            readAtAll.Add(name);
            if (IsOpen)
                readWhileOpen.Add(name);
        }
    }
}
