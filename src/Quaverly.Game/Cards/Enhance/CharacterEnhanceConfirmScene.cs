/*
 * Lays out the confirmation and, over it, the panel with the new status. Materials are not built
 * here: the controller gets a factory and fills the empty grid when it renders. The status panel
 * has a canvas group of its own, so that it stays visible when the controller fades the screen.
 */
namespace Quaverly.Game.Cards;

/// <summary>The card beside its materials. The new status comes in over the materials once they are gone.</summary>
public sealed class CharacterEnhanceConfirmScene : ScreenScene<CharacterEnhanceConfirmController>
{
    private const float BaseWidth = 150;
    private const float MaterialSide = 84;
    /// <summary>
    /// Five cards of 84 and the four gaps of 8 between them: 452.
    /// </summary>
    private const float GridWidth = 5 * MaterialSide + 4 * 8;
    private const float StatusWidth = 300;

    protected override SceneObject Build(CharacterEnhanceConfirmController screen)
    {
        (screen.BaseCardView, screen.BaseFlash) = FlashingCardView.Create(CardView.Medium(BaseWidth));
        // A factory, not a view: the controller calls it once for each material.
        screen.MaterialTemplate = () => FlashingCardView.Create(CardView.Small(MaterialSide));
        screen.GridLayoutContainer = Kit.Grid(5, new Vector2(MaterialSide), []).Named("Materials");
        screen.GridLayoutContainer.Spacing = new Vector2(8);
        screen.TextRare = Kit.Text("", TypeScale.Strong.Colored(Palette.Pink)).Named("Text Rare");

        // The room is two rows high, 2 × 84 + 8 = 176, which holds ten materials at five to a row.
        var materials = Kit.Column(
                Kit.Text("素材", TypeScale.Caption.Sized(14)),
                Kit.Box("Grid Room", screen.GridLayoutContainer.At(Anchor.TopLeft)).Sized(GridWidth, 2 * MaterialSide + 8))
            .Spaced(6);
        var cards = Kit.Row(screen.BaseCardView, Kit.Icon(Icons.ArrowRight, 30, Palette.Pink), materials).Spaced(16);
        var body = Kit.Column(
                Kit.Text("以下のカードを素材にして強化します。よろしいですか？"),
                cards,
                screen.TextRare,
                Kit.Caption("素材にしたカードはなくなります。"))
            .Spaced(10);
        var footer = Kit.Row(Kit.Button("Button Cancel", "キャンセル"), Kit.PrimaryButton("Button OK", "強化する"));
        return Kit.Box("Enhance Confirm", Kit.Popup("強化確認", body, footer), Status(screen));
    }

    /// <summary>Over the place of the materials, and seen even while the rest of the screen fades.</summary>
    private static Node Status(CharacterEnhanceConfirmController screen)
    {
        var status = screen.Status = EnhancedStatus.Create(StatusWidth);
        screen.ButtonEnhancedStatus = Kit.TouchArea("Button Enhanced Status").Silent();
        var hint = Kit.GlassPill(Kit.Text("タップで閉じる", TypeScale.Strong.OnDark())).Named("Hint");
        // Moved right by half the base card and 30 more, 105 in all. PlayAnimation reads the
        // canvas group from this node and relies on its being there.
        return screen.StatusPanel = Kit.Column(Kit.Ribbon("強化成功！", 34, Palette.Pink, Palette.Gold), status, hint)
            .Named("Status Panel").Spaced(8).At(BaseWidth / 2 + 30, 0)
            .Having(new CanvasGroup { IgnoresParents = true })
            .With(screen.ButtonEnhancedStatus).Node;
    }
}
