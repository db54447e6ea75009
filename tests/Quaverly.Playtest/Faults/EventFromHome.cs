using System.Net;
using System.Text.Json.Nodes;

namespace Quaverly.Playtest.Faults;

/// <summary>
/// The event that is on now is of a kind that the game does not know, as one of a content update newer than the game
/// is: the home screen's event button opens the point event top on the rest, asks for no picture that fails, tells no
/// error and sends the player back to no title; then the game and the server agree on what the player holds. The top
/// is opened on no event, and the server, newer than the game, answers for it with the player's standing: the local
/// server, as old as the game, would refuse it, and the top would draw nothing to fail on.
/// </summary>
public static class EventFromHome
{
    public static void Check(MasterKindForm form)
    {
        var now = SharedContent.Settings.Today.AddHours(12);
        using var game = new GameDriver(ScreenName.Home, now: now);
        var changes = MasterKindFault.Serve(game, MasterKinds.CurrentEvent, form, new(new HashSet<int>(), now));
        AnswerTheTopOfNoEvent(game);
        using var reads = new MasterReadRecorder(changes);
        var road = new Road(game).WalkHome();
        reads.WhileOpen(() =>
        {
            game.WaitUntil(() => game.CanTap("Button Event"), 30, "the home screen's event button");
            game.Tap("Button Event");
            game.WaitUntil(
                () => Dialog.IsShow
                    || (game.Screens.CrntScreenName != ScreenName.Home && !game.Screens.IsDuringTransition()),
                30, "the event button to lead somewhere");
            game.WaitSeconds(3);
            return 0;
        });
        reads.Dispose();
        if (!game.IsSettledOn(ScreenName.Event01Top))
        {
            throw new PlaytestException($"The event button left the game on {game.Screens.CrntScreenName}"
                + (Dialog.IsShow ? ", asking or telling something" : "") + ", not on the point event top at rest");
        }

        if (!reads.ReadWhileOpen.Contains("eventInfo.kind"))
            throw new UnmetFault("The event button read no kind of the event that is on now");
        road.WalkHome();
        if (road.Told.Find(text => text.Contains("エラー")) is { } told)
            throw new PlaytestException($"The player was told \"{told.ReplaceLineEndings(" ")}\"");
        if (Road.Logins(game) > 1)
            throw new PlaytestException("The game went back to the title and logged in again");

        game.Network.Intercept = null;
        using var again = game.Restart(ScreenName.Home);
        Holdings.Check(again, new Road(again).WalkHome());
    }

    /// <summary>
    /// Answers the event top's call for no event, from now on, as a server newer than the game would: with a standing
    /// of the player's. Every other request goes on to what answered it before.
    /// </summary>
    public static void AnswerTheTopOfNoEvent(GameDriver game)
    {
        var before = game.Network.Intercept;
        game.Network.Intercept = (request, forward, cancellation) => request.Path == "event/info"
            ? Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK)
            {
                Content = new StringContent(new JsonObject
                {
                    ["code"] = 200,
                    ["token"] = request.Token,
                    ["data"] = new JsonObject { ["event_id"] = 0, ["event_point"] = 120, ["ranking"] = 3 },
                }.ToJsonString()),
            })
            : before is null ? forward() : before(request, forward, cancellation);
    }
}
