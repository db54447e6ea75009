namespace Quaverly.Game.LiveFlow.Goals;

/// <summary>The body of a pop-up about one reward: its picture in a spotlight, beside its name and text.</summary>
public sealed class RewardSheet
{
    private const float PictureSide = 124;
    private const float StageSide = 196;
    private const float TextWidth = 390;

    public RewardView View { get; } = RewardView.Create(PictureSide);

    public Label TextName { get; } = Kit.TextBox("", TypeScale.Heading, Anchor.Left).Named("Text Name");

    public Label TextDescription { get; } = Kit.TextBox("").Named("Text Description");

    /// <param name="otherPicture">Lies in the reward's place, for what is no reward.</param>
    public Popup InPopup(string title, Image? otherPicture = null)
    {
        var stage = Kit.Surface(PanelArt.Night, StageSide, StageSide).Named("Stage").With(
            Kit.Surface(SceneryArt.Glow, StageSide, StageSide).Tinted(Palette.Blush),
            Kit.Picture(SceneryArt.Rays, StageSide).Tinted(Palette.Cream.WithAlpha(0.7f)).Turning(40),
            View,
            otherPicture,
            Kit.Picture(SceneryArt.Sparkle, 24).Tinted(Palette.Gold).At(70, 72),
            Kit.Picture(SceneryArt.Sparkle, 16).At(-76, -66));
        var texts = Kit.Column(
            TextName.Sized(TextWidth, 60),
            Kit.Surface(PanelArt.Well, TextWidth, StageSide - 66).With(TextDescription.Fill(16, 12, 16, 12)));
        return Kit.Popup(title, Kit.Row(stage, texts.Spaced(6)).Spaced(20), Kit.Button("Button Close", "閉じる"));
    }
}
