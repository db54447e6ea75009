/*
 * Drives the unit editors of the score attack and medley events through a running game: dragging
 * members, choosing a leader and a difficulty, and starting the live. A test first prepares what
 * the editor reads, namely the master tables, the screens' data records, the ticket count or the
 * network intercept, then opens the editor and acts on it by taps and drags. Results are read from
 * the screen, from LocalData, from the record handed to the live and from the requests sent.
 * Tables and records are reached statically, so a change must come after Home is ready and before
 * the step that reads it.
 */
using Quaverly.Game.Events;
using Quaverly.Game.Events.EventUnit;
using Quaverly.Game.Live;
using Quaverly.Playtest;

namespace Quaverly.Tests.Events.EventUnit;

public sealed class EventUnitEditorTests : IDisposable
{
    /// <summary>
    /// Nothing waits for Home here, so each test must do so itself or through OpenScore before it
    /// touches tables or records.
    /// </summary>
    private readonly GameDriver game = new(ScreenName.Home);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Opens the score attack editor and returns once its first chart is loaded. A test that holds
    /// back or spoils that first chart can't use this, because IsInitialized would not turn true;
    /// such tests open the screen by hand.
    /// </summary>
    private Event02UnitModifyController OpenScore()
    {
        game.WaitFor(ScreenName.Home, 60);
        ScreenManager.Data<Event02UnitModifyController.Data>().eventId = EventModel.GetActiveEventId(EVENT_KIND.LIVE_SCORE);
        game.Open(ScreenName.Event02UnitModify);
        var screen = game.Screens.GetScreen<Event02UnitModifyController>()!;
        game.WaitUntil(() => screen.IsInitialized);
        game.Step(2);
        return screen;
    }

    /// <summary>
    /// The seven member ids in the order of the event's own row, which is the arrangement shown
    /// while no order has been saved.
    /// </summary>
    private static List<int> MasterOrder(int eventId) =>
        QuorinMasterData.Tables.eventUnit.Find(row => row.event_id == eventId)!.EventUnit();

    /// <summary>The chart of the event's song at a difficulty.</summary>
    private static string ChartOf(int eventId, StageDifficulty difficulty)
    {
        var musicId = QuorinMasterData.Tables.eventMusic.Find(row => row.event_id == eventId)!.music_id;
        return QuorinMasterData.Tables.stage
            .Find(row => row.music_id == musicId && row.difficulty_kind == (int)difficulty)!.stage_label;
    }

    /// <summary>Holds the download of a chart back until the release; answers whether it has begun.</summary>
    private Func<bool> HoldDownload(string label, TaskCompletionSource release)
    {
        // The flag is shared by the intercept and the returned function, so a test can wait until
        // the request has really arrived. Calls to the server pass untouched; a matching download
        // stays parked until the test completes the release, and is then forwarded as usual.
        var held = false;
        game.Network.Intercept = async (request, forward, _) =>
        {
            if (!request.IsCall && request.Path.Contains(label, StringComparison.OrdinalIgnoreCase))
            {
                held = true;
                await Jobs.LetFramesPassUntil(release.Task);
            }

            return await forward();
        };
        return () => held;
    }

