namespace Quaverly.Game.Assets;

public static class PictureLoading
{
    /// <summary>
    /// Shows a picture when it arrives, unless the image has been asked for another or destroyed meanwhile.
    /// Until then, and after a failure, the image keeps what it shows.
    /// </summary>
    public static void Load(this Image image, IObservable<Sprite?> picture, Action? onShown = null)
    {
        image.CancelLoad();
        image.SafeGetComponent<Request>().Subscription = picture.Subscribe(
            image,
            sprite =>
            {
                image.Sprite = sprite;
                onShown?.Invoke();
            },
            error => Log.Error(error.Message));
    }

    public static void CancelLoad(this Image image) => image.Node.Get<Request>()?.Subscription?.Dispose();

    private sealed class Request : Component
    {
        public IDisposable? Subscription { get; set; }
    }
}
