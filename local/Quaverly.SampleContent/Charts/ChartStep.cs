using Quaverly.Engine.Bundles;
using Quaverly.Game.Live;
using Quaverly.SampleContent.Music;

namespace Quaverly.SampleContent.Charts;

/// <summary>Writes the protected bundle of each stage's chart.</summary>
public sealed class ChartStep : ContentStep
{
    public override IEnumerable<string> Sources => ["Charts/ChartStep.cs"];

    public override float Seconds => 0.3f;

    // Writing the charts is quick, so they are their own fingerprint.
    public override object Inputs(ContentSettings settings) => Assets().Select(asset => (asset.Name, asset.Content));

    public override void Build(ContentSettings settings, ContentOutput output) =>
        output.ForEach(Assets(), asset => output.EncipheredBundle(asset.Name, asset));

    private static IEnumerable<BundleAsset> Assets() =>
        from song in Songbook.Songs
        from difficulty in Enum.GetValues<StageDifficulty>()
        select BundleAsset.Data(song.StageLabel(difficulty), Chart.Of(song, difficulty).Data);
}