    [Fact]
    public void DroppingSlotTwoOnSlotFiveSwapsTheTwoAndSavesTheOrder()
    {
        var screen = OpenScore();
        var order = MasterOrder(ScreenManager.Data<Event02UnitModifyController.Data>().eventId);
        // With nothing saved yet the editor starts in master order, which the swap below is worked
        // out from.
        Assert.Equal(order, screen.Arrangement);

        // Press, move and release are separate steps here so that the look of the handles can be
        // checked while the finger is still down.
        game.Press(screen.DragIcons[2]);
        game.MoveTo(game.PointOf(screen.DragIcons[5]), 0.3);
        game.Step(5);
        Assert.Contains(game.Sounds, sound => sound.Cue.Name == KitSounds.Swipe);
        // While slot 2 hovers over slot 5, the five uninvolved handles are greyed. The dragged one
        // is not, and the one beneath differs by being fully transparent, as the next check shows.
        var greyed = Color.FromBytes(128, 128, 128, 128);
        Assert.Equal(
            [false, false, true, false, false, true, false],
            screen.DragIcons.Select(icon => icon.ImageHitObj.Color != greyed));
        Assert.Equal(0f, screen.DragIcons[5].ImageHitObj.Color.A);
        // Counting the sounds before the release lets the check below skip everything heard during
        // the drag.
        var heard = game.Sounds.Count;
        game.Release();
        game.Step(2);
        Assert.Single(game.Sounds.Skip(heard), sound => sound.Cue.Name == KitSounds.Ok);

        List<int> swapped = [.. order];
        (swapped[2], swapped[5]) = (swapped[5], swapped[2]);
        Assert.Equal(swapped, screen.Arrangement);
        Assert.Equal(EventUnitArrangement.Format(swapped), LocalData.Instance.event02_characters);
        // A handle keeps its index in DragIcons for good and changes its place instead: handle 2
        // now stands in place 5 and handle 5 in place 2. Arrangement is indexed by place, so the
        // two must not be mixed up.
        Assert.Equal(5, screen.DragIcons[2].GetCurrentPos());
        Assert.Equal(2, screen.DragIcons[5].GetCurrentPos());
        Assert.Equal(screen.DragIcons[5].SlotCentre(2), screen.DragIcons[5].Node.X);

        // The order was written to the device in the background, and the editor opens on it after a restart.
        game.Tap(screen.LeaderSelectionController.Buttons[4]);
        // These frames let the tap be handled and the save run before the restart, which must find
        // both the order and leader 4 on the device.
        game.Step(10);
        using var again = game.Restart(ScreenName.Home);
        again.WaitFor(ScreenName.Home, 60);
        ScreenManager.Data<Event02UnitModifyController.Data>().eventId = EventModel.GetActiveEventId(EVENT_KIND.LIVE_SCORE);
        again.Open(ScreenName.Event02UnitModify);
        var reopened = again.Screens.GetScreen<Event02UnitModifyController>()!;
        again.WaitUntil(() => reopened.IsInitialized);
        Assert.Equal(swapped, reopened.Arrangement);
        Assert.Equal(4, reopened.LeaderPosition);
    }

    /// <summary>
    /// The leader is stored as a place from 0 to 6 and not as a member id. Tapping a card does
    /// nothing while editing is on, so the test taps the same card twice, before and after
    /// switching the mode.
    /// </summary>
    [Fact]
    public void TheLeaderIsAPlaceAndTheDetailOpensOnlyWithEditingOff()
    {
        var screen = OpenScore();
        game.Tap(screen.LeaderSelectionController.Buttons[3]);
        Assert.Equal(3, screen.LeaderPosition);
        Assert.Equal(3, LocalData.Instance.event02_leader_pos);
        Assert.Equal("リーダー", screen.LeaderSelectionController.Buttons[3].Caption);

        game.Tap(screen.CardViews[1].ButtonCard);
        // A screen change needs some frames, so the check that none happened waits before it
        // looks.
        game.Step(10);
        Assert.False(game.Shows(ScreenName.Event02CharacterDetail));

        game.Tap(screen.ToggleEditMode);
        Assert.False(screen.IsEditing);
        game.Tap(screen.CardViews[1].ButtonCard);
        var detail = game.WaitFor<Event02CharacterDetailController>();
        // The detail gets the id of the member standing in place 1, taken from the current
        // arrangement.
        Assert.Equal(screen.Arrangement[1], ScreenManager.Data<Event02CharacterDetailController.Data>().eventUnitCharacterId);
        Assert.DoesNotContain(detail.LeaderSkill.TextName.Text, (string[])["", EventUnitCards.NoSkill]);
    }

