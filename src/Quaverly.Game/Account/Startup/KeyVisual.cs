using Quaverly.Engine.Bundles;

namespace Quaverly.Game.Account;

/// <summary>
/// The pictures that ship with the game, for the screens that come before any download: a stage and seven idols.
/// A scene takes its images from here, and they are filled by <see cref="Load"/>.
/// </summary>
public sealed class KeyVisual : Component
{
    private readonly List<(string Name, Image Image)> images = [];

    public Image Stage() =>
        Wanted(KeyVisualFormat.StageName, new Image { Fit = ImageFit.Cover }.Named("Stage").Fill());

    /// <summary>An idol who stands on her pivot, sways, and now and then beams. Her number sets her timing.</summary>
    public Node Idol(int number, float scale)
    {
        var (size, faceSize) = (KeyVisualFormat.Idol.Size * scale, KeyVisualFormat.Face.Size * scale);
        var face = Wanted(KeyVisualFormat.FaceName(number), new Image().Named("Face").Sized(faceSize.X, faceSize.Y));
        var body = Wanted(KeyVisualFormat.IdolName(number), new Image().Named("Body").Pivoted(Anchor.Bottom).Fill());
        body.With(face.At(0, KeyVisualFormat.FaceAboveCentre * scale).Having(Animator.Playing(Beam(number))));
        return Kit.Box($"Idol {number}", body.Having(Animator.Playing(Sway(number))))
            .Sized(size.X, size.Y).Pivoted(Anchor.Bottom);
    }

    /// <summary>Completes when the pictures are in place. They are not essential, so it never fails.</summary>
    public IObservable<Unit> Load()
    {
        var path = Path.Combine(Device.Current.ShippedFolder, KeyVisualFormat.FileName);
        return Jobs
            .Run(() => AssetBundle.LoadFromMemory(File.ReadAllBytes(path)) ?? throw new InvalidDataException(path))
            .SelectMany(bundle => images.Select(wanted => bundle
                .LoadAssetAsync(wanted.Name, typeof(Sprite))
                .Do(sprite => wanted.Image.Sprite = (Sprite?)sprite)).Merge())
            .AsSingleUnit()
            .Catch((Exception error) => Frames.Done.Do(_ => Failures.Note(error)));
    }

    private static Clip Sway(int number)
    {
        var (seconds, lean) = (2.6f + number % 3 * 0.3f, number % 2 == 0 ? 1.4f : -1.4f);
        return new Clip("Sway").Looping()
            .Rotate((0, lean), (seconds / 2, -lean, Curve.EaseInOut), (seconds, lean, Curve.EaseInOut))
            .ScaleY((0, 1), (seconds / 2, 1.018f, Curve.EaseInOut), (seconds, 1, Curve.EaseInOut));
    }

    private static Clip Beam(int number)
    {
        var start = 2.4f + number * 3 % KeyVisualFormat.IdolCount * 0.9f;
        return new Clip("Beam").Looping().Lasting(9)
            .Fade((start, 0), (start + 0.04f, 1), (start + 0.8f, 1), (start + 0.84f, 0));
    }

    private Image Wanted(string name, Image image)
    {
        images.Add((name, image));
        return image;
    }
}
