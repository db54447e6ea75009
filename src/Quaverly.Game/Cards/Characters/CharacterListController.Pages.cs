/*
 * Draws the pages once and turns the carousel's events into the state of pages and dots. Render
 * drops the unavailable groups, starts the carousel two frames later and then completes the
 * observer. After that a scroll's start shows the children in view, its travel poses them, a
 * changed index moves the lit dot, and its end hides all but the front page. Pages keeps the
 * layout's order and matches dotButtons index for index, while PagesInOrder follows the carousel's
 * reordered children, so an index into one must not be used on the other.
 */
namespace Quaverly.Game.Cards.Characters;

// The carousel keeps one page before the one in front, so that page is its second child at rest.
public sealed partial class CharacterListController
{
    private const int FrontChild = 1;
    private const int ChildrenInView = 3;

    /// <summary>The parent of the pages, which the carousel reorders.</summary>
    private Node PageContainer => InfiniteLoop.Content;

    private void Render(IObserver<Unit> observer)
    {
        if (isRendered)
        {
            observer.OnCompleted();
            return;
        }

        isRendered = true;
        // Runs backwards, so that RemoveAt does not shift the pages still to be visited.
        for (var i = Pages.Count - 1; i >= 0; i--)
        {
            var page = Pages[i];
            if (Player.Model.IsAvailableUnit(page.UnitId))
            {
                page.Render();
                continue;
            }

            page.Node.Destroy();
            Pages.RemoveAt(i);
        }

        Frames.After(2).Subscribe(this, _ =>
        {
            InfiniteLoop.Init();
            // Travel 0 is the pose at rest: child 1 fully up, children 0 and 2 down.
            OnValueChanged(0);
            observer.OnCompleted();
        });
        // Comes after the loop above, so that there is a dot only for each page that is left.
        RenderDots();
    }

    private void RenderDots()
    {
        ContainerDotButton.DestroyChildren();
        dotButtons.Clear();
        for (var i = 0; i < Pages.Count; i++)
        {
            var dot = DotButtonTemplate.Instantiate(ContainerDotButton);
            dot.Init(this, i);
            dot.Render(i == 0);
            dotButtons.Add(dot);
        }

        // Null when no page is left; OnClick then counts from 0.
        selectedDotButton = dotButtons.FirstOrDefault();
    }

    private IEnumerable<CharactersList> PagesInOrder =>
        PageContainer.Children.Select(child => child.Get<CharactersList>()).OfType<CharactersList>();

    private void OnScrollStart()
    {
        Log.Info("スクロールスタート");
        foreach (var (i, page) in PagesInOrder.Index())
        {
            if (i < ChildrenInView)
                page.OnVisible();
            else
                page.OnInvisible();
        }

        foreach (var page in Pages)
            page.AnimatorOff();
    }

    private void OnSnapScrollEnd()
    {
        Log.Info("スクロールエンド");
        foreach (var page in Pages)
            page.AnimatorOn();
        // Undoes the wider view of OnScrollStart: only the front child keeps its container active.
        foreach (var (i, page) in PagesInOrder.Index())
        {
            if (i == FrontChild)
                page.OnVisible();
            else
                page.OnInvisible();
        }
    }

    private void OnChangedIndex(Node front)
    {
        Log.Info("OnChangedIndex");
        SelectedCharactersList = front.Get<CharactersList>();
        // IndexOf gives -1 for a page that is not in Pages; that and a missing page both fall back
        // to the first dot.
        var index = SelectedCharactersList is { } page ? Math.Max(Pages.IndexOf(page), 0) : 0;
        foreach (var dot in dotButtons)
            dot.Render(false);
        if (index >= dotButtons.Count)
            return;

        selectedDotButton = dotButtons[index];
        selectedDotButton.Render(true);
    }

    /// <param name="fraction">The travel since the drag or step began, in pages.</param>
    private void OnValueChanged(float fraction)
    {
        // The direction does not matter, and travel beyond one page counts as one. At -0.25 the
        // even children stand at 0.25 and the odd ones, the front among them, at 0.75.
        var distance = Math.Min(Math.Abs(fraction), 1);
        foreach (var (i, page) in PagesInOrder.Index())
            page.PlayAnimation(i % 2 == 0 ? float.Lerp(0, 1, distance) : float.Lerp(1, 0, distance));
    }
}
