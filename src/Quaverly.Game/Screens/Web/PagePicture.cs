namespace Quaverly.Game.Screens.Web;

/// <summary>
/// A picture of a page: as large as it is, or as fits the column. One that cannot be loaded takes no room.
/// </summary>
public sealed class PagePicture(Uri source) : Image
{
    protected override void OnCreated()
    {
        Fit = ImageFit.Contain;
        Http.Current.Download(source.AbsoluteUri)
            .SelectMany(file => Jobs.Run(() => Texture.Decode(file)))
            .Subscribe(this, Show, _ => SetActive(false));
    }

    protected override void OnResized() => FitHeight();

    private void Show(Texture texture)
    {
        Sprite = new TextureSprite(texture);
        FitHeight();
    }

    private void FitHeight()
    {
        if (Sprite is { Size: var size })
            Node.Height = size.Y * Math.Min(1, Node.Width / size.X);
    }
}
