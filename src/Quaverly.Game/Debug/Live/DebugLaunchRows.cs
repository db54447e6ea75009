using Quaverly.Game.Live;
using Quaverly.Game.LiveFlow.Top;

namespace Quaverly.Game.Debug.Live;

/// <summary>
/// The rows of the two launchers: a picture, a title, four difficulties and a start button, narrow enough for the list
/// of a 4:3 window.
/// </summary>
public static class DebugLaunchRows
{
    private const float RowWidth = 900;
    private const float PictureSide = 56;

    public static DebugMusicList Song()
    {
        var row = new DebugMusicList
        {
            _imageMusic = Kit.Picture(null, PictureSide),
            _textTitle = Title(),
            _buttonLive = Start(),
            _toggleDifficulties = Difficulties(),
            _movieSelection = MovieSelection.Build(),
        };
        Kit.ListRow(row._imageMusic, row._textTitle, Kit.Spacer(), Choices(row._toggleDifficulties),
                row._movieSelection, row._buttonLive)
            .Named("Debug Music List").Spaced(6).Sized(RowWidth, 72).Having(row);
        return row;
    }

    public static DebugMedleyList Medley()
    {
        var row = new DebugMedleyList
        {
            _imageMedley = Kit.Picture(null, PictureSide),
            _textTitle = Title(),
            _buttonLive = Start(),
            _toggleDifficulties = Difficulties(),
            _toggleRandom = Kit.Switch("Toggle Random", "ランダム", TypeScale.Caption.Sized(14)),
        };
        Kit.ListRow(row._imageMedley, row._textTitle, Kit.Spacer(), Choices(row._toggleDifficulties),
                row._toggleRandom, row._buttonLive)
            .Named("Debug Medley List").Spaced(6).Sized(RowWidth, 72).Having(row);
        return row;
    }

    private static Label Title() => Kit.Line("", 140, TypeScale.Body);

    private static Button Start() => Kit.SmallButton("Button Live", "START", Icons.Play, Palette.Pink).Sized(96, 40);

    private static Toggle[] Difficulties() =>
    [
        .. Enum.GetValues<StageDifficulty>().Select(difficulty =>
            Kit.Choice($"Toggle {difficulty}", difficulty.ToString().ToUpperInvariant(),
                Palette.Difficulty((int)difficulty)).Sized(72, 36)),
    ];

    private static StackLayout Choices(Toggle[] toggles) => Kit.Row(toggles).Named("Difficulties").Spaced(4).Exclusive();
}
