/*
 * Checks what surrounds the lanes of a live: drawing cost, the video, the spot lights, the big
 * screen, the cut-ins and plain colours. The tests that need a running live start it through the
 * rig, mostly with one note at 60 seconds that leaves the stage undisturbed, then let game time
 * pass and read nodes or drawn frames. The cut-in test builds its cut-in from the template
 * instead. Display.Size and LocalData are static, so a test sets what it depends on itself.
 */
using Quaverly.Game.Live;
using Quaverly.Game.Live.Charts;
using Quaverly.Game.Live.Playfield;
using Quaverly.Game.Live.Song;
using Quaverly.Game.Live.Stage;
using Quaverly.Playtest;

namespace Quaverly.Tests.Live;

public sealed class StageTests : IDisposable
{
    private readonly LiveRig rig = new();

    private GameDriver Game => rig.Game;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ASongIsDrawnInFewBatchesWithoutPaintingEvenAfterAResize()
    {
        rig.AddSkill(SkillEffectiveKind.scorePer, SkillActivateConditionKind.gauge, every: 0, time: 1000);
        // Eighty notes, 120 ms apart, from 5000 to 14480. Every fourth is a tap, going through all
        // seven lanes and the four effects; the others are rainbow skill notes in lane 6.
        rig.Start(Enumerable.Range(0, 80).Select(i => i % 4 == 0
            ? LiveRig.Tap(5000 + i * 120, i % 7, (LiveStageColor)(i % 8), (NoteEffect)(i / 4 % 4))
            : LiveRig.Colour(5000 + i * 120, 6, LiveStageColor.rainbow, NoteEffect.Skill)), relaxed: true);

        // The loading screen is still fading out.
        Game.Draw();
        foreach (var size in (Vector2[])[Display.Size, new(1440, 1080), new(1680, 720)])
        {
            Display.Size = size;
            Game.Step();
            // Read after the step that takes in the new size, so only painting during the 360
            // frames that follow counts against the test.
            var painted = Atlas.Current.PaintCount;
            for (var frame = 0; frame < 360; frame += 4)
            {
                Game.Step(4);
                Assert.InRange(Game.Draw().Batches.Length, 1, 40);
            }

            Assert.Equal(painted, Atlas.Current.PaintCount);
            Assert.All(Common.attackButtonObj, button => Assert.InRange(button.Node.ScreenRect.X, 0, size.X));
        }

        // Without skill tags on show the batch limit would have been tested on an easier scene
        // than intended.
        Assert.NotEqual(0, rig.Live.SkillTagManager.SkillTagCount);
    }

    /// <summary>
    /// The sizes are for a window of 2400 by 1080. A 16:9 video as wide as the window is 2400 / 16
    /// * 9 = 1350 high and runs over its edges; one as high as the window is 1920 wide and leaves
    /// bars of 240 on each side.
    /// </summary>
    [Theory]
    [InlineData(LiveStageMediaPlayer.MovieLayout.StageScreen, 840, 360)]
    [InlineData(LiveStageMediaPlayer.MovieLayout.FullScreenWholeMovie, 2400, 1350)]
    [InlineData(LiveStageMediaPlayer.MovieLayout.FullScreenMovie, 1920, 1080)]
    public void AVideoIsShownWhereItsLayoutSaysAndFollowsTheWindow(
        LiveStageMediaPlayer.MovieLayout layout, float width, float height)
    {
        LocalData.Instance.movieLayout = (int)layout;
        rig.Start([LiveRig.Colour(60_000, 0, LiveStageColor.blue)], movieId: 1);
        // Resized after the start, so the video has to follow the window and not keep the size it
        // began with.
        Display.Size = new Vector2(2400, 1080);
        rig.At(4000);

        var song = rig.Live.LiveStageCuePlayer;
        // Single also fails when both displays are live, so the video is shown in one place only.
        var movie = Assert.Single([song.StageMovie, song.FullScreenMovie], display => display.IsLive);
        var filter = Assert.Single([song.StageFilter!, song.MovieFilter!], image => image.IsLive);
        Assert.NotNull(movie.Sprite);
        Assert.Equal(new Vector2(width, height), Vector2.Round(movie.Node.ScreenRect.Size));
        Assert.Equal(Color.FromBytes(0, 0, 0, 75), filter.Color);

        // The sheet is not drawn over the whole window: what it lies over is shown as darkly as it would make it.
        var shown = new SceneWalker(component => component == movie).Collect().ToArray();
        Assert.Equal(1 - 75 / 255f, Assert.Single(shown).State.Brightness, 0.001f);
        Assert.Equal(song.IsMovieOnStage, rig.Live.StageScreen.IsLive);
        Assert.False(rig.Live.CutinPlayer.IsLive);

        // Where the video leaves bars, they are night, not the black behind every screen.
        var curtain = World.Find("Curtain")?.Get<Image>();
        Assert.Equal(song.IsMovieFullScreen, curtain is not null);
        if (curtain is not null)
            Assert.Equal((Palette.Night, Display.Size), (curtain.Color, Vector2.Round(curtain.Node.ScreenRect.Size)));
    }

