namespace Quaverly.Game.Cards;

/// <summary>A skill's name and description, under a tag that says which of a card's skills it is.</summary>
public sealed class SkillView : Component
{
    private const float TagWidth = 62;
    private const float NameHeight = 19;

    public Label TextName { get; set; } = null!;
    public Label TextDescription { get; set; } = null!;

    /// <summary>For paper. The description shrinks to the height that is left.</summary>
    public static SkillView Create(string tag, Color color, float width, float height = 52)
    {
        var view = new SkillView
        {
            TextName = Kit.Line("", width - TagWidth - 6, TypeScale.Strong.Sized(14)).At(Anchor.TopRight),
            TextDescription = Kit.TextBox("", TypeScale.Caption with { Color = Palette.Ink, LineHeight = 1.2f })
                .Fill(2, NameHeight + 2, 0, 0),
        };
        var pill = Kit.Pill(tag, color, NameHeight).Sized(TagWidth, NameHeight).At(Anchor.TopLeft);
        return view.Named("Skill").Sized(width, height).With(pill, view.TextName, view.TextDescription);
    }

    public void Render(MasterSkill? skill) =>
        (TextName.Text, TextDescription.Text) = (skill?.name ?? "なし", skill?.description ?? "");
}
