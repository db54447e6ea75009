/*
 * Shows a row of numbered buttons and reports the zero-based index of the one clicked. Build
 * creates the labels and rings, places them in the buttons and only then attaches the controller,
 * so OnCreated finds the buttons ready to bind. A click both tells the subscriber and moves the
 * mark, while SetIndex alone lets the screen move the mark without an echo.
 */
namespace Quaverly.Game.Units;

/// <summary>Seven numbered buttons, one for each unit. Only the latest subscriber hears of a click.</summary>
public sealed class UnitModifyPager : UIController
{
    /// <summary>
    /// The unit screens also wrap and clamp their index by this count.
    /// </summary>
    public const int Count = 7;
    private const float ButtonSize = 38;

    /// <summary>
    /// Indexed by button, so there must be at least Count colours.
    /// </summary>
    private static readonly Color[] ColorsNonActive =
        [Palette.Pink, Palette.Aqua, Palette.Gold, Palette.Violet, Palette.Green, Palette.Orange, Palette.Blue];

    /// <summary>
    /// Exists from the start, so a click before anyone subscribes is simply unheard.
    /// </summary>
    private Subject<int> onChangedIndexObserver = new();

    public IReadOnlyList<Button> Buttons { get; private set; } = [];

    public IReadOnlyList<Label> Texts { get; private set; } = [];

    /// <summary>The ring on the chosen button.</summary>
    public IReadOnlyList<Node> ImagesActive { get; private set; } = [];

    public static UnitModifyPager Build()
    {
        var pager = new UnitModifyPager();
        pager.Texts =
            [.. Enumerable.Range(1, Count).Select(number => Kit.Text($"{number}", TypeScale.Number.Sized(18)))];
        pager.ImagesActive =
        [
            .. Enumerable.Range(0, Count)
                .Select(_ => new Image(ControlArt.LitPill(Palette.Gold)).Named("Active").Fill().Hidden().Node),
        ];
        // Comes after the labels and rings, because each button takes its own from those lists
        // while it is built.
        pager.Buttons =
        [
            .. Enumerable.Range(0, Count).Select(index => Kit.Pressable(
                    $"Button Unit {index + 1}",
                    new Image(ControlArt.LitPill(Color.White)).Named("Face").Fill()
                        .With(pager.ImagesActive[index], pager.Texts[index]))
                .Sized(ButtonSize, ButtonSize)
                .Sounding(KitSounds.Swipe)),
        ];
        return Kit.Row(pager.Buttons).Named("Unit Pager").Spaced(4).Node.Add(pager);
    }

    /// <summary>A new stream, which takes the clicks from the one before.</summary>
    public IObservable<int> OnChangedIndexObservable()
    {
        // Ends the old stream first, so its subscriber is told that no more clicks will come.
        onChangedIndexObserver.OnCompleted();
        return onChangedIndexObserver = new();
    }

    /// <summary>Marks the index, and tells nobody.</summary>
    public void SetIndex(int index)
    {
        foreach (var (i, text) in Texts.Index())
        {
            // An index outside 0 to 6 matches no button and clears every ring.
            ImagesActive[i].SetActive(i == index);
            text.Style = text.Style.Colored(i == index ? Palette.Ink : ColorsNonActive[i].Shade(0.25f));
        }
    }

    protected override void OnCreated()
    {
        foreach (var (index, button) in Buttons.Index())
        {
            ClickEvent(button, () =>
            {
                // The subscriber hears first. The unit screen marks the same index in its answer,
                // so the call below repeats it harmlessly, and without a subscriber it is what
                // moves the mark.
                onChangedIndexObserver.OnNext(index);
                SetIndex(index);
            });
        }
    }
}
