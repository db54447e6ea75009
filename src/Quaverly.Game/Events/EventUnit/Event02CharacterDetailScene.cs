/*
 * Builds the popup's layout and hands its controls to the controller that fills them later. Build
 * makes the close button, then sets three columns side by side; each column's helper assigns the
 * screen's properties and returns its layout. The order within each list matters, because the
 * controller pairs the lists with figures, accessories and skills by index.
 */
namespace Quaverly.Game.Events.EventUnit;

/// <summary>Her card and accessories at the left; her figures and skills at the right.</summary>
public sealed class Event02CharacterDetailScene : ScreenScene<Event02CharacterDetailController>
{
    private const float AccessorySide = 64;
    private const float FiguresWidth = 210;
    private const float SkillsWidth = 300;

    protected override SceneObject Build(Event02CharacterDetailController screen)
    {
        // Made before the popup because this one instance is both passed to it as the close
        // control and subscribed to by the controller.
        screen.ButtonClose = Kit.CloseButton();
        var popup = Kit.Popup(
            "キャラクター詳細",
            Kit.Row(Cards(screen), Figures(screen), Skills(screen)).Spaced(16).Aligned(Anchor.Top),
            close: screen.ButtonClose);
        return Kit.Box("Event Character Detail", popup);
    }

    private static StackLayout Cards(Event02CharacterDetailController screen)
    {
        screen.PlayerCardForSelection = new Event02PlayerCardForSelection().Named("Character Card")
            .Showing(CardView.Medium(150));
        // Names count from 1 but the list from 0: Equipment Card 1 is index 0, the accessory whose
        // skill the controller shows.
        screen.PlayerCardForSelections =
        [
            .. Enumerable.Range(1, EventUnitCards.EQUIPMENT_NUM).Select(k =>
                new Event02PlayerCardForSelection().Named($"Equipment Card {k}").Showing(CardView.Small(AccessorySide))),
        ];
        return Kit.Column(
                screen.PlayerCardForSelection,
                Kit.Grid(3, new Vector2(AccessorySide), screen.PlayerCardForSelections).Named("Accessories"))
            .Named("Cards").Spaced(8);
    }

    private static StackLayout Figures(Event02CharacterDetailController screen)
    {
        // ToList is needed here and for the added figures. A lazy sequence would create new labels
        // on each enumeration, and the controller would then write to labels that are not on
        // screen.
        var own = Enumerable.Range(0, CardStatusTable.Lines.Count).Select(CardStatusTable.FigureValue).ToList();
        var add = Enumerable.Range(0, CardStatusTable.Lines.Count)
            .Select(_ => Kit.Text("0", TypeScale.Caption.Colored(Palette.Green.Shade(0.1f)))).ToList();
        (screen.TextOwn, screen.TextAdd) = (own, add);
        // Row i joins own[i], a fixed plus sign and add[i]. The sign is a label of its own, so the
        // controller can replace the added figure without writing it again.
        var lines = own.Select((value, i) => CardStatusTable
            .FigureLine(i, value, [Kit.Text("+", TypeScale.Caption), add[i]])
            .Named(CardStatusTable.Lines[i].Caption).Sized(FiguresWidth, 26));
        return Kit.Column([Kit.Caption("ステータス（アクセサリー分）"), .. lines]).Named("Figures").Spaced(2);
    }

    private static StackLayout Skills(Event02CharacterDetailController screen)
    {
        screen.LeaderSkill = SkillView.Create("リーダー", Palette.Pink, SkillsWidth, 56);
        // Two views, filled in skill order; the controller's Zip drops any text beyond the second.
        screen.CharacterSkills =
        [
            SkillView.Create("スキル1", Palette.Aqua, SkillsWidth, 56).Named("Character Skill 1"),
            SkillView.Create("スキル2", Palette.Aqua, SkillsWidth, 56).Named("Character Skill 2"),
        ];
        screen.EquipmentSkill = SkillView.Create("アクセ", Palette.Violet, SkillsWidth, 56).Named("Equipment Skill");
        return Kit.Column(screen.LeaderSkill, screen.CharacterSkills[0], screen.CharacterSkills[1], screen.EquipmentSkill)
            .Named("Skills").Spaced(6);
    }
}
