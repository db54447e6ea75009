using Quaverly.Engine.Movies;
using Quaverly.Game.Live.Hud;
using Quaverly.Game.Live.Play;
using Quaverly.Game.Live.Playfield;
using Quaverly.Game.Live.Song;
using Quaverly.Game.Live.Stage;
using Quaverly.Game.LiveFlow.Pause;

namespace Quaverly.Game.Live.Scene;

/// <summary>
/// The scene of every kind of live. A subclass makes its game, hands it to its controller, and builds
/// <see cref="Venue"/> around it. The scene lies in the world, and is drawn by cameras of its own.
/// </summary>
public abstract class LiveScene<T> : ScreenScene<T> where T : ScreenController, new()
{
    /// <summary>Half the height in view. A display that is too narrow for the lanes sees more.</summary>
    private const float ViewSize = 36;

    private const float NarrowestView = 108;

    protected sealed override int CameraIndex => -1;

    /// <summary>Gives the game everything that it plays with, and answers the screen's content.</summary>
    protected static Node Venue(T screen, LiveStageGame game)
    {
        var camera = new Camera { Size = ViewSize, MinimumWidth = NarrowestView }.Named("Camera");
        var hudCamera = new Camera { Depth = 1 }.Named("Camera Live UI");
        // The pause dialog borrows its body, and gives it back here each time it closes.
        screen.Node.With(camera, hudCamera, game.DialogPause = DialogPause.Build().Hidden());
        screen.Canvas.Camera = game.CameraLiveStage = camera;

        game.ButtonTemplate = PlayfieldParts.Button;
        game.NoteTemplate = PlayfieldParts.Note;
        game.TargetTemplate = PlayfieldParts.Target;
        game.HitResultTemplate = PlayfieldParts.Judgement;
        game.SdCharacterTemplate = StageParts.Figure;
        game.AddScoreTemplate = HudParts.AddScore;

        return new LiveView(camera).Named("Live").Sized(NarrowestView, 2 * ViewSize).With(
            Backdrop(game, camera),
            PlayfieldParts.BuildLanes(),
            game.Named("Live Stage Game").With(game.NotesParent = new Node("Notes")),
            game.SkillTagManager = new() { TagTemplate = HudParts.SkillTag },
            game.DrawCombos = HudParts.Combos().At(Anchor.Right, -13.2f, DEFINE.COMBOS_POS_Y),
            LiveHud.Build(game, hudCamera)).Node;
    }

    protected sealed override Canvas CreateCanvas() => new() { IsInWorld = true };

    /// <summary>The stage and the full-screen video, of which the song player shows one.</summary>
    private static LiveStageMediaPlayer Backdrop(LiveStageGame game, Camera camera)
    {
        var beat = new StageBeat();
        var stageMovie = new MovieDisplay { Fit = ImageFit.Cover }.Named("Stage Movie").Fill();
        var stageFilter = new LiveFilter().Named("Filter").Fill();
        var stage = new Node("Stage").Fill().InOrder(LiveOrder.Stage).With(
            new Image(HallArt.Hall).Named("Hall").Having(stageFilter.Covering()),
            game.StageScreen = StageParts.Screen(
                [stageMovie.Having(stageFilter.Covering())], [game.CutinPlayer = CutinParts.Player()]),
            stageFilter,
            new Node("Lights").InOrder(LiveOrder.Lights).With(
                new LiveStageSpotLightsManager { LightTemplate = StageParts.SpotLight }.Named("Spot Lights"),
                new Image(HallArt.Footlights).Named("Footlights").At(0, HallArt.FootlightsY),
                game.ObjSairium1 = new Node("Sairium 1").With(new LevelMeters(beat), new Crowd(beat, half: 0)),
                game.ObjSairium2 = new Node("Sairium 2").With(new Crowd(beat, half: 1), StageParts.Motes())));

        game.StageScreen.Picture.Having(stageFilter.Covering());

        var fullMovie = new MovieDisplay { Fit = ImageFit.Contain }.Named("Movie").Sized(1600, 900);
        var movieFilter = new LiveFilter().Named("Filter").Fill();
        // A display of another shape than the video's sees night above and below it, or beside it, not black.
        var cinema = new Canvas
        {
            Camera = camera,
            SortingOrder = LiveOrder.Movie,
            Scaler = CanvasScaler.Standard with { Mode = ScaleMode.ConstantPixelSize },
        }.Named("Full Screen Movie").With(
            new Image(Palette.Night).Named("Curtain").Fill(),
            fullMovie.Having(movieFilter.Covering()).With(movieFilter));

        beat.Song = game.LiveStageCuePlayer = new LiveStageMediaPlayer
        {
            StageMovie = stageMovie,
            FullScreenMovie = fullMovie,
            ScreenPicture = game.StageScreen.Picture,
            CutinPlayer = game.CutinPlayer,
            StageFilter = stageFilter,
            MovieFilter = movieFilter,
            HiddenForAudio = [cinema, stageMovie],
            HiddenForStageMovie = [cinema],
            HiddenForFullScreenMovie = [stage],
        };
        return beat.Song.Named("Song").Fill().Having(beat).With(cinema, stage);
    }
}
