/*
 * Asks for a last confirmation before cards are used up. OnRender draws the first of Input's cards
 * as the base and makes a view and a flash for each of the others. The OK button runs SaveEnhance,
 * and a tap on the new status runs CloseStatus. Hiding undoes what the production changed, clears
 * the materials and unloads the screen.
 */
using Quaverly.Game.Screens.Effects;

namespace Quaverly.Game.Cards;

/// <summary>Shows the card and its materials before they are used, and the enhancement's production after.</summary>
public sealed partial class CharacterEnhanceConfirmController : PopupScreenController
{
    private const int MostColumns = 5;
    private const double RenderedSeconds = 0.05;

    private readonly List<SpriteFlash> materialFlashes = [];

    public EnhancedStatus Status { get; set; } = null!;
    public Node StatusPanel { get; set; } = null!;
    public Button ButtonEnhancedStatus { get; set; } = null!;
    public CardView BaseCardView { get; set; } = null!;
    public SpriteFlash BaseFlash { get; set; } = null!;

    /// <summary>Makes the view of one material, with its flash.</summary>
    public Func<(CardView View, SpriteFlash Flash)> MaterialTemplate { get; set; } = null!;

    public GridLayout GridLayoutContainer { get; set; } = null!;
    public Label TextRare { get; set; } = null!;

    private static Data Input => ScreenManager.Data<Data>();

    public static bool Hide() => HideIfOpen<CharacterEnhanceConfirmController>();

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        // Found by name, so the names given in the scene must match these.
        ClickEventWithLockUnlockByStream("Button OK", SaveEnhance);
        ClickEventWithLockUnlockByStream(ButtonEnhancedStatus, CloseStatus);
        ClickEvent("Button Cancel", Cancel);
        StatusPanel.SetActive(false);
        TextRare.SetActive(false);
        ClearMaterials();
        return ReportWhenLoggedIn(callback);
    }

    public override void OnRender(IObserver<Unit> observer, TransitionInfo info)
    {
        // Needs at least one card in the list; the first is the base, whatever follows is
        // material.
        var (card, materials) = (Input.playerCards[0], Input.playerCards.Skip(1).ToList());
        // Three materials get three columns, ten get five in two rows, and none still gives one
        // column.
        GridLayoutContainer.Columns = Math.Clamp(materials.Count, 1, MostColumns);
        BaseCardView.Render(card.MasterCard);
        foreach (var material in materials)
        {
            var (view, flash) = MaterialTemplate();
            GridLayoutContainer.With(view);
            view.Render(material.MasterCard);
            materialFlashes.Add(flash);
        }

        var rarest =
            CharacterSellConfirmController.RareWarningRarity(materials.Select(material => material.MasterCard));
        TextRare.Text = $"☆{rarest}以上のカードが含まれています。";
        // A result of zero means no warning; the text is written all the same but stays hidden.
        TextRare.SetActive(rarest > 0);
        After(RenderedSeconds, observer.OnCompleted);
    }

    public void Cancel() => Close();

    /// <summary>It enhances with the enhance screen's selection, which that screen clears as it leaves.</summary>
    protected override void OnShowStart(TransitionInfo info)
    {
        // The screen may have left while this popup was on its way, taking the selection with it.
        if (HasLeft(Input.controller as ScreenController))
            Close();
    }

    protected override void OnShowComplete(TransitionInfo info)
    {
        // From here the flashes stay visible while PlayAnimation fades the screen; during the
        // opening they still fade in with it.
        BaseFlash.IgnoreParentGroups = true;
        materialFlashes.ForEach(flash => flash.IgnoreParentGroups = true);
    }

    protected override void OnHideStart(TransitionInfo info)
    {
        // Bound to the screen again, so that the flashes go out with it.
        BaseFlash.IgnoreParentGroups = false;
        BaseFlash.Close();
        materialFlashes.ForEach(flash => flash.IgnoreParentGroups = false);
    }

    protected override void OnHideComplete(TransitionInfo info)
    {
        ClearMaterials();
        Animator!.Enabled = true;
        base.OnHideComplete(info);
        Manager.UnloadScreen(Name);
    }

    private void ClearMaterials()
    {
        materialFlashes.Clear();
        // Walks a copy, since destroying a child can change the list of children.
        foreach (var child in GridLayoutContainer.Node.Children.ToList())
            child.Destroy();
    }
}
