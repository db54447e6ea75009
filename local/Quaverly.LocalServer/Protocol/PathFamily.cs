namespace Quaverly.LocalServer.Protocol;

/// <summary>
/// A group of related paths. Every method with an <see cref="ApiPathAttribute"/> is served, on a new instance for each
/// call. It returns the reply's data (member names turn to snake case), a <see cref="Reply"/>, or nothing; or it
/// throws a <see cref="Refusal"/>, which undoes whatever it has changed.
/// </summary>
internal abstract class PathFamily
{
    protected Call Call { get; private set; } = null!;
    protected Transaction Db { get; private set; } = null!;

    protected Request Request => Call.Request;
    protected MasterDataSet Master => Db.Master;
    protected DateTime Now => Db.Now;

    /// <summary>The player whose token came with the call.</summary>
    protected PlayerState Caller =>
        Db.Player(Call.Session?.PlayerId ?? throw new InvalidOperationException("This path takes no token."));

    public void Begin(Call call, Transaction transaction) => (Call, Db) = (call, transaction);
}
