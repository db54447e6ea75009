/*
 * Plays sprite flip books, flashes and animated text on a simulated clock and looks at their state
 * at chosen moments. The waits fall between expected changes, not on them, so that a frame more or
 * less does not alter the result.
 */
using Quaverly.Game.Screens.Effects;
using Quaverly.Playtest;

namespace Quaverly.Tests.Screens;

public sealed class EffectTests : IDisposable
{
    private readonly EngineDriver driver = new();

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_flip_book_ends_one_interval_after_its_last_sprite_or_starts_over(bool loops)
    {
        Sprite[] pages = [ControlArt.Dot, ControlArt.CheckOn, ControlArt.CheckOff];
        var image = new Image(pages[0]);
        driver.Show(image.Having(
            new SpriteAnimation { Clip = pages, Interval = 0.1f, IsLoop = loops, DestroyOnFinished = true }));

        // At 0.25 s the third page, shown from 0.2 s, is up. At 0.35 s the interval after it has
        // passed, so the book has either gone back to the first page or been destroyed with the
        // last page still set.
        driver.WaitSeconds(0.25);
        Assert.Same(pages[2], image.Sprite);
        driver.WaitSeconds(0.1);
        Assert.Equal(!loops, image.IsDestroyed);
        Assert.Same(loops ? pages[0] : pages[2], image.Sprite);
    }

    [Fact]
    public void A_looping_flip_book_without_sprites_keeps_its_image()
    {
        var image = new Image(ControlArt.Dot);
        driver.Show(image.Having(new SpriteAnimation { Interval = 0.1f, IsLoop = true }));

        driver.WaitSeconds(0.35);
        Assert.Same(ControlArt.Dot, image.Sprite);
        Assert.False(image.IsDestroyed);
    }

    [Fact]
    public void A_base_flashes_and_returns_while_a_material_stays_lit_for_its_animation()
    {
        var flash = new SpriteFlash
        {
            Image = new Image(Palette.Pink),
            ParticleSystem = new Particles(new ParticleEffect(ControlArt.Dot)),
            Animator = new Animator(new Clip(SpriteFlash.MaterialState)),
        };
        driver.Show(flash.With(flash.Image, flash.ParticleSystem, flash.Animator));

        // The base flash is near 0.8 after 0.2 s and gone by 0.5 s, whereas the material flash
        // below still holds 0.8 after 0.5 s. Starting the material flash also ends the particles
        // that the base flash began.
        flash.PlayBase();
        driver.WaitSeconds(0.2);
        Assert.Equal(0.8f, flash.Image.Flash, 0.1f);
        Assert.True(flash.ParticleSystem.IsLive);
        driver.WaitSeconds(0.3);
        Assert.Equal(0, flash.Image.Flash);

        flash.PlayMaterial();
        Assert.False(flash.ParticleSystem.IsLive);
        driver.WaitSeconds(0.5);
        Assert.Equal(0.8f, flash.Image.Flash, 0.001f);
        Assert.Equal(SpriteFlash.MaterialState, flash.Animator.State);
    }

    [Fact]
    public void Animated_text_skips_spaces_and_ends_after_the_sum_of_its_clips()
    {
        var text = new TextAnimator
        {
            AutoPlay = false,
            Text = "a b",
            Container = new Node(),
            BaseContainer = new(() => new Node("Slot")),
            CharacterTemplate = new(() => Kit.Text("").Node.Add(new Animator(new Clip("Pop").Lasting(0.5f)))),
        };
        driver.Show(text.With(text.Container));
        var (start, times) = (Clock.Time, new List<double>());
        // Merges the character starts with the final end, so the expected list is two starts
        // followed by one end. Rounding to a tenth absorbs the length of a frame.
        text.OnPlayStartOneObsevable().Merge(text.OnEndAllObsevable().AsUnit())
            .Subscribe(_ => times.Add(Math.Round(Clock.Time - start, 1)));

        text.Play("Pop");
        driver.WaitSeconds(4);

        // The b starts 0.1 s after the a, so the space takes no time, though it still gets an
        // empty slot. The end comes at 2.2 + 2 × 0.5 = 3.2, the sum of both clips after the last
        // start.
        Assert.Equal([2.1, 2.2, 3.2], times);
        Assert.Equal([1, 0, 1], text.Container.Children.Select(slot => slot.Children.Count));
    }
}
