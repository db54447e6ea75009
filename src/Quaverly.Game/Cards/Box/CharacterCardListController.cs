namespace Quaverly.Game.Cards;

/// <summary>
/// The player's cards of one type at a time, through the shared list. A tap opens the card; in sell mode it chooses
/// the card for a sale instead, and the tabs stay where they are.
/// </summary>
public sealed partial class CharacterCardListController
    : SlidingScreenController, IScreenInfo, CharacterSellConfirmController.ISellConfirm
{
    public const string SCREEN_TITLE = "カード一覧";

    private const int SellLimitCount = 20;
    private const string RefusedWhileSelling = "売却時は変更できない";

    private static readonly Color ColorActive = Palette.White;
    private static readonly Color ColorNonactive = Palette.Mute;

    private readonly CompositeDisposable tabListeners = [];
    private readonly CompositeDisposable whileShown = [];

    /// <summary>The tab that is shown; it stays while the screen stays loaded.</summary>
    private CardType selectionTabCardType = CardType.Character;

    public bool isSellMode { get; private set; }

    public ScreenGroup Group => ScreenGroup.Character;

    public string Title => SCREEN_TITLE;

    /// <summary>Holds the character tab, then the accessory tab.</summary>
    public ToggleGroup toggleGroup { get; set; } = null!;

    public Toggle ToggleCharacterTab { get; set; } = null!;
    public Toggle ToggleEquipmentTab { get; set; } = null!;
    public Label TextTabLabelCharacter { get; set; } = null!;
    public Label TextTabLabelEquipment { get; set; } = null!;
    public Node CardListPosition { get; set; } = null!;

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEvent(ButtonSell, SellConfirm);
        ToggleSell.Changed.Subscribe(this, SellToggled);
        TextSellMessage.SetActive(false);
        VisibleSellInfo();
        var start = GameData.InitializeData().Do(_ => Log.Info($"User : {Player.Model.name}"));
        yield return ReportWhenDone(start, callback);
    }

    protected override void OnShowStart(TransitionInfo info)
    {
        toggleGroup.Toggles[(int)selectionTabCardType].IsOn = true;
        VisibleContent(selectionTabCardType);
        CardList.ResetScrollPosition();
        ListenToTab(ToggleCharacterTab, CardType.Character);
        ListenToTab(ToggleEquipmentTab, CardType.Equipment);
    }

    protected override void OnShowComplete(TransitionInfo info) => VisibleCardList(selectionTabCardType);

    /// <summary>The sale's confirmation works on this screen's selection, and closes as the screen leaves.</summary>
    protected override void OnHideStart(TransitionInfo info)
    {
        CharacterSellConfirmController.Hide();
        tabListeners.Clear();
        CardList.HideFor(whileShown);
    }

    protected override void OnHideComplete(TransitionInfo info)
    {
        ToggleSell.SetSilently(false);
        if (isSellMode)
            ToggleSellMode(false);
        base.OnHideComplete(info);
    }

    /// <summary>Colours the tab labels, unless the player is selling.</summary>
    public void VisibleContent(CardType cardType)
    {
        if (isSellMode)
        {
            Log.Warning(RefusedWhileSelling);
            return;
        }

        var isCharacter = cardType == CardType.Character;
        TextTabLabelCharacter.Style = TextTabLabelCharacter.Style.Colored(isCharacter ? ColorActive : ColorNonactive);
        TextTabLabelEquipment.Style = TextTabLabelEquipment.Style.Colored(isCharacter ? ColorNonactive : ColorActive);
    }

    /// <summary>Sets the shared list up for browsing cards of the type, unless the player is selling.</summary>
    public void VisibleCardList(CardType cardType)
    {
        if (isSellMode)
        {
            Log.Warning(RefusedWhileSelling);
            return;
        }

        var type = cardType != CardType.Character ? CardType.Equipment : CardType.Character;
        var setup = new CardListSetup(CardListPosition, type, CardListLayout.Large)
        {
            Operation = CardListOperation.Normal,
            Limit = SellLimitCount,
            Grows = true,
        };
        CardList.ShowFor(this, setup, SelectedCard, whileShown);
    }

    public void SelectedCard(PlayerCardModel card)
    {
        if (isSellMode)
            RenderSellInfo();
        else
            ShowCardDetail(card);
    }

    private void ShowCardDetail(PlayerCardModel card)
    {
        CharacterCardDetailController.Open(card);
    }

    /// <summary>A tab that turns off says nothing: the one that turns on does.</summary>
    private void ListenToTab(Toggle tab, CardType cardType) => tab.Changed.Where(isOn => isOn).Subscribe(this, _ =>
    {
        selectionTabCardType = cardType;
        VisibleContent(cardType);
        VisibleCardList(cardType);
    }).AddTo(tabListeners);
}
