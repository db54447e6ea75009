/*
 * Exercises the full-screen card viewer as opened over the home screen: moving the picture, hiding
 * the controls, playing voices and fitting the whole picture. OpenOnHome lends the viewer the
 * background's own picture and viewport, so changes made in the viewer act on the home screen's
 * node and must be undone. It also registers a callback that counts closings, which shows that the
 * viewer reports its end exactly once.
 */
using Quaverly.Game.Media;
using Quaverly.Game.Screens.Backgrounds;
using Quaverly.Playtest;

namespace Quaverly.Tests.Cards;

public sealed class CardViewerTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.Home);
    /// <summary>
    /// Raised by the close callback that OpenOnHome registers, and never set back within a test.
    /// </summary>
    private int closings;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 100, 0, 50, 50)] // wider than the viewport: its left edge may not come inside
    [InlineData(0, 100, 0, 50, -50)] // nor its right edge
    [InlineData(20, 100, 0, 50, 20)]
    [InlineData(0, 30, 0, 50, 20)] // smaller: it may not leave on the left
    [InlineData(0, 30, 0, 50, -20)] // nor on the right
    [InlineData(10, 30, 0, 50, 10)]
    public void APictureCoversTheViewportOrStaysInsideIt(
        float centre, float pictureHalf, float viewportCentre, float viewportHalf, float tried)
    {
        var confined = CardViewEditor.Confine(tried, pictureHalf, viewportCentre, viewportHalf);
        // The limit is the difference of the half widths: 100 against 50 allows 50 either way, and
        // 30 against 50 allows 20. The viewport's centre is 0 in each row, so it does not appear
        // here.
        Assert.Equal(tried == centre ? centre : Math.Sign(tried) * Math.Abs(pictureHalf - viewportHalf), confined);
    }

    [Fact]
    public void TheFirstTapHidesTheControlsAndTheSecondCloses()
    {
        var (editor, picture) = OpenOnHome();
        // Remembered so that the end of the test can show the drag was undone on closing.
        var resting = picture.AnchoredPosition;
        Assert.True(editor.ButtonClose.Node.IsActive);
        Assert.False(game.Sees("タップで閉じる"));

        game.Drag(new Vector2(600, 360), new Vector2(2000, 100));
        var (r, v) = (picture.WorldRect, Background.CharacterImageViewportObject().WorldRect);
        // Half a unit of rounding is allowed. A picture wider than the viewport must still cover
        // it after the long drag, and a narrower one must lie inside.
        Assert.True(r.Width > v.Width ? r.X <= v.X + 0.5f : r.X >= v.X - 0.5f);
        Assert.True(r.Width > v.Width ? r.XMax >= v.XMax - 0.5f : r.XMax <= v.XMax + 0.5f);
        Assert.Equal(0, closings);
        Assert.True(editor.IsVisibleUI);

        game.Tap(new Vector2(600, 360));
        // This second tap comes straight after the first, while the controls are being hidden, and
        // must not count as the closing one.
        game.Tap(new Vector2(600, 360));
        Assert.False(editor.IsVisibleUI);
        // Gives the controls time to go. IsVisibleUI changes at once, but the button's node is
        // checked only after this.
        game.WaitSeconds(0.5);
        Assert.False(editor.ButtonClose.Node.IsActive);
        Assert.True(game.Sees("タップで閉じる"));
        Assert.Equal(0, closings);

        game.Tap(new Vector2(600, 360));
        game.WaitUntil(() => game.Screens.GetScreen(ScreenName.CardViewEditor) is null);
        Assert.Equal((1, resting), (closings, picture.AnchoredPosition));
    }

    [Fact]
    public void EveryRowPlaysAVoiceTheFriendshipHasOpened()
    {
        var (editor, _) = OpenOnHome();
        var card = Player.FavoritePlayerCardModel!;
        var opened = CharacterVoicePlayer.GetHomeVoices(card).Length;

        // The viewer shows 20 rows however many voices are open. As many rows as there are open
        // voices are enabled, and those after them are not, so the enabled ones come first.
        Assert.Equal(20, editor.VoiceRows.Count);
        Assert.Equal(opened, editor.VoiceRows.Count(row => row.ButtonPlayVoice.Interactable));
        Assert.All(editor.VoiceRows.Skip(opened), row => Assert.False(row.ButtonPlayVoice.Interactable));

        // Needs at least one open voice. The sound is recognised by the character's res_id in its
        // sheet name.
        game.Tap(editor.VoiceRows[0].ButtonPlayVoice);
        game.WaitUntil(() => game.Sounds.Any(sound => sound.SheetName.Contains(card.MasterCharacter!.res_id)));
        Assert.True(editor.IsVisibleUI);

        game.Back();
        game.WaitUntil(() => game.Screens.GetScreen(ScreenName.CardViewEditor) is null);
        Assert.Equal(1, closings);
    }

    [Fact]
    public void FittingTheWholePictureShrinksItAndTurningItOffRestoresIt()
    {
        var (editor, picture) = OpenOnHome();
        // Size and position are both kept, since fitting changes the node itself and turning it
        // off must restore them exactly.
        var (size, position) = (picture.Size, picture.AnchoredPosition);
        var viewport = Background.CharacterImageViewportObject().WorldRect;

        game.Tap("Toggle Shrink");
        game.WaitSeconds(0.3);
        Assert.True(editor.IsShrinked);
        var fitted = picture.WorldRect;
        Assert.True(fitted.X >= viewport.X - 0.5f && fitted.Y >= viewport.Y - 0.5f, $"{fitted} leaves {viewport}");
        Assert.True(fitted.XMax <= viewport.XMax + 0.5f && fitted.YMax <= viewport.YMax + 0.5f, $"{fitted} leaves {viewport}");
        // Fitted means centred as well as inside, within half a unit.
        Assert.Equal(viewport.Center.X, fitted.Center.X, 0.5f);
        Assert.Equal(viewport.Center.Y, fitted.Center.Y, 0.5f);
        Assert.True(game.Sees("全体を表示 : ON"));

        game.Tap("Toggle Shrink");
        game.WaitSeconds(0.3);
        Assert.Equal(size, picture.Size);
        Assert.Equal(position, picture.AnchoredPosition);
        Assert.True(game.Sees("全体を表示 : OFF"));
    }

    /// <summary>As the home screen does: the background's character, in the background's viewport.</summary>
    private (CardViewEditor Editor, Node Picture) OpenOnHome()
    {
        game.WaitFor(ScreenName.Home);
        game.WaitSeconds(1);
        // The viewer must be up before it is given its voices, picture, viewport and callback.
        game.Await(CardViewer.Show());
        game.WaitFor(ScreenName.CardViewEditor);
        var picture = Background.GetCharacterImageObject();
        CardViewer.ShowVoiceList(Player.FavoritePlayerCardModel!);
        CardViewer.SetImageObject(picture);
        CardViewer.SetViewportObject(Background.CharacterImageViewportObject());
        CardViewer.SetDelegateClose(() => closings++);
        // Lets the viewer settle with what it was given before a test measures or taps.
        game.WaitSeconds(0.5);
        return (game.Screens.GetScreen<CardViewEditorController>()!.CardViewEditor, picture);
    }
}
