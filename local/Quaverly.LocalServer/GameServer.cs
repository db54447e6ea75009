using Quaverly.LocalServer.Population;

namespace Quaverly.LocalServer;

/// <summary>
/// The game server's rules and state, apart from HTTP. It takes one call at a time, each in a transaction of its own.
/// To add a path, see <see cref="PathFamily"/>; to add a table, <see cref="TableAttribute"/>.
/// </summary>
public sealed class GameServer : IDisposable
{
    private readonly Lock gate = new();
    private readonly Sessions sessions = new();
    private readonly Database database;
    private readonly Random random;
    private Task settling = Task.CompletedTask;

    /// <param name="file">Where the state is kept. Without one it lasts as long as the server.</param>
    /// <param name="seed">Fixes guests and drops. Tokens and hand-over codes never depend on it.</param>
    /// <param name="clock">
    /// The clock in place of <see cref="ReadClock"/>'s, from the start: it dates the other players and their charts.
    /// </param>
    public GameServer(MasterDataSet master, string? file = null, int? seed = null, Func<DateTime>? clock = null)
        : this(master, new Database(file), seed)
    {
        ReadClock = clock ?? ReadClock;
        SettleIn();
    }

    private GameServer(MasterDataSet master, Database database, int? seed)
    {
        Master = master;
        this.database = database;
        random = seed is { } value ? new Random(value) : new Random();
    }

    /// <summary>Runs inside the transaction that creates an account, so that a test can prepare it.</summary>
    public event Action<PlayerState>? AccountCreated;

    public MasterDataSet Master { get; }

    /// <summary>The local date and time.</summary>
    public Func<DateTime> ReadClock { get; set; } = () => DateTime.Now;

    /// <summary>The player who last created an account or logged in.</summary>
    public int? LatestPlayerId => sessions.Latest?.PlayerId;

    /// <summary>A server in memory that starts from this one's state, at a fraction of the cost of a new one.</summary>
    public GameServer Fork(int seed)
    {
        lock (gate)
            return new GameServer(Master, database.CopyToMemory(), seed);
    }

    /// <summary>
    /// Makes the level-10 account that the window offers for trying the chart maker, on the first call. Answers it
    /// until it has been taken over, then null.
    /// </summary>
    public SampleAccount? OpenSampleAccount() => Transact(SampleAccounts.SettleIn);

    /// <summary>Reads or changes the state. If <paramref name="work"/> throws, nothing has changed.</summary>
    public T Transact<T>(Func<Transaction, T> work)
    {
        lock (gate)
        {
            if (settling.IsFaulted)
                settling.GetAwaiter().GetResult();
            using var transaction = new Transaction(database, Master, ReadClock(), random);
            var result = work(transaction);
            transaction.Commit();
            return result;
        }
    }

    /// <summary>Reads the state as the clock would have found it at a time, and changes nothing.</summary>
    public T ReadAt<T>(DateTime now, Func<Transaction, T> read)
    {
        lock (gate)
        {
            using var transaction = new Transaction(database, Master, now, random);
            return read(transaction);
        }
    }

    /// <inheritdoc cref="Transact{T}"/>
    public void Transact(Action<Transaction> work) => Transact(transaction =>
    {
        work(transaction);
        return true;
    });

    public void Dispose()
    {
        lock (gate)
            database.Dispose();
    }

    /// <summary>The whole reply to a call, envelope and all.</summary>
    internal JsonObject Answer(Route route, Request request)
    {
        lock (gate)
        {
            var call = new Call(this, request, sessions.Find(route.Credential, request));
            JsonObject reply;
            Session? opened = null;
            try
            {
                reply = Transact(transaction => route.Run(call, transaction).ToJson());
                opened = call.LoggedInPlayerId is { } id ? sessions.Open(id) : null;
            }
            catch (Refusal refusal)
            {
                reply = refusal.ToJson();
            }

            // A stranger gets a token that opens nothing, because the game takes an empty one for a fault.
            reply[Envelope.Token] = (opened ?? call.Session)?.Token ?? Sessions.NewToken();
            reply[Envelope.DayToken] = opened?.DayToken ?? "";
            return reply;
        }
    }

    /// <summary>
    /// Brings in the other players and their charts on a thread of its own, which holds the gate before this returns:
    /// on a new install's first start the window shows the game meanwhile, and every call waits for them.
    /// </summary>
    private void SettleIn()
    {
        using var holding = new ManualResetEventSlim();
        settling = Task.Factory.StartNew(() =>
        {
            lock (gate)
            {
                holding.Set();
                Transact(OtherPlayers.SettleIn);
                Transact(PublishedCharts.SettleIn);
            }
        }, TaskCreationOptions.LongRunning);
        holding.Wait();
    }

    internal void OnAccountCreated(PlayerState player) => AccountCreated?.Invoke(player);
}
