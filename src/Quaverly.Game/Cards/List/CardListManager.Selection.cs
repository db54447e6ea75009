/*
 * Turns presses on the card tiles into a selection. OnClickObservable gives the tiles a new
 * subject, whose taps reach OnTap first; OnTap changes SelectedPlayerCards as the current
 * Operation demands and redraws the check marks. Long presses open the card's detail instead, and
 * both kinds share isPressFired, which shuts out further handling for a moment.
 */
namespace Quaverly.Game.Cards;

public sealed partial class CardListManager
{
    private const double TapLockSeconds = 0.1;
    private const double LongPressLockSeconds = 0.5;
    private const double LongPressThrottleSeconds = 1;

    private Subject<PlayerCardModel>? clicks;
    private bool isPressFired;

    /// <summary>The most cards that the selection holds; while enhancing, the base is one of them.</summary>
    public int CheckLimitCount { get; set; } = 999;

    /// <summary>In the order of the taps. Callers may change it.</summary>
    public List<PlayerCardModel> SelectedPlayerCards { get; } = [];

    /// <summary>Emits each tapped card, after the selection has followed. Only the latest caller is served.</summary>
    public IObservable<PlayerCardModel> OnClickObservable()
    {
        EndClickStream();
        clicks = new Subject<PlayerCardModel>();
        // Subscribed before the caller can be, so the selection is up to date when the caller
        // hears of the tap.
        clicks.Where(_ => !isPressFired).Subscribe(OnTap);
        Tiles.OnClickObserver = clicks;
        Tiles.Operation = Operation;
        return clicks;
    }

    public void UpdateCheckMarkCount()
    {
        if (IsInEditor)
            return;
        // The mark is the place in tap order from 0, or -1 for an unselected card.
        foreach (var tile in Tiles.Children)
            tile.CheckMark(SelectedPlayerCards.IndexOf(tile.playerCardModel));
    }

    public static void ShowCardDetail(PlayerCardModel card)
    {
        CharacterCardDetailController.Open(card);
    }

    private void EndClickStream()
    {
        Tiles.OnClickObserver = null;
        clicks?.OnCompleted();
    }

    private void BindLongPress() => LongPressScroll.OnLongPressObservable()
        .Where(_ => !isPressFired)
        .ThrottleFirst(LongPressThrottleSeconds)
        .Subscribe(this, button =>
        {
            ShowCardDetail(button.Node.GetInParents<PlayerCard>()!.playerCardModel);
            IgnorePresses(LongPressLockSeconds);
        });

    /// <summary>
    /// Both callers run only while the flag is clear, so a tap's short lock cannot cut a long
    /// press's lock short.
    /// </summary>
    private void IgnorePresses(double seconds)
    {
        isPressFired = true;
        After(seconds, () => isPressFired = false);
    }

    private void OnTap(PlayerCardModel card)
    {
        IgnorePresses(TapLockSeconds);
        switch (Operation)
        {
            case CardListOperation.Sell:
                ToggleSelection(card, $"一度に売却できる枚数は{CheckLimitCount}枚までです。");
                break;
            // The base at index 0 cannot be tapped away; an unselected card gives -1 and passes.
            // With a limit of 11, the refusal names 10 materials.
            case CardListOperation.Enhance when SelectedPlayerCards.IndexOf(card) != 0:
                ToggleSelection(card, $"一度に選択できる素材は{CheckLimitCount - 1}枚までです。");
                break;
            case CardListOperation.HomeSettings or CardListOperation.PublicCard:
                SelectedPlayerCards.Clear();
                SelectedPlayerCards.Add(card);
                UpdateCheckMarkCount();
                break;
        }
    }

    private void ToggleSelection(PlayerCardModel card, string refusal)
    {
        // Removal comes before the limit check, so a full selection can still shrink.
        if (SelectedPlayerCards.Contains(card))
            SelectedPlayerCards.Remove(card);
        else if (SelectedPlayerCards.Count >= CheckLimitCount)
            Toast.Show(refusal);
        else
            SelectedPlayerCards.Add(card);
        UpdateCheckMarkCount();
    }
}
