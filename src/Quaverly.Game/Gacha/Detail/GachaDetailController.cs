/*
 * Works out the rates of one pull of the gacha in the screen data and shows them on two tabs.
 * OnInitialize wires the close button and the tabs; OnRender removes the old rows, and Render then
 * refills rarityCards from GachaRates and builds both pages from it. The lists in rarityCards and
 * the blocks in rarities share one index, rarity minus one, so both must keep the same order and
 * length.
 */
namespace Quaverly.Game.Gacha.Detail;

/// <summary>
/// One pull's rates over the gacha top: every card by rarity, from the normal lots and from the change lots, and on a
/// second tab the featured cards of the highest rarity that has any.
/// </summary>
public sealed partial class GachaDetailController : PopupScreenController, GachaDetailCardList.IGachaDetailCardList
{
    private readonly List<CardRatio>[] rarityCards = [.. Enumerable.Range(0, GachaRates.Rarities).Select(_ => new List<CardRatio>())];

    public ScreenGroup Group => ScreenGroup.Gacha;

    public Toggle toggleRates { get; set; } = null!;
    public Toggle toggleCards { get; set; } = null!;
    public IReadOnlyList<Node> contents { get; set; } = [];
    public Node containerCard { get; set; } = null!;
    public Template<GachaDetailCardList> prefabGachaDetailCardList { get; set; } = null!;
    public Template<GachaRatioList> prefabGachaRatioList { get; set; } = null!;
    public IReadOnlyList<RarityBlock> rarities { get; set; } = [];
    public Label textMessage { get; set; } = null!;
    public Button buttonClose { get; set; } = null!;

    /// <summary>For rarities 1 to 5.</summary>
    public IReadOnlyList<List<CardRatio>> RarityCards => rarityCards;

    private static Data Shown => ScreenManager.Data<Data>();

    public static bool Hide() => HideIfOpen<GachaDetailController>();

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        InitLayout();
        ClickEvent(buttonClose, Close);
        // Only a change to on picks a page. A change to off is dropped, so the tab being left does
        // not bring its own page back.
        toggleRates.Changed.Where(isOn => isOn).Subscribe(this, _ => OnValueChanged(0));
        toggleCards.Changed.Where(isOn => isOn).Subscribe(this, _ => OnValueChanged(1));
        return ReportWhenLoggedIn(callback);
    }

    public override void OnRender(IObserver<Unit> observer, TransitionInfo info)
    {
        InitLayout();
        Render();
        observer.OnCompleted();
    }

    /// <summary>
    /// The index follows the order of contents, where 0 is the rates page and 1 the cards page.
    /// </summary>
    public void OnValueChanged(int selected)
    {
        foreach (var content in contents)
            content.SetActive(false);
        contents[selected].SetActive(true);
    }

    public IObservable<Unit> OnClick(MasterCard card)
    {
        CharacterCardDetailController.OpenPreview(card.id);
        return Frames.Done;
    }

    private void InitLayout()
    {
        // The children are copied with ToList first, as destroying them while walking the live
        // collection could change it under the loop.
        foreach (var child in containerCard.Children.ToList())
            child.DestroyNow();
        foreach (var block in rarities.Reverse())
        {
            foreach (var child in block.container.Children.ToList())
                child.DestroyNow();
        }
    }

    private void Render()
    {
        // The lists outlive a render, so without this the cards of the last gacha would stay and
        // be counted in the totals.
        foreach (var list in rarityCards)
            list.Clear();
        var paid = Shown.gachaModel.MasterGachaDetails;
        // The first paid pull of more than one card is preferred, else the first paid pull. With
        // no paid pull the lists stay empty, the totals read "-" and the cards tab cannot be
        // chosen.
        var pull = paid.Find(detail => detail.gacha_count > 1) ?? paid.FirstOrDefault();
        if (pull is not null)
        {
            foreach (var (index, list) in GachaRates.CreateLotDetail(pull.id).Index())
                rarityCards[index].AddRange(list);
        }

        // The note on the change lots appears only when some card has a rate from them.
        textMessage.SetActive(rarityCards.Sum(list => list.Sum(card => card.ratioSp)) > 0);
        foreach (var (index, block) in rarities.Index())
        {
            var cards = rarityCards[index];
            block.textTotalNormal.Text = GachaRates.Total(cards, card => card.ratio);
            block.textTotalSp.Text = GachaRates.Total(cards, card => card.ratioSp);
            block.header.SetActive(cards.Count > 0);
            block.textNum.SetActive(cards.Count > 0);
            block.textNum.Text = $"({cards.Count}種)";
        }

        // An empty rarity has its container hidden as well as its heading. The place restarts at 0
        // in each rarity, so the stripes begin anew in every block.
        for (var index = GachaRates.Rarities - 1; index >= 0; index--)
        {
            var block = rarities[index];
            block.container.SetActive(rarityCards[index].Count > 0);
            foreach (var (place, card) in rarityCards[index].Index())
                prefabGachaRatioList.Instantiate(block.container).Render(card, place);
        }

        // RenderCards adds rows as a side effect, and Any stops at the first list that added some.
        // Rarities 5 down to 2 are tried first, then 1: if 5 has no card to feature and 4 has two,
        // those two are shown and 3 to 1 are not tried.
        var hasCards = rarityCards.Skip(1).Reverse().Any(RenderCards) || RenderCards(rarityCards[0]);
        toggleCards.Interactable = hasCards;
        toggleRates.IsOn = true;
        // The page is also picked directly, so that it does not depend on the toggle reporting a
        // change when it was already on.
        OnValueChanged(0);
    }

    /// <summary>
    /// Adds a row for each character or equipment card and tells whether there was one. A list with
    /// only other kinds gives false, which sends the caller on to the next rarity.
    /// </summary>
    private bool RenderCards(List<CardRatio> cards)
    {
        var added = false;
        foreach (var card in cards.Select(entry => entry.masterCard)
                     .Where(card => card.itemKind is ItemKind.CardCharacter or ItemKind.CardEquipment))
        {
            prefabGachaDetailCardList.Instantiate(containerCard).Render(card, this);
            added = true;
        }

        return added;
    }
}

/// <summary>The rows of one rarity, with its heading and totals.</summary>
public sealed record RarityBlock(Node header, Label textNum, Label textTotalNormal, Label textTotalSp, Node container);
