using Quaverly.Game.Live;
using Quaverly.Game.Live.Charts;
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
        rig.Start(Enumerable.Range(0, 80).Select(i => i % 4 == 0
            ? LiveRig.Tap(5000 + i * 120, i % 7, (LiveStageColor)(i % 8), (NoteEffect)(i / 4 % 4))
            : LiveRig.Colour(5000 + i * 120, 6, LiveStageColor.rainbow, NoteEffect.Skill)), relaxed: true);

        // The loading screen is still fading out.
        Game.Draw();
        foreach (var size in (Vector2[])[Display.Size, new(1440, 1080), new(1680, 720)])
        {
            Display.Size = size;
            Game.Step();
            var painted = Atlas.Current.PaintCount;
            for (var frame = 0; frame < 360; frame += 4)
            {
                Game.Step(4);
                Assert.InRange(Game.Draw().Batches.Length, 1, 40);
            }

            Assert.Equal(painted, Atlas.Current.PaintCount);
            Assert.All(Common.attackButtonObj, button => Assert.InRange(button.Node.ScreenRect.X, 0, size.X));
        }

        Assert.NotEqual(0, rig.Live.SkillTagManager.SkillTagCount);
    }

    [Theory]
    [InlineData(LiveStageMediaPlayer.MovieLayout.StageScreen, 840, 360)]
    [InlineData(LiveStageMediaPlayer.MovieLayout.FullScreenWholeMovie, 2400, 1350)]
    [InlineData(LiveStageMediaPlayer.MovieLayout.FullScreenMovie, 1920, 1080)]
    public void AVideoIsShownWhereItsLayoutSaysAndFollowsTheWindow(
        LiveStageMediaPlayer.MovieLayout layout, float width, float height)
    {
        LocalData.Instance.movieLayout = (int)layout;
        rig.Start([LiveRig.Colour(60_000, 0, LiveStageColor.blue)], movieId: 1);
        Display.Size = new Vector2(2400, 1080);
        rig.At(4000);

        var song = rig.Live.LiveStageCuePlayer;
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

        lights.SetPicupTarget(light.Node.X + 42, 0);
        Game.WaitUntil(() => light.SpotMode == LiveStageSpotLight.SPOT_MODE_WAIT, seconds: 3);
        Game.WaitSeconds(2.8);
        Assert.Equal(45, light.Beam.Node.Rotation, 0.01f);
        Game.WaitSeconds(0.3);
        Assert.Equal(LiveStageSpotLight.SPOT_MODE_ROTATE, light.SpotMode);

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
        Game.WaitUntil(() => cutin.Character.Sprite is not null && cutin.NamePlate.Sprite is not null);

        var seconds = cutin.Play(isGacha);
        Assert.Equal(rarity, cutin.Stars.Count(star => star.IsLive));
        Assert.Equal((rarity < 4, rarity == 4), (cutin.Background.IsLive, cutin.FourStarEffect.IsPlaying));

        cutin.StopAnimation();
        Assert.Equal(isGacha, cutin.Character.IsLive);
        Game.WaitSeconds(seconds + 0.1);
        Assert.False(cutin.Character.IsLive);
    }
}