    [Fact]
    public void ADragWithEditingOffChangesNothing()
    {
        var screen = OpenScore();
        // Copied to a list, so the comparison would notice a change made to the arrangement in
        // place.
        var order = screen.Arrangement.ToList();
        game.Tap(screen.ToggleEditMode);
        game.Drag(screen.DragIcons[0], screen.DragIcons[4]);
        Assert.Equal(order, screen.Arrangement);
        Assert.Equal(screen.DragIcons[0].SlotCentre(0), screen.DragIcons[0].Node.X);
    }

    [Fact]
    public void ADifficultyReachesTheTopsRecordAndTheLiveRecordTakesTheChosenStage()
    {
        var screen = OpenScore();
        game.Tap(screen.MusicDifficultyChoice.Toggles[(int)StageDifficulty.Hard]);
        game.Step(5);
        // The difficulty is written to the top screen's record at once, without waiting for OK.
        Assert.Equal(StageDifficulty.Hard, ScreenManager.Data<Event02TopController.Data>().selectDifficulty);
        Assert.Equal((int)StageDifficulty.Hard, screen.SelectedStage!.difficulty_kind);

        game.Tap(screen.MusicDifficultyChoice.ButtonOK);
        game.WaitForText("を1枚消費します");
        // Cancelling the ticket dialog must keep the player on the editor with the chosen
        // difficulty; the second OK below then starts the live with Hard and the leader picked in
        // between.
        game.Tap("Cancel Button");
        game.Step(40);
        Assert.True(game.Shows(ScreenName.Event02UnitModify));

        game.Tap(screen.LeaderSelectionController.Buttons[2]);
        game.Tap(screen.MusicDifficultyChoice.ButtonOK);
        game.WaitForText("を1枚消費します");
        game.Tap("Ok Button");
        game.WaitFor(ScreenName.Event02LiveStage, 60);
        var live = ScreenManager.Data<Game.Events.EventLive.Event02LiveStageController.Data>();
        Assert.Equal(screen.Arrangement, live.eventUnit);
        Assert.Equal((2, (int)StageDifficulty.Hard), (live.eventLeaderPosition, live.masterStage.difficulty_kind));
    }

    [Fact]
    public void VoicesThatDoNotLoadLeaveTheLiveToStartWithoutThem()
    {
        var screen = OpenScore();
        // Just the voice sheets of the stage, recognised by both the path and the file ending,
        // answer 404. Everything else is forwarded, so the chart and the song still load and the
        // live can start.
        game.Network.Intercept = (request, forward, _) => request.Path.Contains("/stage_", StringComparison.Ordinal)
            && request.Path.EndsWith(CueAudioLoader.Acb, StringComparison.Ordinal)
            ? Task.FromResult(new HttpResponseMessage(System.Net.HttpStatusCode.NotFound))
            : forward();

        game.Tap(screen.MusicDifficultyChoice.ButtonOK);
        game.WaitForText("を1枚消費します");
        game.Tap("Ok Button");
        game.WaitFor(ScreenName.Event02LiveStage, 60);
        Assert.Contains(game.LogLines, line => line.Text.StartsWith("ボイスを読み込めませんでした", StringComparison.Ordinal));
    }

    [Fact]
    public void WithoutATicketOkTurnsGreyAndSaysSo()
    {
        game.WaitFor(ScreenName.Home, 60);
        var eventId = EventModel.GetActiveEventId(EVENT_KIND.LIVE_SCORE);
        // The count is set before the editor opens, which shows it on arrival. The text after the
        // play is one less than the current count, so 0 tickets read -1.
        EventModel.UpdateChallengeTicket(eventId, 0);
        var screen = OpenScore();
        Assert.Equal(("0", "-1(-1)"), (screen.TextTicketCurrent.Text, screen.TextTicketAfter.Text));
        Assert.Equal(EventDifficultyPanel.NoTicketTint, screen.MusicDifficultyChoice.ButtonOK.Node.Get<ButtonSkin>()!.Tint);

        game.Tap(screen.MusicDifficultyChoice.ButtonOK);
        game.WaitForText(EventDifficultyPanel.NoTicket);
        // The message comes without a dialog, so there is nothing to confirm and no way on to the
        // live.
        Assert.False(Dialog.IsShow);
    }

