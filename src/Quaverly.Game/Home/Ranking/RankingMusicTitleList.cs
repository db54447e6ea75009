/*
 * Builds one carousel item with empty parts, which Render then fills from a song's master data;
 * the item's width is the pitch that the scene also uses to size the strip.
 */
namespace Quaverly.Game.Home.Ranking;

/// <summary>A song in the ranking's carousel: its jacket and its name.</summary>
public sealed class RankingMusicTitleList : Component
{
    public const float Pitch = 170;

    /// <summary>
    /// 154 wide, so neighbouring names keep a gap of 16.
    /// </summary>
    public Label TextMusicTitle { get; } = Kit.Line("", Pitch - 16, TypeScale.Caption.Colored(Palette.White), Anchor.Center);
    public Image ImageMusicJacket { get; } = Kit.Picture(null, 112).Named("Jacket");

    /// <summary>
    /// Null until the first Render, then the song last rendered.
    /// </summary>
    public MasterMusic? MasterMusic { get; private set; }

    public static RankingMusicTitleList Build()
    {
        var item = new RankingMusicTitleList();
        return item.Named("Music Title").Sized(Pitch, 150)
            .With(Kit.Column(item.ImageMusicJacket, item.TextMusicTitle).Spaced(6).At(Anchor.Center));
    }

    public void Render(MasterMusic song)
    {
        MasterMusic = song;
        TextMusicTitle.Text = song.name;
        ImageManager.Set(song.id, ImageManager.Type.Music, ImageMusicJacket);
    }
}