    [Fact]
    public void ALightHoldsWhatItPicksUpAndThenSweepsAgain()
    {
        rig.Start([LiveRig.Colour(60_000, 0, LiveStageColor.blue)]);
        var lights = Common.liveStageSpotLightsManager;
        var light = lights.Lights[2];
        Game.WaitSeconds(0.5);
        Assert.Equal(0.168f, light.Pool.Alpha, 0.001f);

        // A target 42 units to the side turns the beam to 45 degrees. The light must still point
        // there after 2.8 seconds of waiting and be sweeping again 0.3 seconds later.
        lights.SetPicupTarget(light.Node.X + 42, 0);
        Game.WaitUntil(() => light.SpotMode == LiveStageSpotLight.SPOT_MODE_WAIT, seconds: 3);
        Game.WaitSeconds(2.8);
        Assert.Equal(45, light.Beam.Node.Rotation, 0.01f);
        Game.WaitSeconds(0.3);
        Assert.Equal(LiveStageSpotLight.SPOT_MODE_ROTATE, light.SpotMode);

        // Drawing together and spreading apart each end within 2.6 seconds, after which the light
        // goes back to its sweep by itself.
        lights.SetGroupCondivergence(0, 0);
        Game.WaitSeconds(2.6);
        Assert.Equal(LiveStageSpotLight.SPOT_MODE_GROUP_DIVERGENCE, light.SpotMode);
        Game.WaitSeconds(2.6);
        Assert.Equal(LiveStageSpotLight.SPOT_MODE_ROTATE, light.SpotMode);
    }

    [Fact]
    public void TheBigScreenShowsTheSongForAWhileAndScrollsALongTitleRoundAndRound()
    {
        rig.Start([LiveRig.Colour(60_000, 0, LiveStageColor.blue)]);
        var (screen, song) = (rig.Live.StageScreen, QuorinMasterData.Tables.music[0]);
        Game.WaitForText(song.name, seconds: 1);
        Game.WaitUntil(() => !Game.Sees(song.name), seconds: 4.5);

        screen.RenderMusic(new MasterMusic { id = song.id, name = new string('長', 16) }, useMarquee: true);
        // The title runs out to the left and comes in again from the right; a second round shows
        // that it does not stop after the first.
        for (var round = 0; round < 2; round++)
        {
            Game.WaitUntil(() => screen.Marquee.GetChild(0).X < -20, seconds: 10);
            Game.WaitUntil(() => screen.Marquee.GetChild(0).X > 20, seconds: 10);
        }
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(4, true)]
    public void ACutinShowsItsCardAndInTheGachaLeavesByItself(int rarity, bool isGacha)
    {
        var cutin = (CharacterCutin)CutinParts.Player().CutinTemplate.Instantiate();
        cutin.Render(QuorinMasterData.Tables.card.First(card => card.rarity == rarity && card.kind == 1));
        // The pictures arrive some frames after Render, so playing waits for both.
        Game.WaitUntil(() => cutin.Character.Sprite is not null && cutin.NamePlate.Sprite is not null);

        var seconds = cutin.Play(isGacha);
        Assert.Equal(rarity, cutin.Stars.Count(star => star.IsLive));
        // Below four stars the plain background is shown; a four-star card has its own effect
        // instead.
        Assert.Equal((rarity < 4, rarity == 4), (cutin.Background.IsLive, cutin.FourStarEffect.IsPlaying));

        // Stopping hides an ordinary cut-in at once, while one in the gacha stays until the time
        // that Play returned has passed.
        cutin.StopAnimation();
        Assert.Equal(isGacha, cutin.Character.IsLive);
        Game.WaitSeconds(seconds + 0.1);
        Assert.False(cutin.Character.IsLive);
    }

