/*
 * Builds the screen's controls and hands them to the controller through its properties; it holds
 * no state of its own. The layout toggles follow the order of the MovieLayout values, because the
 * controller treats a toggle's index as the layout. The list starts empty: the controller calls
 * RowTemplate for each song when it is shown.
 */
using Quaverly.Game.Live.Song;

namespace Quaverly.Game.Debug.Movies;

/// <summary>The layout choice and the progress at the top, the songs below.</summary>
public sealed class TestPlayMovieOnStageScene : ScreenScene<TestPlayMovieOnStageController>
{
    /// <summary>
    /// Indexed by the numeric value of MovieLayout, so a new layout needs a name at its own
    /// position here, or Build fails with an index out of range.
    /// </summary>
    private static readonly string[] LayoutNames = ["ステージ", "全画面", "全画面（切り抜き）"];

    protected override SceneObject Build(TestPlayMovieOnStageController screen)
    {
        var list = Kit.ScrollList("Scroll View").Fill(12);
        screen._container = list.Content;
        // The method itself is handed over, not a row, so each call yields a fresh set of
        // controls.
        screen.RowTemplate = Row;
        screen._toggles =
        [
            .. Enum.GetValues<LiveStageMediaPlayer.MovieLayout>().Select(layout =>
                Kit.Choice($"Toggle {layout}", LayoutNames[(int)layout]).Sized(170, 38)),
        ];
        screen._sliderProgress = Kit.Gauge("Slider Progress", 200);
        screen._textProgress = Kit.Text("0%", TypeScale.Caption);
        screen.ButtonLiveSettings = Kit.SmallButton("Button LiveSettings", "ライブ設定", Icons.Gear);
        screen.ButtonRemoveAllMovie = Kit.SmallButton("Button Remove All Movie", "動画を全て削除");
        var top = Kit.Row(
                Kit.Row(screen._toggles).Named("Layouts").Spaced(6).Exclusive(),
                Kit.Spacer(), screen._sliderProgress, screen._textProgress, screen.ButtonRemoveAllMovie)
            .Spaced(12).On(PanelArt.Paper).Padded(16, 10);
        return Kit.Box("Test Play Movie On Stage",
            Kit.Column(top, Kit.Panel(list).Named("List").Flexible()).Spaced(Page.Gap).Stretched()
                .Fill(Page.BelowTopBar),
            screen.ButtonLiveSettings.At(Anchor.TopRight, -Page.Margin, -14));
    }

    private static TestPlayMovieList Row()
    {
        var row = new TestPlayMovieList
        {
            _imageMusic = Kit.Picture(null, 56),
            _textNote = Kit.Line("", 560, TypeScale.Body),
            _button = Kit.SmallButton("Button Play", "START", Icons.Play, Palette.Pink).Sized(118, 40),
        };
        // The node made here is not returned: Having ties the row component to it, and the
        // controller places the row in the list through that component.
        Kit.ListRow(row._imageMusic, row._textNote, Kit.Spacer(), row._button)
            .Named("Test Play Movie List").Spaced(12).Sized(880, 72).Having(row);
        return row;
    }
}
