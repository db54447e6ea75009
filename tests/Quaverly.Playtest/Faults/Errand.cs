using Quaverly.Engine.Platform;
using Quaverly.LocalServer.State;

namespace Quaverly.Playtest.Faults;

/// <summary>
/// One thing that a player does off the road, from the home screen, which ends in one call of the game server: a pull,
/// a purchase, a present received and so on.
/// </summary>
/// <param name="Path">The call that the errand ends in, which the faults break.</param>
/// <param name="Arrange">What the player holds on the server before the game logs in, so that the errand can be run.</param>
/// <param name="Run">Goes from the home screen to the errand's screen and does it, up to the tap that sends the call.</param>
/// <param name="DaysLater">How many days after the sample timetable's start the errand is run.</param>
/// <param name="IsToldByToast">
/// Whether a failed call is told in a toast of its own words, as the platform's store tells of a failed purchase,
/// rather than in the game's dialogs.
/// </param>
/// <param name="IsDone">Whether the server holds the errand as done for good, so that it cannot be run again.</param>
/// <param name="Charge">
/// What the server takes from the player for the errand, or gives, as one count on the server: the jewels of a pull,
/// the medals of an exchange. Each call that the server acted on must change it by as much as one errand does, so that
/// a call whose reply was lost is neither charged twice nor given for nothing. Null when nothing is charged.
/// </param>
public sealed record Errand(
    string Name,
    string Path,
    Action<PlayerState> Arrange,
    Action<GameDriver> Run,
    int DaysLater = 0,
    bool IsToldByToast = false,
    Func<PlayerState, bool>? IsDone = null,
    Func<PlayerState, int>? Charge = null)
{
    /// <summary>
    /// How many times the game has asked for the errand. The calls that carry one order count once: the store asks again
    /// for an order whose answer was lost, and its backend takes each order once.
    /// </summary>
    public int Sent(GameDriver game)
    {
        var calls = game.Network.Sent.Where(request => request.IsCall && request.Path == Path).ToList();
        return calls.Count(request => OrderOf(request) is null) + calls.Select(OrderOf).OfType<string>().Distinct().Count();
    }

    /// <summary>The order that a call asks for, if it names one.</summary>
    public static string? OrderOf(SentRequest request) => request.Fields.GetValueOrDefault("order_id");

    /// <summary>
    /// Runs the errand from the home screen, and walks on until its call has been answered, or has failed, and the game
    /// has dealt with that: a dialog on the way is answered, and what it told is kept. The platform's store shows no
    /// "Connecting...", and is waited for until it has signalled its purchase.
    /// </summary>
    public void RunAndWait(GameDriver game, Road road, Func<bool> isAnswered)
    {
        var before = Sent(game);
        Run(game);
        game.WaitUntil(() => Sent(game) > before, 30, $"the call {Path}");
        road.WalkUntil(isAnswered);
        road.WalkUntil(() => !game.Sees("Connecting...") && !InAppStore.Current.IsPurchasing);
    }
}