    [Fact]
    public void AnExpertKeptFromAnotherMedleyFallsBackToHardInThePanelAndTheRecord()
    {
        game.WaitFor(ScreenName.Home, 60);
        var eventId = EventModel.GetActiveEventId(EVENT_KIND.LIVE_MEDLEY);
        // The event leads to its medley, the medley to its sections and a section to its song.
        // Removing Expert from one song is enough to take it from the whole medley.
        var medley = QuorinMasterData.Tables.stageMedley.Find(row =>
            row.id == QuorinMasterData.Tables.eventMedley.Find(m => m.event_id == eventId)!.medley_id)!;
        // This medley's first song loses its Expert stage.
        var first = QuorinMasterData.Tables.stageMedleyDetail.First(row => row.id == medley.StageMedleyDetailIds[0]);
        QuorinMasterData.Tables.stage.RemoveAll(row =>
            row.music_id == first.music_id && row.difficulty_kind == (int)StageDifficulty.Expert);
        ScreenManager.Data<EventMedleyUnitModifyController.Data>().eventId = eventId;
        // Stands for a choice kept from an earlier visit. It has to be set before the editor
        // opens, which reads it and writes the corrected value back.
        ScreenManager.Data<EventMedleyTopController.Data>().selectDifficulty = StageDifficulty.Expert;
        game.Open(ScreenName.EventMedleyUnitModify);
        var screen = game.Screens.GetScreen<EventMedleyUnitModifyController>()!;
        game.Step(2);

        const StageDifficulty expected = StageDifficulty.Hard;
        Assert.False(screen.MusicDifficultyChoice.Toggles[(int)StageDifficulty.Expert].Node.IsActive);
        Assert.Equal(expected, screen.SelectedDifficulty);
        Assert.Equal(expected, screen.MusicDifficultyChoice.selectedDifficulty);
        Assert.Equal(expected, ScreenManager.Data<EventMedleyTopController.Data>().selectDifficulty);
        Assert.Equal(expected.ToString().ToUpperInvariant(), screen.MusicDifficultyChoice.TextDifficulty.Text);
        // The fallback must not cut the opening short: all the tiles still get their members and
        // the lanes their pictures.
        Assert.All(screen.CardViews, tile => Assert.NotNull(tile.Master));
        Assert.All(screen.MusicDifficultyChoice.ColorImages, lane => Assert.True(lane.Node.IsActive && lane.Sprite is not null));
    }

    [Fact]
    public void AChartThatFailsAtEntrySaysSoAndLeadsOn()
    {
        game.WaitFor(ScreenName.Home, 60);
        var eventId = EventModel.GetActiveEventId(EVENT_KIND.LIVE_SCORE);
        var label = ChartOf(eventId, StageDifficulty.Easy);
        // The intercept reads this variable on each request, so clearing it later heals the
        // download without replacing the intercept. While it is true, the Easy chart arrives with
        // status 200 but with 4096 zero bytes as its body, so the failure lies in the content and
        // not in the transfer.
        var spoils = true;
        game.Network.Intercept = (request, forward, _) =>
            spoils && !request.IsCall && request.Path.Contains(label, StringComparison.OrdinalIgnoreCase)
                ? Task.FromResult(new HttpResponseMessage(System.Net.HttpStatusCode.OK)
                {
                    Content = new ByteArrayContent(new byte[4096]),
                })
                : forward();

        ScreenManager.Data<Event02UnitModifyController.Data>().eventId = eventId;
        game.Open(ScreenName.Event02UnitModify);
        var screen = game.Screens.GetScreen<Event02UnitModifyController>()!;
        game.WaitForText("データ取得に失敗しました。");
        // The failed first chart leaves the editor uninitialised and its lanes hidden.
        Assert.False(screen.IsInitialized);
        Assert.DoesNotContain(screen.MusicDifficultyChoice.ColorImages, image => image.Node.IsActive);

        // The download's own refusal leads back to the title, from where the player starts again.
        spoils = false;
        game.Tap("Ok Button");
        game.WaitFor(ScreenName.Title);
    }

