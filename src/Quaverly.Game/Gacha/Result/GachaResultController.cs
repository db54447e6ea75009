/*
 * Presents a pull as a popup whose reveal runs as one coroutine, started when the popup begins to
 * show. Reveal builds all the card rows invisibly, then uncovers them either all at once, after a
 * production, or one by one. Halfway through the closing fade it calls RenderBackground, which
 * sizes the panel and adds the gift rows, and only at the end do the cards take taps. Close adds
 * the presents to the player's count and signals the waiting production, which is held up until
 * then. Rows are cleared both on initialising and after hiding, so that no pull shows those of
 * another.
 */
using Mirulo.Animation;

namespace Quaverly.Game.Gacha.Result;

/// <summary>
/// What one pull brought: the cards, revealed box by box, and the gifts beneath. Closing it counts the new presents
/// and lets a waiting production end.
/// </summary>
public sealed partial class GachaResultController : PopupScreenController, GachaPlayerCardList.IGachaPlayerCardList
{
    public const float HeightWithoutGifts = 375;
    public const float HeightWithGifts = 500;

    private const int MostColumns = 5;
    private const float StartSeconds = 0.3f;
    private const float BoxStepSeconds = 0.1f;
    private const float PauseSeconds = 1;
    private const float CardStepSeconds = 0.3f;
    private const float FadeSeconds = 0.7f;
    private const float BackgroundSeconds = 0.1f;

    private readonly List<GachaPlayerCardList> cardRows = [];
    private readonly List<GachaPlayerItemList> itemRows = [];

    public ScreenGroup Group => ScreenGroup.Gacha;

    public CanvasGroup _canvasGroupForAnimation { get; set; } = null!;
    public Button _buttonClose { get; set; } = null!;
    public GridLayout _gridLayoutContainer { get; set; } = null!;
    public Template<GachaPlayerCardList> _cardRowTemplate { get; set; } = null!;
    public Node _layoutItemContainer { get; set; } = null!;
    public Template<GachaPlayerItemList> _itemRowTemplate { get; set; } = null!;
    public Node _bonusHeader { get; set; } = null!;
    public Node _bonusLists { get; set; } = null!;
    public Node _contentsBackground { get; set; } = null!;
    public IReadOnlyList<Graphic> _fadeInGraphics { get; set; } = [];

    public PlayerCardCollection _playerCardCollection { get; private set; } = [];

    public IReadOnlyList<GachaPlayerCardList> CardRows => cardRows;

    public IReadOnlyList<GachaPlayerItemList> ItemRows => itemRows;

    private static Data Shown => ScreenManager.Data<Data>();

    /// <summary>
    /// Read through the screen's data on each use, so the data must hold a pull before the popup
    /// shows or closes.
    /// </summary>
    private static GachaPlayerModel Pull => Shown.gachaModel.GachaPlayerModel!;

