using Quaverly.Game.Screens.Gestures;

namespace Quaverly.Game.Units;

/// <summary>
/// The information panel of both accessory screens: the card with its values and skill above, its five slots below,
/// and the buttons at the right of the card.
/// </summary>
public static class CharacterEquipmentLayout
{
    public const float SlotSize = 118;
    // With the two buttons these fill the narrowest window's panel; a wider window spreads them apart.
    private const float StatusWidth = 270;
    private const float SkillWidth = 222;
    private const float PictureWidth = 130;

    /// <param name="extra">Further controls below the two buttons.</param>
    public static Node Build(CharacterEquipmentScreen screen, params IEnumerable<SceneObject?> extra)
    {
        screen.PlayerCardForSelection = new PlayerCardForSelection().Named("Character Card")
            .Showing(CardView.Medium(PictureWidth));
        screen.Status = AccessoryStatus.Create(StatusWidth, withDiffs: false, skillHeight: 150, skillWidth: SkillWidth);
        screen.ButtonRecommend = Kit.AccentButton("Button Recommend", "おまかせ装備", Icons.Sparkle);
        screen.ButtonReleaseAll = Kit.Button("Button ReleaseAll", "全解除", Icons.Trash);
        screen.EquipmentParts = EquipmentParts.Build(size: SlotSize);

        var card = Kit.Row(
                screen.PlayerCardForSelection, screen.Status, screen.Status.Skill, Kit.Spacer(),
                Kit.Column([screen.ButtonRecommend, screen.ButtonReleaseAll, .. extra]).Spaced(10).Aligned(Anchor.Top))
            .Named("Card Panel").Spaced(12).Aligned(Anchor.TopLeft).OnPanel();
        var slots = Kit.Section("装備中のアクセサリー", screen.EquipmentParts).Named("Slots Panel");
        return Kit.Column(card, slots).Named("Equipment Info").Spaced(Page.Gap).Aligned(Anchor.Top).Stretched()
            .Fill(Page.BetweenBars with { Top = Page.TopBarHeight + 4 }).Node;
    }

    /// <summary>Makes every tile answer a long press with the card's detail.</summary>
    public static LongPressScroll LongPresses(Node info, IEnumerable<BasePlayerCardForSelection> tiles)
    {
        foreach (var tile in tiles)
            tile.Button?.Node.Add(new LongPressButton());
        return info.Add(new LongPressScroll());
    }
}
