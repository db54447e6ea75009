namespace Quaverly.Game.Cards;

public sealed partial class CharacterCardListController
{
    private const string SoldSound = "SE_coin";
    private const float SellBarFadeSeconds = 0.24f;

    public Toggle ToggleSell { get; set; } = null!;
    public Label TextSellLabel { get; set; } = null!;
    public Node TextSellMessage { get; set; } = null!;
    public Button ButtonSell { get; set; } = null!;
    public Label TextTotalPrice { get; set; } = null!;
    public Label TextTotalMedal { get; set; } = null!;

    /// <summary>Holds the hint, the totals and the sell button.</summary>
    public Node SellBar { get; set; } = null!;

    private static List<PlayerCardModel> Selection => CardList.SelectedPlayerCards;

    /// <summary>
    /// The player's sell toggle; not while the sale's confirmation, which sells the selection that a change of mode
    /// would clear, is on its way or open: then the toggle stays as it was.
    /// </summary>
    private void SellToggled(bool isOn)
    {
        if (IsConfirming)
            ToggleSell.SetSilently(isSellMode);
        else
            ToggleSellMode(isOn);
    }

    /// <summary>Bound to the sell toggle. Either way the list starts again with nothing chosen.</summary>
    public void ToggleSellMode(bool isSellMode)
    {
        this.isSellMode = isSellMode;
        ToggleCharacterTab.Interactable = ToggleEquipmentTab.Interactable = !isSellMode;
        if (isSellMode)
            ButtonSell.Interactable = false;
        TextSellLabel.Text = isSellMode ? "売却をキャンセル" : "まとめて売却";
        TextSellLabel.Style = TextSellLabel.Style.Colored(isSellMode ? ColorNonactive : ColorActive);
        TextSellMessage.SetActive(isSellMode);

        CardList.Operation = isSellMode ? CardListOperation.Sell : CardListOperation.Normal;
        CardList.CheckLimitCount = SellLimitCount;
        CardList.Init();
        VisibleSellInfo();
        if (isSellMode)
            FadeInSellBar();
    }

    /// <summary>The totals of the cards chosen so far. Only coins make the sale worth making.</summary>
    public void RenderSellInfo()
    {
        var price = Selection.SumWide(card => card.SellPrice);
        TextTotalPrice.Text = $"{price:#,0}";
        TextTotalMedal.Text = $"{Selection.SumWide(card => card.GetSellMedal()):#,0}";
        ButtonSell.Interactable = price > 0;
    }

    private bool IsConfirming => Manager.IsDuringTransition(ScreenName.CharacterSellConfirm)
        || Manager.GetScreen<CharacterSellConfirmController>() is { Screen.IsActive: true };

    public void SellConfirm()
    {
        if (Selection.Count == 0 || Manager.IsDuringTransition(Name))
            return;

        var confirm = ScreenManager.Data<CharacterSellConfirmController.Data>();
        (confirm.playerCards, confirm.controller) = (Selection, this);
        ShowByScreenName(ScreenName.CharacterSellConfirm);
    }

    /// <summary>Reports a refusal as done too: the connection policy has told the player of it.</summary>
    public void OnSell(IObserver<Unit> observer)
    {
        if (Selection.Count == 0)
        {
            observer.OnError(new InvalidOperationException("選択しているカードがない、実際ありえない"));
            return;
        }

        var ids = Selection.ConvertAll(card => card.id);
        var api = Player.playerCards.ApiManager;
        var sale = CardList.CardType == CardType.Equipment ? api.AcceSell(ids) : api.CardSell(ids);
        sale.Subscribe(this, onError: observer.OnError, onCompleted: () =>
        {
            if (api.IsOk)
                Sold();
            observer.Complete();
        });
    }

    private void Sold()
    {
        Player.Model.money.Value = WideSums.Saturated((long)Player.Model.money.Value + Selection.SumWide(card => card.SellPrice));
        foreach (var card in Selection)
            Player.playerCards.Remove(card);
        Selection.Clear();
        CardList.CheckVisible();
        CardList.Init();
        TextTotalPrice.Text = TextTotalMedal.Text = "0";
        ButtonSell.Interactable = false;
        CueAudioManager.PlaySEOnce(SoldSound);
        Toast.Show("売却しました。");
    }

    private void FadeInSellBar()
    {
        Tween.StopAll(SellBar);
        (SellBar.Get<CanvasGroup>() ?? SellBar.Add<CanvasGroup>()).Alpha = 0;
        Tween.Fade(SellBar, 1, SellBarFadeSeconds).Eased(Curve.EaseOut);
    }

    /// <summary>Clears the totals; they, and the sell button, are there only in sell mode.</summary>
    private void VisibleSellInfo()
    {
        TextTotalPrice.Text = TextTotalMedal.Text = "0";
        ButtonSell.SetActive(isSellMode);
        TextTotalPrice.Node.Parent!.SetActive(isSellMode);
        TextTotalMedal.Node.Parent!.SetActive(isSellMode);
    }
}
