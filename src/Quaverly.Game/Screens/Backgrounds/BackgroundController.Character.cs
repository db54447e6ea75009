/*
 * Picks the card drawn in the character layer: normally the leader's, or one on trial between
 * PutOnBG and either DecideBG or ResetProvisionalBG. WatchLeader redraws it when the leader
 * changes, and RenderCharacter when a screen is arranged.
 */
namespace Quaverly.Game.Screens.Backgrounds;

// Who stands in the character layer.
public sealed partial class BackgroundController
{
    private const double LeaderPollSeconds = 1;

    private MasterCard? cardBeforePreview;

    public CardView CardViewLarge { get; set; } = null!;

    /// <summary>Shows a card on trial, until <see cref="DecideBG"/> or <see cref="ResetProvisionalBG"/>.</summary>
    public void PutOnBG(MasterCard masterCard)
    {
        // Only the first trial stores a card: with A shown, trying B and then C still resets to A.
        cardBeforePreview ??= CardViewLarge.masterCard;
        CardViewLarge.Render(masterCard);
    }

    public void ResetProvisionalBG()
    {
        if (cardBeforePreview is not null)
            CardViewLarge.Render(cardBeforePreview);
        cardBeforePreview = null;
    }

    public void DecideBG() => cardBeforePreview = null;

    public IObservable<Unit> OnBGRenderObservable() => CardViewLarge.OnRenderObservable();

    public void RenderLeaderCharacter()
    {
        if (Manager.CrntScreenName is ScreenName.Preload or ScreenName.Title or ScreenName.Debug)
            return;
        if (QuorinMasterData.IsExist && Player.FavoritePlayerCardModel?.MasterCard is { } card)
            CardViewLarge.Render(card);
    }

    /// <summary>An illustration grows to cover a window that is taller or wider than it was drawn for.</summary>
    private void FitIllustration()
    {
        // The offset counts twice because a centred picture that is shifted sideways must still
        // reach the far edge. Shares of 1.2 and 1.5 scale it by 1.5; 0.8 and 0.9 leave it at 1.
        var needed = Screen.Size + new Vector2(2 * Math.Abs(BackdropArt.FigureOffset), 0);
        var share = needed / PictureFormat.CardIllustration.Size;
        var isIllustration = ImageCharacter.Sprite?.Size == PictureFormat.CardIllustration.Size;
        ImageCharacter.Scaled(isIllustration ? Math.Max(1, Math.Max(share.X, share.Y)) : 1);
    }

    /// <summary>
    /// Checks at once, then every second; units[0] is read only after the count has passed zero.
    /// </summary>
    private void WatchLeader() => Frames.Done.Concat(Frames.Interval(LeaderPollSeconds).AsUnit())
        .FirstAsync(_ => QuorinMasterData.IsExist && Player.Model.units.Count > 0)
        .Then(() => Player.Model.units[0].leader.DistinctUntilChanged())
        .Subscribe(this, _ => RenderLeaderCharacter());
}
