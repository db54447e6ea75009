namespace Quaverly.Game.Events.EventUnit;

// From OK to the live stage: the ticket check, the confirmation, the voices and the loading screen.
public abstract partial class EventUnitModifyController
{
    private const string NotHeld = "を所持していません。";

    /// <summary>What the player is told of a chart that will not load, or of a live with none to play.</summary>
    public const string ChartUnreadable = "譜面データを読み込めませんでした。";

    /// <summary>The live stage screen that the editor leads to.</summary>
    protected abstract ScreenName LiveStage { get; }

    /// <summary>The bytes still to fetch for the live and the voices of the cast.</summary>
    protected abstract long DownloadSize(IReadOnlyList<MasterCharacter> cast);

    /// <summary>The body of the confirmation, filled for what is played.</summary>
    protected abstract DialogContent LiveStartContent(long downloadSize);

    /// <summary>Fills the live stage's record with what the player chose.</summary>
    protected abstract void HandOver(int[] unitIds);

    /// <summary>Whether the master data gives the live something to play at the chosen difficulty.</summary>
    protected virtual bool CanPlay => true;

    /// <summary>Emits once and completes when the confirmation is answered, either way.</summary>
    public IObservable<Unit> OnClickEventLive()
    {
        if ((EventModel.GetEventData(_eventId)?.challenge_ticket ?? 0) > 0)
            return Observable.Defer<bool>(CanPlay ? ToEventLive : RefuseToStart).Take(1).AsUnit();

        foreach (var ticket in ChallengeTicketItems())
            Toast.Show(ticket.name + NotHeld);
        return Frames.Done;
    }

    private IObservable<bool> ToEventLive()
    {
        var unitIds = _dragObjIds.ToArray();
        var cast = Cast(unitIds);
        var content = LiveStartContent(DownloadSize(cast));
        content.parent = Screen;
        return Dialog.Show(SCREEN_TITLE, "", content, "OK", "キャンセル").Do(ok =>
        {
            if (!ok)
                return;

            // While the voices download, the player can still leave by the tab bar: the live belongs to this stay.
            HandOver(unitIds);
            var visit = Manager.VisitOf(Name);
            CharacterVoicePlayer.LiveStart.LoadAndPlay(cast).AsSingleUnit().Subscribe(
                this,
                _ => LoadingScreen.Show(visit, LiveStage),
                error => WithoutVoices(error, visit));
        });
    }

    /// <summary>
    /// A content update newer than the game may leave the live nothing to play, which would fail once it has begun.
    /// Then the player is told so, as when a chart will not load, asked for no ticket, and stays on the editor.
    /// </summary>
    private IObservable<bool> RefuseToStart()
    {
        Log.Warning($"イベントライブに遊べる譜面がない >> {_eventId}");
        return Dialog.Show("エラー", ChartUnreadable, ConnectionNotice.Button, "");
    }

    /// <summary>The voices are only the cast's shout: without them the live is still played, silent.</summary>
    private void WithoutVoices(Exception error, ScreenVisit visit)
    {
        Log.Warning($"ボイスを読み込めませんでした >> {error.Message}");
        LoadingScreen.Show(visit, LiveStage);
    }

    /// <summary>The characters of the members' cards, in place order; a card without one is passed over.</summary>
    private static List<MasterCharacter> Cast(IEnumerable<int> unitIds)
    {
        var tables = QuorinMasterData.Tables;
        return
        [
            .. from id in unitIds
            let member = EventUnitCards.Member(id)
            let card = member is null ? null : tables.card.Find(row => row.id == member.card_id)
            let character = card is null ? null : tables.character.Find(row => row.id == card.character_id)
            where character is not null
            select character,
        ];
    }

    private IEnumerable<MasterItem> ChallengeTicketItems()
    {
        var tables = QuorinMasterData.Tables;
        return from eventItem in tables.eventItem
               where eventItem.event_id == _eventId
               let item = tables.item.Find(row => row.id == eventItem.item_id)
               where item is { kind_id: (int)ItemKind.ChallengeTicket }
               select item;
    }
}