    [Fact]
    public void ABundleWithoutAChartAtEntrySaysSoAndOffersARetryOrTheWayBack()
    {
        game.WaitFor(ScreenName.Home, 60);
        var eventId = EventModel.GetActiveEventId(EVENT_KIND.LIVE_SCORE);
        var musicId = QuorinMasterData.Tables.eventMusic.Find(row => row.event_id == eventId)!.music_id;
        var stages = QuorinMasterData.Tables.stage;
        // The row is also matched by kind, so the one altered is the normal Easy stage, which the
        // editor loads first.
        var easy = stages.FindIndex(row =>
            row.music_id == musicId && row.kind == (int)StageKind.Normal && row.difficulty_kind == (int)StageDifficulty.Easy);
        // The easy stage names a bundle of card pictures, which holds no chart.
        var row = System.Text.Json.Nodes.JsonNode.Parse(System.Text.Json.JsonSerializer.Serialize(stages[easy]))!;
        row["stage_label"] = PackNames.CirclePacks.First();
        stages[easy] = System.Text.Json.JsonSerializer.Deserialize<MasterStage>(row)!;

        ScreenManager.Data<Event02UnitModifyController.Data>().eventId = eventId;
        game.Open(ScreenName.Event02UnitModify);
        var screen = game.Screens.GetScreen<Event02UnitModifyController>()!;
        game.WaitForText("譜面データを読み込めませんでした。");
        Assert.False(screen.IsInitialized);
        // Members are drawn after the first chart, so a tile has no member yet while the message
        // is up.
        Assert.All(screen.CardViews, tile => Assert.Null(tile.Master));

        // Ok tries again and meets the same message, because the table still names the wrong
        // bundle. Cancel gives up and leads back to Home.
        game.Tap("Ok Button");
        game.WaitForText("譜面データを読み込めませんでした。");
        game.Tap("Cancel Button");
        game.WaitFor(ScreenName.Home);
    }

    [Fact]
    public void ATileIsDrawnWithTheMemberOfItsOwnHandleAfterADragBeforeTheFirstChart()
    {
        game.WaitFor(ScreenName.Home, 60);
        var eventId = EventModel.GetActiveEventId(EVENT_KIND.LIVE_SCORE);
        var label = ChartOf(eventId, StageDifficulty.Easy);
        var release = new TaskCompletionSource();
        var held = HoldDownload(label, release);

        ScreenManager.Data<Event02UnitModifyController.Data>().eventId = eventId;
        game.Open(ScreenName.Event02UnitModify);
        var screen = game.Screens.GetScreen<Event02UnitModifyController>()!;
        // Once the request is parked, the editor is open but not initialised, which is the state
        // the drag has to happen in.
        game.WaitUntil(held);
        game.Drag(screen.DragIcons[0], screen.DragIcons[1]);
        Assert.False(screen.IsInitialized);

        release.SetResult();
        game.WaitUntil(() => screen.IsInitialized);
        game.Step(2);
        Assert.Equal(1, screen.DragIcons[0].GetCurrentPos());
        // Tile and handle share an index, while the member is found through the handle's place.
        // Handle 0 now stands in place 1, so tile 0 must show Arrangement[1]; drawing it from
        // Arrangement[0] would put the wrong member under the handle.
        Assert.All(screen.DragIcons.Zip(screen.CardViews), pair =>
            Assert.Equal(screen.Arrangement[pair.First.GetCurrentPos()], pair.Second.Master!.id));
    }

