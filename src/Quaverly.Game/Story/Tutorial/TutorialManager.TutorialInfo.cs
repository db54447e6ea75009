namespace Mirulo.Tutorial;

public sealed partial class TutorialManager
{
    /// <summary>How an object is highlighted: a copy of an interface element, or the object itself.</summary>
    public enum TutorialType
    {
        UI,
        Other,
    }

    /// <summary>One highlight: the object, or its name to find it by, and the streams that tell when it is ready and begun.</summary>
    public sealed class TutorialInfo
    {
        private Subject<Node>? _onStartObserver;
        private Subject<TutorialInfo>? _onReadyObserver;

        public TutorialType type { get; set; }

        public string objectName { get; set; } = "";

        /// <summary>The object to highlight; once prepared, what is highlighted (for a <see cref="TutorialType.UI"/>, the copy).</summary>
        public Node? obj { get; set; }

        /// <summary>Once prepared, the object that was found.</summary>
        public Node? originalObj { get; set; }

        public Subject<Node>? StartObserver => _onStartObserver;

        public Subject<TutorialInfo>? ReadyObserver => _onReadyObserver;

        /// <summary>Sends the highlighted object when its group reaches it. Each call replaces the stream before.</summary>
        public IObservable<Node> OnStartObservable() => _onStartObserver = new Subject<Node>();

        /// <summary>Sends the entry once its object has been found and handed over. One stream for all callers.</summary>
        public IObservable<TutorialInfo> OnReadyObservable() => _onReadyObserver ??= new Subject<TutorialInfo>();
    }
}
