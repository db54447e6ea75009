using Quaverly.Engine.Bundles;
using Quaverly.SampleContent.Master;

namespace Quaverly.SampleContent.Pictures;

/// <summary>Paints the pictures that some master rows name. A step lies in a file of its own name.</summary>
/// <typeparam name="TSubject">
/// What one row gives its pictures to show; they are repainted when that changes.
/// </typeparam>
internal abstract class PictureStep<TSubject> : ContentStep
{
    public override IEnumerable<string> Sources => [.. PictureSources.Common, $"Pictures/{Name}."];

    public sealed override object Inputs(ContentSettings settings) => SubjectsFor(settings);

    public sealed override void Build(ContentSettings settings, ContentOutput output) =>
        output.ForEach(Bundles(SubjectsFor(settings)), bundle => bundle(output));

    protected abstract IEnumerable<TSubject> Subjects(MasterDataSet master);

    /// <summary>The bundles to write. They are painted side by side.</summary>
    protected abstract IEnumerable<Action<ContentOutput>> Bundles(IReadOnlyList<TSubject> subjects);

    /// <summary>One picture in a bundle of its own, in both qualities if its kind has them.</summary>
    /// <param name="key">Names the bundle, where that is not the picture's own name.</param>
    protected static Action<ContentOutput> Single(
        ImageManager.Type type, Picture picture, string? key = null) => output =>
    {
        var name = ImageManager.GetAssetBundleName(key ?? picture.Name, type);
        if (AssetBundleVariantNames.HasVariants(name))
            output.VariantBundles(name, picture.Encode);
        else
            output.Pictures(type, picture.Encode());
    };

    /// <summary>
    /// The one bundle of a merged kind. It is written even when empty, since every start downloads it.
    /// </summary>
    protected static Action<ContentOutput> Merged(ImageManager.Type type, IEnumerable<Picture> pictures) =>
        output => output.Bundle(ImageManager.GetAssetBundleName(ImageManager.SharedKey, type), Encode(pictures));

    /// <summary>Of pictures that share a name, the first is kept.</summary>
    protected static BundleAsset[] Encode(IEnumerable<Picture> pictures) =>
        [.. pictures.DistinctBy(picture => picture.Name).AsParallel().AsOrdered().Select(picture => picture.Encode())];

    private List<TSubject> SubjectsFor(ContentSettings settings) => [.. Subjects(SampleMaster.For(settings))];
}