    /// <summary>Closes it as its button does, so that a waiting production ends too.</summary>
    public static bool Hide() => HideIfOpen<GachaResultController>(result => result.Close());

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEvent(_buttonClose, Close);
        ClearRows();
        _playerCardCollection = [];
        return ReportWhenLoggedIn(callback);
    }

    protected override void OnCreated()
    {
        // The gift parts start hidden and the panel low; RenderBackground changes this only for a
        // pull that brought gifts.
        _bonusHeader.SetActive(false);
        _bonusLists.SetActive(false);
        _contentsBackground.Size = _contentsBackground.Size with { Y = HeightWithoutGifts };
        foreach (var graphic in _fadeInGraphics)
            graphic.Color = graphic.Color with { A = 0 };
    }

    protected override void OnShowStart(TransitionInfo info)
    {
        _canvasGroupForAnimation.Alpha = 0;
        // The grid is no wider than the pull needs: 3 cards give 3 columns, 10 give 5 columns in
        // two rows, and an empty pull still gets 1.
        _gridLayoutContainer.Columns = Math.Clamp(Pull.ResultCardIds.Count, 1, MostColumns);
        StartRoutine(Reveal());
    }

    protected override void OnHideComplete(TransitionInfo info)
    {
        base.OnHideComplete(info);
        ClearRows();
        _playerCardCollection.Clear();
    }

    public void OnLongPress(PlayerCardModel? playerCardModel)
    {
        // The tile of a card that the master data lacks passes null, and there is no detail to
        // open for it.
        if (playerCardModel is null)
            return;
        CharacterCardDetailController.Open(playerCardModel, isGachaProduction: true);
    }

    public override void Close()
    {
        // A result left open while home read the server's count, as over the screens that the tab bar leads to, would
        // count its presents twice.
        var user = Player.Model;
        if (user.presentCountsRead == Pull.PresentCountsReadAtResult)
        {
            // Each gift or bonus counts as one present whatever its amount: 2 cards in the present
            // box, 1 gift of 50 and 1 bonus add 4.
            user.countPresentBox.Value += Pull.ResultPresentBoxCardIds.Count + Pull.ResultPlayerItems.Count
                + Pull.ResultBonusItems.Count;
        }
        NotificationPresentBox.Show();
        if (Shown.OnProductionGachaEndObserver is { } observer)
        {
            // Cleared before the signal, so that closing again, even from within the observer,
            // does not signal a second time. ProductionGacha.Phases waits for the OnNext and then
            // closes the production.
            Shown.OnProductionGachaEndObserver = null;
            observer.OnNext(Unit.Default);
            observer.OnCompleted();
        }

        base.Close();
    }

    private IEnumerator Reveal()
    {
        yield return Wait.Seconds(StartSeconds);
        foreach (var cardId in Pull.ResultCardIds)
        {
            var card = new PlayerCardModel { card_id = cardId };
            var kind = QuorinMasterData.FindCardById(cardId)?.itemKind;
            // Materials are shown at the highest level and other cards at level 1. An id without
            // master data has no kind and so also gets level 1.
            card.lv.Value = kind is { } known && IsMaterial(known) ? PlayerCardModel.MaxLv : 1;
            _playerCardCollection.Add(card);
            var row = _cardRowTemplate.Instantiate(_gridLayoutContainer);
            row.SetModel(card);
            row.Render();
            cardRows.Add(row);
        }

        // Taps stay off until the whole reveal is over, so no detail can be opened from a tile
        // that is still being uncovered.
        cardRows.ForEach(row => row.TakesTaps(false));
        if (Shown.isPlayedProductionGacha)
        {
            // The production has already presented the cards, so boxes and cards appear together
            // with a single sound and no waits.
            cardRows.ForEach(row => row.RenderBox());
            cardRows.ForEach(row => row.PlayAnimation());
            CueAudioManager.PlaySEOnce("SE_kira_4");
        }
        else
        {
            foreach (var row in cardRows)
            {
                yield return Wait.Seconds(BoxStepSeconds);
                CueAudioManager.PlaySEOnce("SE_swipe");
                row.RenderBox();
            }

            // All boxes are out before the first card is uncovered. For 10 cards the waits add up
            // to 0.3 + 10 × 0.1 + 1 + 10 × 0.3 = 5.3 seconds before the wall is hidden.
            yield return Wait.Seconds(PauseSeconds);
            foreach (var row in cardRows)
            {
                yield return Wait.Seconds(CardStepSeconds);
                CueAudioManager.PlaySEOnce("SE_kira_1");
                row.PlayAnimation();
            }

            ProtectiveWall2.Hide();
        }

        var isBackgroundDrawn = false;
        yield return AnimationUtility.FromToNum(0, 1, FadeSeconds, FadeSeconds).Do(progress =>
        {
            // Nothing changes in the first half of the progress, so the group does not fade from 0
            // but appears at just over 0.5 and rises from there.
            if (progress <= 0.5f)
                return;
            // This callback runs on every step, while RenderBackground creates the gift rows;
            // without the flag each step would add them again.
            if (!isBackgroundDrawn)
            {
                isBackgroundDrawn = true;
                RenderBackground();
            }

            _canvasGroupForAnimation.Alpha = progress;
        }).ToWait();

        foreach (var row in cardRows)
        {
            // The rows follow the group's alpha again from here, which is why this waits until the
            // group has faded in.
            row.TakesTaps(true);
            row._spriteFlash.Reset();
        }
    }

    private void RenderBackground()
    {
        // Gifts come first and bonuses after them, in one list with the same kind of row, so
        // either alone is enough to raise the panel and show the header.
        List<GachaGift> gifts = [.. Pull.ResultPlayerItems, .. Pull.ResultBonusItems];
        _contentsBackground.Size = _contentsBackground.Size with
        {
            Y = gifts.Count > 0 ? HeightWithGifts : HeightWithoutGifts,
        };
        if (gifts.Count > 0)
        {
            _bonusHeader.SetActive(true);
            _bonusLists.SetActive(true);
            foreach (var gift in gifts)
            {
                var row = _itemRowTemplate.Instantiate(_layoutItemContainer);
                row.SetModel(new GachaResultItemModel { item_kind = gift.item_kind, item_id = gift.item_id, item_num = gift.num });
                row.Render();
                itemRows.Add(row);
            }
        }

        // The grid that the reveal has just shown stays; only the item rows wait for the fade.
        _layoutItemContainer.SetActive(false);
        // This runs beside the fade in Reveal, which does not wait for it. The gift rows appear
        // only on its completion, once the background behind them is drawn.
        AnimationUtility.FromToNum(0, 1, BackgroundSeconds, BackgroundSeconds).Subscribe(
            this,
            alpha =>
            {
                if (alpha > 0.05f)
                    _gridLayoutContainer.SetActive(true);
                foreach (var graphic in _fadeInGraphics)
                    graphic.Color = graphic.Color with { A = alpha };
            },
            onCompleted: () => _layoutItemContainer.SetActive(true));
    }

    /// <summary>
    /// Decides in Reveal which cards are shown at the highest level.
    /// </summary>
    private static bool IsMaterial(ItemKind kind) => kind is ItemKind.EnhanceMaterialCharacter
        or ItemKind.EnhanceMaterialEquipment or ItemKind.BreakLimitMaterialCharacter
        or ItemKind.BreakLimitMaterialEquipment;

    private void ClearRows()
    {
        foreach (var row in cardRows)
            row.Remove();
        foreach (var row in itemRows)
            row.Remove();
        cardRows.Clear();
        itemRows.Clear();
        // Also removes children that were never in the row lists. The children are copied first,
        // since destroying one changes the collection being walked.
        foreach (var child in _gridLayoutContainer.Node.Children.ToList())
            child.DestroyNow();
        foreach (var child in _layoutItemContainer.Children.ToList())
            child.DestroyNow();
    }
}