    /// <summary>
    /// Normal is requested first and held back, then Hard is chosen and loads. When Normal finally
    /// arrives it must be dropped, or the editor would show one difficulty and hold the chart of
    /// another.
    /// </summary>
    [Fact]
    public void AChartThatArrivesAfterALaterChoiceIsDropped()
    {
        var screen = OpenScore();
        var label = ChartOf(ScreenManager.Data<Event02UnitModifyController.Data>().eventId, StageDifficulty.Normal);
        var release = new TaskCompletionSource();
        var held = HoldDownload(label, release);

        game.Tap(screen.MusicDifficultyChoice.Toggles[(int)StageDifficulty.Normal]);
        game.WaitUntil(held);
        // The old chart is kept as a reference, so the wait below ends when another chart object
        // has replaced it.
        var before = screen.StageData;
        game.Tap(screen.MusicDifficultyChoice.Toggles[(int)StageDifficulty.Hard]);
        game.WaitUntil(() => screen.StageData != before);
        var hard = screen.StageData;

        release.SetResult();
        // Nothing should change here, so there is no event to wait for; the pause gives the late
        // chart time to do harm.
        game.WaitSeconds(2);
        Assert.Same(hard, screen.StageData);
        Assert.Equal(StageDifficulty.Hard, screen.SelectedDifficulty);
    }

    [Fact]
    public void PushedAgainstTheEndAMemberWaitsForTheFingerAndSnapsBackToItsPlace()
    {
        var screen = OpenScore();
        var icon = screen.DragIcons[6];
        var start = game.Press(icon);
        // The last handle is pulled 300 to the right, past the end of the row, so it stops at
        // MAX_X and counts as out.
        game.MoveTo(start + new Vector2(300, 0), 0.3);
        game.Step(2);
        Assert.Equal(icon.MAX_X, icon.Node.X);
        Assert.True(icon.IsOut);

        // The finger comes half the way back but is still beyond the handle, so the handle stays
        // at the end and doesn't follow yet.
        game.MoveTo(start + new Vector2(150, 0), 0.2);
        game.Step(2);
        Assert.Equal(icon.MAX_X, icon.Node.X);

        game.Release();
        game.Step(2);
        Assert.Equal(icon.SlotCentre(6), icon.Node.X);
        Assert.Equal(6, icon.GetCurrentPos());
    }

    [Fact]
    public void TheMedleyEditorHandsItsUnitAndDifficultyToTheLive()
    {
        game.WaitFor(ScreenName.Home, 60);
        var eventId = EventModel.GetActiveEventId(EVENT_KIND.LIVE_MEDLEY);
        ScreenManager.Data<EventMedleyUnitModifyController.Data>().eventId = eventId;
        game.Open(ScreenName.EventMedleyUnitModify);
        var screen = game.Screens.GetScreen<EventMedleyUnitModifyController>()!;
        // The dragged handle comes after the one it displaces.
        game.Drag(screen.DragIcons[6], screen.DragIcons[0]);
        // Sorted on both sides, this checks that the drag lost or doubled no member; the new order
        // itself is checked on the live's record below.
        Assert.Equal(MasterOrder(eventId).Order(), screen.Arrangement.Order());
        game.Tap(screen.MusicDifficultyChoice.Toggles[(int)StageDifficulty.Normal]);
        Assert.Equal(StageDifficulty.Normal, ScreenManager.Data<EventMedleyTopController.Data>().selectDifficulty);

        game.Tap(screen.MusicDifficultyChoice.ButtonOK);
        game.WaitForText("を1枚消費します");
        game.Tap("Ok Button");
        game.WaitFor(ScreenName.EventMedleyLiveStage, 60);
        var live = ScreenManager.Data<Game.Events.EventLive.EventMedleyLiveStageController.Data>();
        Assert.Equal(screen.Arrangement, live.eventUnit);
        // The handle dragged from place 6 to place 0 brings its member along, so the seventh of
        // the master order now comes first.
        Assert.Equal(MasterOrder(eventId)[6], live.eventUnit[0]);
        Assert.Equal((eventId, (int)StageDifficulty.Normal, true, true),
            (live.eventId, live.stageDifficulty, live.startFromBeginning, live.random));
    }

