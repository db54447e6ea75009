using Quaverly.Engine.Bundles;

namespace Quaverly.SampleContent.Master;

/// <summary>Writes the protected bundle of the master data.</summary>
public sealed class MasterStep : ContentStep
{
    private const string BundleName = "masterdata";

    // The rows draw on the cast, the songs and the charts. Building them is quick, so they are their own fingerprint.
    public override IEnumerable<string> Sources => ["Master/MasterStep.cs"];

    public override float Seconds => 0.3f;

    public override object Inputs(ContentSettings settings) => AssetJson.Write(SampleMaster.For(settings));

    public override void Build(ContentSettings settings, ContentOutput output) =>
        output.EncipheredBundle(BundleName, BundleAsset.Data(BundleName, SampleMaster.For(settings)));
}
