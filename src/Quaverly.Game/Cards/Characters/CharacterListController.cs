using Quaverly.Game.Screens.Lists;

namespace Quaverly.Game.Cards.Characters;

/// <summary>
/// The members, one group to a page, in an endless carousel with a dot for each page. The pages are built on the
/// first show only, so a group that becomes available later appears once the screen is loaded again.
/// </summary>
public sealed partial class CharacterListController
    : SlidingScreenController, IScreenInfo, CharacterView.ICharacterView, DotButton.IDotButton
{
    private readonly List<DotButton> dotButtons = [];
    private DotButton? selectedDotButton;
    private bool isRendered;

    public ScreenGroup Group => ScreenGroup.Character;

    public string Title => "メンバー一覧";

    public InfiniteLoop InfiniteLoop { get; } = new();

    /// <summary>In the order of the layout; the pages of unavailable groups are taken out on the first show.</summary>
    public List<CharactersList> Pages { get; } = [];

    public Button ButtonNext { get; set; } = null!;
    public Button ButtonPrev { get; set; } = null!;
    public Node ContainerDotButton { get; set; } = null!;
    public Template<DotButton> DotButtonTemplate { get; } = new(() => Kit.PageDotButton());

    public IReadOnlyList<DotButton> DotButtons => dotButtons;

    /// <summary>The page in front.</summary>
    public CharactersList? SelectedCharactersList { get; private set; }

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        var interval = InfiniteLoop.MoveDurationTime * 1000 + 150;
        ClickEvent(ButtonNext, MoveNext, interval);
        ClickEvent(ButtonPrev, MovePrev, interval);
        InfiniteLoop.OnScrollStartObservable().Subscribe(this, _ => OnScrollStart());
        InfiniteLoop.OnSnapScrollEndObservable().Subscribe(this, _ => OnSnapScrollEnd());
        InfiniteLoop.OnChangedIndexObservable().Subscribe(this, change => OnChangedIndex(change.Current));
        InfiniteLoop.OnValueChangedObservable().Subscribe(this, change => OnValueChanged(change.Fraction));
        return ReportWhenLoggedIn(callback);
    }

    public override void OnRender(IObserver<Unit> observer, TransitionInfo info) => Render(observer);

    public void MoveNext()
    {
        InfiniteLoop.MoveNext();
        CueAudioManager.PlaySEOnce(KitSounds.Swipe, channel: 1);
    }

    public void MovePrev()
    {
        InfiniteLoop.MovePrev();
        CueAudioManager.PlaySEOnce(KitSounds.Swipe, channel: 1);
    }

    /// <summary>A dot's tap: to its page, the shorter way round.</summary>
    public void OnClick(int index)
    {
        var steps = StepsTo(index, selectedDotButton?.Index ?? 0, dotButtons.Count);
        if (steps < 0)
            InfiniteLoop.MovePrev(-steps);
        else
            InfiniteLoop.MoveNext(steps);
    }

    /// <summary>A member's tap: her detail over the list.</summary>
    void CharacterView.ICharacterView.OnClick(int characterId)
    {
        ScreenManager.Data<CharacterDetailController.Data>().characterId = characterId;
        ShowByScreenName(ScreenName.CharacterDetail);
    }

    /// <summary>
    /// How many pages to move from <paramref name="current"/> to <paramref name="index"/> of <paramref name="count"/>:
    /// forwards when positive. A tie goes backwards to a page before the current one, and forwards to one after it.
    /// </summary>
    public static int StepsTo(int index, int current, int count)
    {
        if (index < current)
        {
            var (forward, backward) = (count + index - current, current - index);
            return forward >= backward ? -backward : forward;
        }
        else
        {
            var (forward, backward) = (index - current, current + count - index);
            return backward < forward ? -backward : forward;
        }
    }
}