    /// <summary>Master data of a content update newer than the game, in the medley that the event plays.</summary>
    public static TheoryData<string, bool> MedleysOfAContentUpdate => new()
    {
        { "no sections", false },
        { "no section rows", false },
        { "no medley row", false },
        { "a draw of unknown sections", false },
        { "one unknown section", true },
    };

    [Theory]
    [MemberData(nameof(MedleysOfAContentUpdate))]
    public void AMedleyWithNothingToPlayIsRefusedAtOkAndTheEditorGoesOn(string change, bool starts)
    {
        game.WaitFor(ScreenName.Home, 60);
        var eventId = EventModel.GetActiveEventId(EVENT_KIND.LIVE_MEDLEY);
        var tables = QuorinMasterData.Tables;
        var entry = tables.eventMedley.FindIndex(row => row.event_id == eventId);
        var medley = tables.stageMedley.FindIndex(row => row.id == tables.eventMedley[entry].medley_id);
        // Taken before the row is replaced, so it keeps the original section ids for the cases
        // below.
        var sections = tables.stageMedley[medley].StageMedleyDetailIds;
        // Replaces the medley's row with one that has other sections. The number of songs to draw
        // stays that of the original sections, however many ids are given.
        void Sections(string ids) => tables.stageMedley[medley] = new()
        {
            id = tables.stageMedley[medley].id,
            stage_medley_detail_ids = ids,
            music_count = sections.Count,
        };
        switch (change)
        {
            case "no sections":
                Sections("");
                break;
            case "no section rows":
                tables.stageMedleyDetail.RemoveAll(row => sections.Contains(row.id));
                break;
            case "no medley row":
                tables.eventMedley[entry] = new() { event_id = eventId, medley_id = 987_654_321 };
                break;
            // With three sections, for example, the list would hold one known id and three unknown
            // ones while three are drawn, so a draw could miss the known one. That chance alone is
            // enough for a refusal.
            case "a draw of unknown sections":
                // Whatever the shuffle, the live may draw only sections that this game lacks.
                Sections(string.Join(',', [sections[0], .. Enumerable.Range(987_654_321, sections.Count)]));
                break;
            default:
                // One unknown id among known ones can't fill a whole draw, so this medley may
                // start.
                Sections(string.Join(',', [.. sections.SkipLast(1), 987_654_321]));
                break;
        }

        var tickets = EventModel.GetEventData(eventId)!.challenge_ticket;
        ScreenManager.Data<EventMedleyUnitModifyController.Data>().eventId = eventId;
        game.Open(ScreenName.EventMedleyUnitModify);
        var screen = game.Screens.GetScreen<EventMedleyUnitModifyController>()!;
        game.Tap(screen.MusicDifficultyChoice.ButtonOK);
        // Reaching the ticket dialog proves that the medley was accepted; the live itself is not
        // played here.
        if (starts)
        {
            game.WaitForText("を1枚消費します");
            return;
        }

        game.WaitForText(EventUnitModifyController.ChartUnreadable);
        Assert.False(game.Sees("を1枚消費します"));
        game.Tap("Ok Button");
        game.WaitUntil(() => game.IsSettledOn(ScreenName.EventMedleyUnitModify));
        // The refusal comes before the ticket dialog, so the count must be as it was.
        Assert.Equal(tickets, EventModel.GetEventData(eventId)!.challenge_ticket);

        // No difficulty is offered; the rest of the editor still answers, and OK refuses again.
        Assert.DoesNotContain(screen.MusicDifficultyChoice.Toggles, toggle => toggle.Interactable);
        game.Tap(screen.LeaderSelectionController.Buttons[2]);
        Assert.Equal(2, screen.LeaderPosition);
        game.WaitSeconds(1);
        game.Tap(screen.MusicDifficultyChoice.ButtonOK);
        game.WaitForText(EventUnitModifyController.ChartUnreadable);
        game.Tap("Ok Button");
        game.WaitUntil(() => game.IsSettledOn(ScreenName.EventMedleyUnitModify));
    }

