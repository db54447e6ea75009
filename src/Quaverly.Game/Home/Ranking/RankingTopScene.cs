namespace Quaverly.Game.Home.Ranking;

/// <summary>Three large tiles, the past events' hidden until the server names some.</summary>
public sealed class RankingTopScene : ScreenScene<RankingTopController>
{
    // Three tiles and their gaps keep inside the page's margins at 4:3 as well.
    private static readonly Vector2 Tile = new(292, 220);
    private const float Gap = 16;

    protected override SceneObject Build(RankingTopController screen)
    {
        screen.ButtonMusic = Kit.TileButton("Button Music", "ハイスコアランキング", Icons.Microphone, Palette.Pink);
        screen.ButtonUnitPower = Kit.TileButton("Button UnitPower", "ユニットIPPランキング", Icons.Crown, Palette.Violet);
        screen.ButtonEvent = Kit.TileButton("Button Event", "過去のイベントランキング", Icons.Flag, Palette.Aqua);
        screen.ButtonEvent.SetActive(false);
        var tiles = Kit.Row(
                screen.ButtonMusic.Sized(Tile.X, Tile.Y),
                screen.ButtonUnitPower.Sized(Tile.X, Tile.Y),
                screen.ButtonEvent.Sized(Tile.X, Tile.Y))
            .Spaced(Gap)
            .At(Anchor.Center);
        return Kit.Box("Ranking Top", Page.Content(tiles));
    }
}
