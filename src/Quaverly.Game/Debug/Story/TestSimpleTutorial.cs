/*
 * Sets up a SimpleAdvPlayer with its text box, three figures and a picture, and plays four fixed
 * records. The constructor builds the controls and gives them to the player, and Layout later
 * places those same objects on the canvas. OnStart plays once to begin, and each tap on the touch
 * area calls Play again.
 */
using Quaverly.Game.Debug.TestScenes;
using Quaverly.Game.Story;

namespace Quaverly.Game.Debug.Story;

/// <summary>The simple tutorial story player on a few fixed records, with figures coming and going; a tap reads on.</summary>
public sealed class TestSimpleTutorial : TestScene
{
    private const float TextWidth = 640;
    private const float FigurePitch = 260;

    /// <summary>
    /// Each record carries three character IDs, as many as there are figures. From the second to
    /// the third, 2 and 1 keep their places while 3 gives way to 0, which tries figures that stay
    /// beside one that changes.
    /// </summary>
    private static readonly SimpleAdvPlayer.Data[] Records =
    [
        new() { text = "これは簡易チュートリアルのテストです。", characterIds = [0, 1, 0] },
        new() { text = "キャラクターが並んで登場します。", characterIds = [2, 1, 3] },
        new() { text = "同じキャラクターはそのまま残ります。", characterIds = [2, 1, 0] },
        new() { text = "テストはこれでおしまいです。", characterIds = [0, 0, 0] },
    ];

    private readonly Button _buttonNext = Kit.TouchArea("Button Click Next");

    public SimpleAdvPlayer _simpleAdvPlayer { get; }

    private readonly Node _textBox;
    private readonly Image[] _figures = [.. Enumerable.Range(0, 3).Select(slot => Kit.Picture(null, 240, 300).Named($"Image Character {slot + 1}"))];

    public TestSimpleTutorial()
    {
        var words = Kit.Paragraph("", TextWidth, TypeScale.Body.Sized(19)).Named("Text");
        // With the pivot at the top left, positions inside the text count from the corner where it
        // begins, which suits a mark that follows its end.
        words.Node.Pivot = Anchor.TopLeft.Fraction();
        // The mark follows the end of the text, in the text's own space.
        var mark = Kit.Icon(Icons.Down, 18, Palette.Pink).Named("Icon Next");
        var picture = Kit.Picture(null, 320, 180).Named("Image");
        var textPlayer = new AdvTextPlayer(words);
        // The box is 728 wide: the text's 640 and a margin of 44 on either side.
        _textBox = Kit.Box("Text Box", new Image(PanelArt.Paper).Named("Plate").Fill(), words.At(Anchor.TopLeft, 44, -30).With(mark))
            .Having(textPlayer).Sized(TextWidth + 88, 150).At(Anchor.Bottom, 0, 18);
        _simpleAdvPlayer = new SimpleAdvPlayer
        {
            TextPlayer = textPlayer,
            ImagesCharacter = _figures,
            Image = picture.At(0, 150),
            Icon = mark,
            DataList = Records,
        };
    }

    /// <summary>
    /// The figures stand at x -260, 0 and 260, so the middle slot is centred.
    /// </summary>
    protected override IEnumerable<SceneObject> Layout() =>
    [
        Page.Sky(),
        .. _figures.Select((figure, slot) => figure.At((slot - 1) * FigurePitch, 40)),
        _simpleAdvPlayer.Image,
        _textBox,
        _buttonNext,
        new Node("Simple Adv Player").Having(_simpleAdvPlayer),
    ];

    protected override void OnStart()
    {
        _buttonNext.Clicked.Subscribe(this, _ => _simpleAdvPlayer.Play());
        // The first record does not wait for the start-up data. Only the end message does: if that
        // data fails, the story still plays but its end is not logged.
        _simpleAdvPlayer.Play();
        AfterStartupData(() => _simpleAdvPlayer.OnEndObservable().Subscribe(this, _ => Log.Info("チュートリアル終了")));
    }
}