    /// <summary>
    /// A content update newer than the game may give the unit a member whose card, or whose own row, this device
    /// lacks. She is an empty place: a member whose card is missing is played without her, named to the server by the
    /// card she names; one without a row can be named by no card, and the server's refusal keeps the player on the
    /// editor with no ticket spent.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMemberThatTheMasterDataCannotResolveIsAnEmptyPlace(bool noRow)
    {
        game.WaitFor(ScreenName.Home, 60);
        var eventId = EventModel.GetActiveEventId(EVENT_KIND.LIVE_SCORE);
        var tables = QuorinMasterData.Tables;
        var unit = tables.eventUnit.Find(row => row.event_id == eventId)!;
        // The first member stands in place 0, which is also the leader's place when nothing has
        // been saved.
        var leader = tables.eventUnitCharacter.Find(row => row.id == unit.character_id_1)!;
        var leaderCard = leader.card_id;
        // The id is kept because the card's row is about to go. Without a row, the second member
        // is made unknown instead by setting her id on the shared unit row through reflection.
        if (noRow)
            typeof(MasterEventUnit).GetProperty(nameof(MasterEventUnit.character_id_2))!.SetValue(unit, 987_654_321);
        else
            tables.card.RemoveAll(card => card.id == leaderCard);
        var tickets = EventModel.GetEventData(eventId)!.challenge_ticket;

        var screen = OpenScore();
        game.Tap(screen.MusicDifficultyChoice.ButtonOK);
        game.WaitForText("を1枚消費します");
        game.Tap("Ok Button");
        game.WaitUntil(() => game.Requests.Any(request => request.Path == "event/playgame"), 60, "the play");
        // Single also fails if the play was sent twice.
        var play = game.Requests.Single(request => request.Path == "event/playgame");
        if (noRow)
        {
            // The second member has index 1 in the request. With no row there is no card or
            // accessory to name, so zeros are sent and the server refuses the play.
            Assert.Equal(("0", "0"), (play.Fields["card_ids[1]"], play.Fields["equipment_ids[1][0]"]));
            game.WaitForText("イベントユニットのメンバーではありません。");
            game.Tap("Ok Button");
            game.WaitUntil(() => game.IsSettledOn(ScreenName.Event02UnitModify), 30, "the editor");
            Assert.Equal(tickets, EventModel.GetEventData(eventId)!.challenge_ticket);
            return;
        }

        // Her card's row is gone from the tables, but her own row still names it, so the server
        // gets the real id and accepts the play.
        Assert.Equal($"{leaderCard}", play.Fields["card_ids[0]"]);
        var live = game.WaitFor<Game.Events.EventLive.Event02LiveStageController>().LiveStageGame;
        game.WaitForSongTime(2000);
        Assert.Equal(tickets - 1, EventModel.GetEventData(eventId)!.challenge_ticket);
        // Checked once the song is running: the empty place 0 has brought no skill into the live.
        Assert.DoesNotContain(Common.skillState, state => state.charNo == 0);
        game.Tap(live.ButtonPause);
        game.Tap("リタイア");
        game.WaitFor(ScreenName.Event02Top, 60);

        // Her result shows no leader, as a unit without one.
        var result = game.ShowEventResult(30, 400_000, 6, [1, 2, 3, 0, 0, 0], average: 23, ratioLife: 0.85f);
        // The sheet needs time to appear before the leader's picture can be checked as hidden.
        game.WaitSeconds(2);
        Assert.False(result.Sheet.CharacterImage.Node.IsActive);
    }
}
