namespace Quaverly.LocalServer.State;

public sealed partial class PlayerState
{
    private static readonly TimeSpan ApInterval = TimeSpan.FromSeconds(300);

    public int MaxAp => Level.ap;

    /// <summary>With what has come back by now. Setting it keeps the progress towards the next point.</summary>
    public int Ap
    {
        get => CurrentAp.Amount;
        set => (StoredAp, ApStoredAt) = (value, CurrentAp.Since);
    }

    /// <summary>AP, and the moment from which the next point is timed. None comes back above the maximum.</summary>
    public (int Amount, DateTime Since) CurrentAp
    {
        get
        {
            var (stored, max) = (StoredAp, MaxAp);
            // A clock that was put back costs the player nothing.
            var since = ApStoredAt < Db.Now ? ApStoredAt : Db.Now;
            var regained = (int)((Db.Now - since) / ApInterval);
            return stored + regained >= max
                ? (Math.Max(stored, max), Db.Now)
                : (stored + regained, since + regained * ApInterval);
        }
    }

    private int StoredAp { get => Read<int>(); set => Write(value); }
    private DateTime ApStoredAt { get => Read<DateTime>(); set => Write(value); }

    public void SpendAp(int cost)
    {
        Refusal.Unless(Ap >= cost, "APが不足しています。");
        Ap -= cost;
    }
}
