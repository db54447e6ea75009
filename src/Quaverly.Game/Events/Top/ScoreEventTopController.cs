using Quaverly.Game.Live;

namespace Quaverly.Game.Events;

/// <summary>
/// The top of an event played with its own unit, for the best score: the song or medley, the target score, the best
/// score and rank, and the challenge tickets held. The standing is asked for once, while the screen opens.
/// </summary>
public abstract class ScoreEventTopController : EventTopController
{
    public Label TextTargetScore { get; set; } = null!;
    public Label TextBestScore { get; set; } = null!;
    public Label TextRanking { get; set; } = null!;
    public Label TextMusicName { get; set; } = null!;
    public Label TextPlayItemNum { get; set; } = null!;

    /// <summary>What is played: the song's name, or the medley's.</summary>
    protected abstract string? PlayedName { get; }

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        var work = GameData.InitializeData().SelectMany(_ =>
        {
            Prepare();
            Log.Info($"User : {Player.Model.name}");
            var status = new EventStatusModel();
            return status.ApiManager.GetEventStatus(EventId).Do(_ =>
            {
                if (status.ApiManager.IsOk)
                    Received(status);
            });
        });
        return ReportWhenDone(work.Finally(LoadingScreen.Hide), callback);
    }

    /// <summary>
    /// A ticket count above the one held raises it; a lower one leaves it, as the server may not have counted a
    /// ticket that was spent here. An event that the login did not list holds none, and gets its record from the
    /// count, under the top's own event id: the blank record that stands in for it has none.
    /// </summary>
    private void Received(EventStatusModel status)
    {
        (Ranking, Point) = (status.ranking, status.event_point);
        if (EventId > 0 && EventModel.GetEventData(EventId).challenge_ticket < status.challenge_ticket)
            EventModel.UpdateChallengeTicket(EventId, status.challenge_ticket);
        RenderInformation();
    }

    private void RenderInformation()
    {
        var tables = QuorinMasterData.Tables;
        var unit = tables.eventUnit.Find(row => row.event_id == EventId);
        var leader = tables.eventUnitCharacter.Find(row => row.id == unit?.character_id_1);
        // A card without an illustration of its own shows its large figure instead.
        RenderPictures(leader is null
            ? Observable.Return<Sprite?>(null)
            : CardImageManager.LoadCharacterImage(leader.card_id, CardImageManager.Type.L));

        if (tables.eventScore.Find(row => row.event_id == EventId) is { } target)
            TextTargetScore.Text = ScoreText.Of(target.score);
        var isCounted = EventStatus is EVENT_STATUS.PLAY or EVENT_STATUS.RESULT;
        TextBestScore.Text = isCounted ? ScoreText.Of(Point) : " - ";
        TextRanking.Text = isCounted && Ranking > 0 ? $"{Ranking}" : " - ";
        ButtonRanking.Interactable = isCounted;

        RenderDate();
        ButtonLive.Interactable = EventStatus == EVENT_STATUS.PLAY;
        TextPlayItemNum.Text = $"x{EventModel.GetEventData(EventId).challenge_ticket:#,0}";
        if (PlayedName is { } name)
            TextMusicName.Text = name;
    }
}
