/*
 * Builds a compact panel with a card's status at the left and its skills at the right. Create lays
 * out the skill views that the operation calls for, and Render fills them by that same operation
 * once the base class has drawn the rest. The panel has no gauge, button or separate accessory
 * picture, and the base class passes over such missing parts.
 */
namespace Quaverly.Game.Cards;

/// <summary>A status view that also lists the card's skills, for comparing cards in the editors.</summary>
public sealed class CardStatusViewWithSkill : CardStatusView
{
    /// <summary>
    /// The columns share the panel's width of 450: 14 + 184 from the left edge and 13 + 228 from
    /// the right leave a gap of 11.
    /// </summary>
    private const float StatusWidth = 184;
    private const float SkillWidth = 228;

    public SkillView? LeaderSkill { get; set; }
    public SkillView? CharacterSkill1 { get; set; }
    public SkillView? CharacterSkill2 { get; set; }
    public SkillView EquipmentSkill { get; set; } = null!;

    /// <summary>A paper panel of 450 × 268, so that two fit side by side.</summary>
    /// <param name="operation">Unit2 for an idol's four skills, Equipment2 for an accessory's one.</param>
    public static CardStatusViewWithSkill Create(CardListOperation operation)
    {
        var view = new CardStatusViewWithSkill { Operation = operation };
        var isIdol = operation == CardListOperation.Unit2;
        var skills = Kit.Column().Named("Skills").Spaced(3).At(Anchor.TopRight, -13, -38);
        if (isIdol)
        {
            skills.With(
                view.LeaderSkill = SkillView.Create("リーダー", Palette.Orange, SkillWidth),
                view.CharacterSkill1 = SkillView.Create("スキル1", Palette.Violet, SkillWidth),
                view.CharacterSkill2 = SkillView.Create("スキル2", Palette.Violet, SkillWidth));
        }

        // Added last, so it closes an idol's column; for an accessory it is the only entry and
        // gets 110 instead of 52.
        skills.With(view.EquipmentSkill = SkillView.Create("アクセ", Palette.Blue, SkillWidth, isIdol ? 52 : 110));
        Kit.Panel(
                view.BuildName(420).At(Anchor.TopLeft, 18, -10),
                (view.CardView = CardView.Small(88)).At(Anchor.TopLeft, 15, -40),
                (view.BreakLimit = BreakLimitView.Create()).At(Anchor.TopLeft, 112, -50),
                view.BuildEventBonus().At(Anchor.TopLeft, 112, -90),
                (view.Table = CardStatusTable.Create(StatusWidth, 24)).At(Anchor.BottomLeft, 14, 12),
                skills)
            .Named("Card Status").Sized(450, 268).Having(view);
        return view;
    }

    public override void Render()
    {
        base.Render();
        if (playerCardModel is not { } card)
            return;

        if (Operation == CardListOperation.Equipment2)
        {
            // Here the card is itself the accessory, whereas an idol shows the skill of the
            // accessory selected for it.
            EquipmentSkill.Render(card.EquipmentSkill);
        }
        else if (Operation == CardListOperation.Unit2)
        {
            LeaderSkill?.Render(card.LeaderSkill);
            // A missing or short skill list does not throw: the skill view is handed the default
            // value instead.
            CharacterSkill1?.Render(card.CharacterSkills?.ElementAtOrDefault(0));
            CharacterSkill2?.Render(card.CharacterSkills?.ElementAtOrDefault(1));
            EquipmentSkill.Render(card.SelectedEquipmentMasterCardSkill);
        }
    }
}
