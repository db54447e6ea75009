using System.Globalization;
using static Quaverly.Game.Core.Utilities.DateTimeUtility;

namespace Quaverly.Game.LiveFlow.Stamina;

/// <summary>The AP clock. The server owns AP; between its replies this raises the player's AP in step with it.</summary>
public sealed class StaminaRecover : LastingSingleton<StaminaRecover>, IScreenManagerReload
{
    private const double TickSeconds = 1;

    private readonly CompositeDisposable subscriptions = [];
    private Subject<int>? minutesLeft;
    private DateTime recoverDateTime;

    /// <summary>
    /// Changes of AP or of its maximum that the recovery time has yet to follow. A tick in between would count from a
    /// time that may lie hours back.
    /// </summary>
    private int unsettledChanges;

    public int RECOVER_SEC { get; set; } = 300;

    public int RECOVER_STAMINA { get; set; } = 1;

    private static UserModel User => Player.Model;

    private static StaminaRecover? Running
    {
        get
        {
            if (Instance is null)
                Log.Error("StaminaRecoverのインスタンスがない");
            return Instance;
        }
    }

    private TimeSpan Interval => TimeSpan.FromSeconds(RECOVER_SEC);

    /// <summary>Starts the clock, or starts it afresh.</summary>
    public static void Initialize() => Running?.Restart();

    public static void RecoverStamina2() => Running?.RecoverStamina();

    public static void UpdateStamina(int stamina, string updatedAt)
    {
        Log.Info($"{stamina} ** {updatedAt}");
        if (Running is { } clock && stamina < User.stamina_max.Value)
            clock.CountFrom(updatedAt);
    }

    public static void UpdateStaminaMax(int staminaMax, string updatedAt)
    {
        if (Running is { } clock && User.stamina_max.ValueBefore < staminaMax)
            clock.CountFrom(updatedAt);
    }

    /// <summary>The whole minutes until AP is full, after every tick. Only the latest caller is served.</summary>
    public static IObservable<int> OnIntervalObserver() => Required.minutesLeft = new();

    public void Reload() => Initialize();

    /// <summary>Adds the points that have come due.</summary>
    public void RecoverStamina()
    {
        var (ap, max, now) = (User.stamina.Value, User.stamina_max.Value, Clock.Now);
        if (ap >= max)
        {
            minutesLeft?.OnNext(0);
            return;
        }

        while (ap < max && recoverDateTime <= now)
        {
            ap = Math.Min(ap + RECOVER_STAMINA, max);
            Log.Info($"stamina={ap}   DateTime.Now={now}   recoverDateTime={recoverDateTime}");
            if (ap < max)
                recoverDateTime += Interval;
        }

        minutesLeft?.OnNext(ap < max ? (int)(recoverDateTime - now + Interval * (max - ap - 1)).TotalMinutes : 0);
        User.stamina.Value = ap;
        User.stamina_updated_at = DateTimeToStr(now);
    }

    protected override void OnKept() => Player.LoggedIn.Subscribe(this, _ => Initialize());

    private void Restart()
    {
        if (User.stamina_updated_at == "")
        {
            Log.Error("ゲーム開始時の通信タイムアウトなどにより情報がない");
            return;
        }

        subscriptions.Clear();
        unsettledChanges = 0;
        Frames.Interval(TickSeconds).Where(_ => unsettledChanges == 0)
            .Subscribe(this, _ => RecoverStamina()).AddTo(subscriptions);
        if (User.stamina.Value < User.stamina_max.Value)
        {
            CountFrom(User.stamina_updated_at);
            RecoverStamina();
        }

        Follow(User.stamina, UpdateStamina);
        Follow(User.stamina_max, UpdateStaminaMax);
    }

    /// <summary>A frame late, when the reply that brought the value has also brought its time.</summary>
    private void Follow(IObservable<int> values, Action<int, string> update) => values
        .Do(_ => unsettledChanges++)
        .DelayFrames(1)
        .Subscribe(this, value =>
        {
            unsettledChanges--;
            update(value, User.stamina_updated_at);
        })
        .AddTo(subscriptions);

    /// <summary>A time that cannot be read counts from now: the next login brings the server's.</summary>
    private void CountFrom(string updatedAt)
    {
        if (!DateTime.TryParse(updatedAt, CultureInfo.InvariantCulture, DateTimeStyles.None, out var at))
        {
            Log.Warning($"AP の更新時刻が読めません: {updatedAt[..Math.Min(updatedAt.Length, 40)]}");
            at = Clock.Now;
        }

        // A time at the calendar's last minutes has its next point past the calendar: one that never comes.
        recoverDateTime = at <= DateTime.MaxValue - Interval ? at + Interval : DateTime.MaxValue;
    }
}
