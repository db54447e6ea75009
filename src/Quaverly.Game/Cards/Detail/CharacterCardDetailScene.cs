/*
 * Builds the detail popup and hands its parts to the controller, whose properties stay null until
 * then. Build joins the status, the side column and the footer into a popup and lays the enlarged
 * picture beside it in the same box. Texts start empty and groups start visible; the controller's
 * OnInitialize and Render fill them and decide what shows. Every part the controller wires or
 * draws must therefore be assigned before Build returns.
 */
namespace Quaverly.Game.Cards;

/// <summary>The status at the left, the words, skills and wearer at the right, and the enlarged picture.</summary>
public sealed class CharacterCardDetailScene : ScreenScene<CharacterCardDetailController>
{
    /// <summary>
    /// Shared by the text, the skills, the divider and the wearer's frame, so that the column keeps
    /// one width.
    /// </summary>
    private const float SideWidth = 500;

    protected override SceneObject Build(CharacterCardDetailController screen)
    {
        screen.CardStatusView = CardStatusView.Create();
        screen.ButtonClose = Kit.CloseButton();
        var popup = Kit.Popup(
            "カード詳細",
            Kit.Row(screen.CardStatusView, Side(screen)).Spaced(20).Aligned(Anchor.Top),
            Footer(screen),
            screen.ButtonClose);
        // The enlarged view is a sibling of the popup, not a child, so it can cover all of it.
        return Kit.Box("Card Detail", popup, LargeView(screen));
    }

    private static StackLayout Side(CharacterCardDetailController screen)
    {
        screen.TextEventEffectValue = Kit.Text("", CardTags.Style);
        screen.EventEffect = CardTags.EventBonus(screen.TextEventEffectValue).Named("Event Effect").Node;
        screen.ToggleFavorite = Kit.Switch("Toggle Favorite", "ロック");
        screen.ButtonFavorite = Kit.TouchArea("Button Favorite");
        screen.ButtonFavorite.WithUsualSound();
        // The touch area lies on the switch and takes the tap: the controller saves through the
        // button, and the switch follows the card's lock.
        screen.ToggleFavorite.Node.With(screen.ButtonFavorite);

        screen.TextDescription = Kit.TextBox("", TypeScale.Body.Sized(14)).Named("Text Description")
            .Sized(SideWidth, 66);
        // Its own node, because the controller shows either this group or the accessory's and
        // hides the other.
        screen.SkillContainerCharacter = Kit.Column(
                screen.SkillLeader = SkillView.Create("リーダー", Palette.Orange, SideWidth),
                screen.SkillCharacter1 = SkillView.Create("スキル1", Palette.Violet, SideWidth),
                screen.SkillCharacter2 = SkillView.Create("スキル2", Palette.Violet, SideWidth))
            .Named("Skills Character").Spaced(6).Node;
        screen.SkillContainerEquipment = Kit.Column(
                screen.SkillEquipment1 = SkillView.Create("アクセ", Palette.Blue, SideWidth, 68))
            .Named("Skills Equipment").Node;

        return Kit.Column(
                Kit.Row(screen.EventEffect, Kit.Spacer(), screen.ToggleFavorite).Sized(SideWidth, 30),
                screen.TextDescription,
                Kit.Divider(SideWidth),
                screen.SkillContainerCharacter,
                screen.SkillContainerEquipment,
                Wearer(screen))
            .Named("Side").Spaced(10);
    }

    /// <summary>
    /// PlayerCard must stay a direct child of this row: the controller finds the frame as the
    /// card's parent, and hides the caption and the remove button with it.
    /// </summary>
    private static StackLayout Wearer(CharacterCardDetailController screen)
    {
        screen.PlayerCard = PlayerCard.Create();
        screen.ButtonToEquipmentCharacter = Kit.SmallButton("Button Remove Equipment", "外す", Icons.Minus);
        return Kit.Row(
                Kit.Column(Kit.Caption("装備しているキャラクター"), screen.ButtonToEquipmentCharacter).Spaced(10),
                Kit.Spacer(),
                screen.PlayerCard)
            .Named("Wearer").Padded(14, 6).On(PanelArt.Well).Sized(SideWidth, 112);
    }

    /// <summary>
    /// Render can hide either button, depending on the card and on the screen below.
    /// </summary>
    private static StackLayout Footer(CharacterCardDetailController screen) => Kit.Row(
            screen.ButtonExpansion = Kit.Button("Button Expansion", "拡大表示", Icons.Expand),
            screen.ButtonToEquipment = Kit.AccentButton("Button To Equipment", "アクセサリー編集", Icons.Accessory)
                .Sized(232, 50))
        .Named("Footer").Spaced(16);

    /// <summary>The whole picture on a dark ground, under the art viewer, which says how to close it.</summary>
    private static Node LargeView(CharacterCardDetailController screen)
    {
        // Starts transparent; the group covers the ground, the picture and the touch area
        // together.
        screen.CanvasGroupCardViewLarge = new CanvasGroup { Alpha = 0 };
        screen.CardViewLarge = CardView.Large();
        screen.ButtonCardViewLarge = Kit.TouchArea("Button CardViewLarge");
        // The ground catches touches to keep them from the popup beneath, so it waits 1500 units
        // away from its place until the picture is enlarged.
        return new Image(Palette.Night.WithAlpha(0.92f)) { CatchesTouches = true }.Named("Card View Large").Fill()
            .Having(screen.CanvasGroupCardViewLarge)
            .With(screen.CardViewLarge, screen.ButtonCardViewLarge)
            .At(0, 1500).Node;
    }
}
