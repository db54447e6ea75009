/*
 * Checks the timing and pictures of a character's place on the stage, and the balloon chosen for
 * an emotion. Renders are observables, so the Seconds helper runs one to its end and gives the
 * engine time it took. The ranges leave room for whole frames around the nominal times.
 */
using Quaverly.Game.Story;
using Quaverly.Playtest;
using static Quaverly.Game.Story.AdvCharacter;
using static Quaverly.Game.Story.AdvCharacterBase;
using static Quaverly.Game.Story.AdvEmotionType;

namespace Quaverly.Tests.Story;

public sealed class AdvCharacterViewTests
{
    private readonly Dictionary<string, Sprite> sprites = [];

    [Fact]
    public void APlaceFadesCharactersInAndOutAndChangesOnlyTheFaceOfOneWhoStays()
    {
        using var engine = new EngineDriver();
        var view = new AdvCharacterView
        {
            ImageBase = new Image(),
            ImageEmotion = new Image(),
            CanvasGroup = new CanvasGroup(),
            ColorHighlight = Color.White,
            ColorGrayout = Color.Hex(0x808080),
        };
        engine.Show(view.ImageBase, view.ImageEmotion, view.CanvasGroup, view);
        // Sprites are looked up by keys made from base or emotion and character. Only Momone's are
        // filled in; Ruriha's render must keep its timing without any.
        string[] keys =
        [
            AdvCharacterView.BaseKey(Plain, Momone), AdvCharacterView.EmotionKey(Smile1, Momone),
            AdvCharacterView.EmotionKey(Sad1, Momone),
        ];
        foreach (var key in keys)
            sprites[key] = Icons.Check.Sprite;

        // An empty place waits 0.1 s, then fades in over 0.1 s.
        var entered = Seconds(engine, view.Render(Momone, Smile1, Plain, AdvCharacterView.ViewType.Highlight, false, sprites));
        Assert.InRange(entered, 0.18, 0.24);
        Assert.Equal(1, view.CanvasGroup.Alpha);

        // The same character stays, so the new face and the grey tint are set without any fade.
        Assert.Equal(0, Seconds(engine, view.Render(Momone, Sad1, Plain, AdvCharacterView.ViewType.Grayout, false, sprites)));
        Assert.Equal(sprites[AdvCharacterView.EmotionKey(Sad1, Momone)], view.ImageEmotion.Sprite);
        Assert.Equal(Color.Hex(0x808080), view.ImageBase.Color);

        // Another character: out 0.1 s, blank 48 ms, in 0.1 s.
        Assert.InRange(Seconds(engine, view.Render(Ruriha, Smile1, Plain, AdvCharacterView.ViewType.Normal, false, sprites)), 0.23, 0.29);
        // None is a member of all three enums imported above, so it needs its type's name here.
        // Leaving takes only the fade out, after which the node is switched off.
        Assert.InRange(Seconds(engine, view.Render(AdvCharacter.None, AdvEmotionType.None, AdvCharacterBase.None, AdvCharacterView.ViewType.Normal, false, sprites)), 0.08, 0.13);
        Assert.False(view.ImageBase.Node.IsActive);
    }

    /// <summary>
    /// The index is the sprite's place in BalloonArt.All; null stands for an emotion that has no
    /// balloon and leaves the image without a sprite.
    /// </summary>
    [Theory]
    [InlineData(Normal, false, null)]
    [InlineData(Shy, true, 0)]
    [InlineData(Moyamoya, true, 2)]
    [InlineData(Sad2, true, 3)]
    [InlineData(Surprise, true, 4)]
    [InlineData(Angry, true, 6)]
    public void ABalloonShowsTheSpriteOfItsEmotion(AdvEmotionType emotion, bool isShown, int? index)
    {
        using var engine = new EngineDriver();
        var balloon = new AdvEmotion2 { Emotions = BalloonArt.All, Image = new Image() };
        engine.Show(balloon.Image, balloon);
        balloon.Render(emotion, null);
        engine.WaitSeconds(0.2);
        Assert.Equal(isShown, balloon.Node.IsActive);
        Assert.Equal(index is { } at ? BalloonArt.All[at] : null, balloon.Image.Sprite);
    }

    private static double Seconds(EngineDriver engine, IObservable<Unit> render)
    {
        var start = engine.Time.Now;
        // LastOrDefaultAsync waits for completion and also accepts a render that completes without
        // emitting a value.
        engine.Await(render.LastOrDefaultAsync());
        return (engine.Time.Now - start).TotalSeconds;
    }
}
