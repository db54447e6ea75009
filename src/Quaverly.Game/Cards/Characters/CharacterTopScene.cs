/*
 * Builds the menu of the character tab, five rows made by Entry. No button is stored on the
 * screen: the controller's OnInitialize finds them by the name strings passed here, so a name has
 * to be changed in both places or its click is no longer connected.
 */
namespace Quaverly.Game.Cards.Characters;

/// <summary>Five tall buttons down the right half; the favourite idol stands in the background at the left.</summary>
public sealed class CharacterTopScene : ScreenScene<CharacterTopController>
{
    private const float RowWidth = 500;
    private const float RowHeight = 80;

    protected override SceneObject Build(CharacterTopController screen)
    {
        // Five rows of 80 and four gaps of 10 make the menu 440 high; another entry adds 90.
        var menu = Kit.Column(
                Entry("Button CharacterUnitModify", Icons.Idol, Palette.Pink, "ユニット編成", "ライブに出る6人を決めよう"),
                Entry("Button CharacterList", Icons.Person, Palette.Violet, "メンバー一覧", "アイドルのプロフィールと親密度"),
                Entry("Button EnhanceCharacter", Icons.Bolt, Palette.Orange, "キャラクター強化", "カードを素材にしてレベルアップ"),
                Entry("Button EnhanceEquipment", Icons.Accessory, Palette.Aqua, "アクセサリー強化", "アクセサリーのレベルを上げよう"),
                Entry("Button CharacterCardList", Icons.Cards, Palette.Blue, "カード一覧", "カードの確認・ロック・売却"))
            .Named("Menu").Spaced(10);
        // Centred between the bars, which are of different heights.
        return Kit.Box("Character Top", menu.At(Anchor.Right, -Page.Margin - 10, 6));
    }

    private static Button Entry(string name, Icon icon, Color tone, string title, string detail)
    {
        var disc = Kit.Surface(ControlArt.LitPill(tone), 56, 56).With(Kit.Icon(icon, 34, Color.White));
        var words = Kit.Column(Kit.Heading(title), Kit.Text(detail, TypeScale.Caption.Sized(14)))
            .Spaced(2).Aligned(Anchor.Left);
        // The spacer takes up the width that is left, which keeps the arrow at the right edge
        // however long the words are.
        var row = Kit.ListRow(disc, words, Kit.Spacer(), Kit.Icon(Icons.Right, 22, Palette.Mute))
            .Spaced(16).Padded(18, 6).Sized(RowWidth, RowHeight);
        return Kit.Pressable(name, row);
    }
}
