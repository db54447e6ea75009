namespace Quaverly.Game.Story;

/// <summary>The pages that the story has shown so far, over the story, each with its voice to hear again.</summary>
public sealed class StoryBackLogController : PopupScreenController
{
    public ScreenGroup Group => ScreenGroup.Story;

    public Button ButtonClose { get; set; } = null!;
    public Template<AdvBackLog> RowTemplate { get; set; } = null!;
    public Node ContainerBacklog { get; set; } = null!;

    public static bool Hide() => HideIfOpen<StoryBackLogController>();

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEvent(ButtonClose, Close);
        ContainerBacklog.DestroyChildren();
        callback(true);
        yield break;
    }

    public override void OnRender(IObserver<Unit> observer, TransitionInfo info)
    {
        ContainerBacklog.DestroyChildren();
        Render();
        observer.OnCompleted();
    }

    public void Render()
    {
        if (ScreenManager.Data<Data>().logs is not { } logs)
            return;
        foreach (var page in logs)
        {
            var row = RowTemplate.Instantiate();
            ContainerBacklog.With(row);
            row.Render(page);
        }
    }

    public sealed class Data : IScreenData
    {
        /// <summary>The story player's own list of the pages it has shown.</summary>
        public List<AdvPageData>? logs { get; set; }

        public void Default() { }
    }
}
