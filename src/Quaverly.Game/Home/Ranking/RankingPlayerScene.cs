/*
 * Builds the popup of a player's ranking record: a band with the unit's numbers, a row of
 * difficulty headings and the scrolling list of songs. The two number labels and the close button
 * go to the controller, which writes the reply's numbers into them and binds the button.
 */
using Quaverly.Game.Live;

namespace Quaverly.Game.Home.Ranking;

public sealed class RankingPlayerScene : ScreenScene<RankingPlayerController>
{
    protected override SceneObject Build(RankingPlayerController screen)
    {
        // "0" and "-" are what the player sees until the first reply.
        screen.TextUnitPower = Kit.Text("0", TypeScale.Number.Colored(Palette.Violet)).Named("Text Unit Power");
        screen.TextRanking = Kit.Text("-", TypeScale.Number.Colored(Palette.Pink)).Named("Text Ranking");
        // The 位 is a label of its own, so the controller writes only the number or "-".
        var unit = Kit.Row(
                Kit.Caption("ユニットIPP"), screen.TextUnitPower, Kit.Spacer(),
                Kit.Caption("IPPランキング"), screen.TextRanking, Kit.Text("位", TypeScale.Strong))
            .Spaced(10).Padded(new Insets(16, 0, 16, 0)).Sized(Popup.WidestBody, 44);
        // Width, gap of 12 and right inset of 12 repeat those of RankingPlayerList; change them
        // together to keep headings over columns.
        var heads = Kit.Row(
            [
                Kit.Spacer(),
                .. Enum.GetValues<StageDifficulty>().Select(difficulty => Kit.Line(
                    $"{difficulty}".ToUpperInvariant(), RankingPlayerList.ColumnWidth,
                    TypeScale.Tag.Colored(Palette.Difficulty((int)difficulty)), Anchor.Center)),
            ])
            .Spaced(12).Padded(new Insets(0, 0, 12, 0)).Sized(Popup.WidestBody, 20);
        var list = Kit.ScrollList("List").Listing(screen.ChildrenManager, RankingPlayerList.Build)
            .Sized(Popup.WidestBody, 300);
        var body = Kit.Column(new Image(PanelArt.Well).Named("Unit").Sized(Popup.WidestBody, 44).With(unit.Fill()),
            heads, list).Spaced(8);
        return Kit.Popup("ランキング情報", body, close: screen.ButtonClose = Kit.CloseButton()).Node;
    }
}