    // Plain colours lie in the live's world as well as on its own canvases: the big screen's shade darkens what is
    // behind it by its alpha, and a veil on a canvas of the live's camera covers the lanes.
    [Fact]
    public void PlainColoursUnderTheLiveDrawInTheWorldAndOnItsCanvases()
    {
        rig.Start([LiveRig.Colour(60_000, 0, LiveStageColor.blue)]);
        Game.WaitForText(QuorinMasterData.Tables.music[0].name, seconds: 1);
        Game.WaitSeconds(2);
        var shade = rig.Live.StageScreen.MusicInfo.Node.Child("Shade")!.Get<Image>()!;
        var inShade = Pixel(shade.Node.ScreenRect.Min + new Vector2(4, shade.Node.ScreenRect.Height / 2));
        // The tuple is evaluated from left to right: the shaded pixel must be read first, because
        // the second call clears the shade for good.
        var (shaded, bare) = (Drawn(inShade), Drawn(inShade, () => shade.Alpha = 0));
        Assert.Equal(Over(bare, Palette.Night, 0.45f), shaded, ColourNear);

        var veil = new Image(new Color(0, 1, 0)).Named("Veil").Fill();
        // One step above the judgements in the sorting order, so that nothing up to them covers
        // the veil.
        rig.Live.Node.Parent!.With(new Canvas { Camera = rig.Live.CameraLiveStage, SortingOrder = LiveOrder.Judgements + 1 }
            .Named("Veil Canvas").With(veil));
        Assert.Equal(new Color(0, 1, 0), Drawn(new Vector2(640, 650)), ColourNear);
    }

    /// <summary>A point of the node's y-up screen rectangle as a pixel of the picture, y down.</summary>
    private static Vector2 Pixel(Vector2 point) => new(point.X, Display.Size.Y - point.Y);

    /// <summary>
    /// Makes the change, if any, then steps a frame so that the picture shows it, and reads one
    /// pixel of that picture.
    /// </summary>
    private Color Drawn(Vector2 pixel, Action? change = null)
    {
        change?.Invoke();
        Game.Step();
        using var picture = SkiaRenderer.ToBitmap(Game.Draw());
        var colour = picture.GetPixel((int)pixel.X, (int)pixel.Y);
        return Color.FromBytes(colour.Red, colour.Green, colour.Blue);
    }

    /// <summary>
    /// Ordinary alpha blending for each channel: alpha 0 leaves the colour below, 1 gives the
    /// colour above.
    /// </summary>
    private static Color Over(Color below, Color above, float alpha) => new(
        float.Lerp(below.R, above.R, alpha), float.Lerp(below.G, above.G, alpha), float.Lerp(below.B, above.B, alpha));

    /// <summary>
    /// The three differences are added up, so a rounding error of one byte step in each channel, 3
    /// / 255, still passes.
    /// </summary>
    private static bool ColourNear(Color a, Color b) =>
        Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) <= 4 / 255f;
}
