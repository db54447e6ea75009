namespace Quaverly.Engine.Movies;

/// <summary>Decodes a movie's frames in the background, into one of two textures while the other is on show.</summary>
internal sealed class FrameDecoder(MovieFile file) : IDisposable
{
    private TextureSprite? spare;
    private IDisposable? decoding;
    private int requested = -1;

    public TextureSprite? Picture { get; private set; }

    public int Shown { get; private set; } = -1;

    /// <summary>Ignored while another frame is being decoded. A damaged frame leaves the last one on show.</summary>
    public void Show(int frame)
    {
        if (decoding is not null || frame == requested)
            return;

        requested = frame;
        var target = spare ??= new TextureSprite(new Texture(file.Info.Width, file.Info.Height));
        decoding = Jobs.Run(() => target.Texture.Load(file.ReadFrame(frame)))
            .Finally(() => decoding = null)
            .Subscribe(_ => (Picture, spare, Shown) = (target, Picture, frame), error => Log.Error(error.Message));
    }

    public void Dispose() => decoding?.Dispose();
}
