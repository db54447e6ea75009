/*
 * Lays out the reward popup and gives StoryResultController the parts it fills. The song panel and
 * the column for other rewards are both part of the layout from the start; the controller switches
 * the panel off when no song was won and adds one row for each other reward. Until then the texts
 * and pictures are empty.
 */
using Quaverly.Game.Screens.Items;

namespace Quaverly.Game.Story;

public sealed class StoryResultScene : ScreenScene<StoryResultController>
{
    private const float RowWidth = 560;

    protected override SceneObject Build(StoryResultController screen)
    {
        screen.RowTemplate = new Template<StoryRewardItem>(Row);
        screen.ContainerItem = Kit.Column().Named("Container Item").Spaced(8).Node;
        screen.ImageMusic = Kit.Picture(null, 112).Named("Image Music");
        screen.TextNameMusic = Kit.Text("", TypeScale.Heading).Named("Text Name Music");
        // Beside the picture of 112 the text wraps at 560 - 150 = 410.
        screen.TextDescriptionMusic = Kit.Paragraph("", RowWidth - 150).Named("Text Description Music");
        screen.ContainerMusic = Kit.ListRow(
                screen.ImageMusic,
                Kit.Column(Kit.Badge("楽曲解放", Palette.Pink), screen.TextNameMusic, screen.TextDescriptionMusic)
                    .Spaced(6).Aligned(Anchor.TopLeft))
            .Named("Container Music").Sized(RowWidth, 136).Node;
        return Kit.Popup(
            "ストーリー報酬",
            Kit.Column(
                Kit.Text("初めて読んだ報酬を獲得しました！", TypeScale.Strong),
                screen.ContainerMusic,
                screen.ContainerItem,
                Kit.Caption("報酬はプレゼントボックスに届いています")).Spaced(12),
            Kit.Row(screen.ButtonClose = Kit.PrimaryButton("Button Close", "閉じる")));
    }

    /// <summary>
    /// A row carries both a card tile and an item tile, since its reward is not known yet.
    /// StoryRewardItem.Render switches one on and the other off, so it needs both to be set.
    /// </summary>
    private static StoryRewardItem Row()
    {
        var row = new StoryRewardItem
        {
            CardView = CardView.Small(64),
            ItemView = ItemView.Create(64),
            TextNameWithNum = Kit.Text("", TypeScale.Strong).Named("Text Name With Num"),
            TextDescription = Kit.Caption("").Named("Text Description"),
        };
        return Kit.ListRow(
                row.CardView, row.ItemView, Kit.Column(row.TextNameWithNum, row.TextDescription).Spaced(4)
                    .Aligned(Anchor.TopLeft))
            .Named("Story Reward Item").Sized(RowWidth, 84).Having(row).Node.Get<StoryRewardItem>()!;
    }
}
