/*
 * Finds or makes the folders that hold the sample content. A stamp that recalls the last build
 * answers at once; otherwise the steps run in parallel, and each asks the cache for a folder that
 * matches its fingerprint before it builds one. The catalogue step runs last and alone, because it
 * is made from the folders of the others.
 */
using System.Text.Json;

namespace Quaverly.SampleContent;

/// <summary>Builds whatever sample content is missing or stale.</summary>
public static class ContentBuilder
{
    /// <summary>Shapes every step's output.</summary>
    private static readonly string[] OutputSources =
        ["Building/ContentOutput.cs", "src/Quaverly.Engine/Bundles/Format/Bundle"];

    /// <summary>
    /// Value tuples keep their elements in fields, which the serializer skips by default. Without
    /// this, a change inside a tuple would leave the fingerprint as it was.
    /// </summary>
    private static readonly JsonSerializerOptions InputsJson = new() { IncludeFields = true };

    public static IReadOnlyList<ContentStep> AllSteps =>
    [
        .. typeof(ContentStep).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ContentStep)) && !type.IsAbstract)
            .Where(type => type.GetConstructor([]) is not null)
            .Select(type => (ContentStep)Activator.CreateInstance(type)!),
    ];

    /// <summary>
    /// Blocks until all the content is ready. Progress runs from 0 to 1, and is reported on any thread. The same
    /// program with the same settings takes the outputs of its last build at once.
    /// </summary>
    public static BuiltContent Build(ContentSettings settings, Action<float>? progress = null)
    {
        var stamp = new BuildStamp(settings);
        if (stamp.Recall() is { } folders)
        {
            progress?.Invoke(1);
            return new BuiltContent(folders);
        }

        var content = Build(settings, AllSteps, progress);
        // Reached only when no step threw, so a failed build is not remembered.
        stamp.Remember(content.Folders);
        return content;
    }

    public static BuiltContent Build(
        ContentSettings settings, IReadOnlyList<ContentStep> steps, Action<float>? progress = null)
    {
        var cache = new ContentCache(settings.CacheFolder);
        var done = new float[steps.Count];
        // The query is lazy: WhenAll starts the tasks by enumerating it, and a second enumeration
        // would run the steps again.
        var running = steps.Select((step, index) => Task.Factory.StartNew(
            () => Run(step, settings, cache, fraction => Report(index, fraction)),
            TaskCreationOptions.LongRunning));
        // Waits for all the steps even if one fails, then rethrows the exception itself. The
        // folders come in the order of the steps.
        var folders = Task.WhenAll(running).GetAwaiter().GetResult();

        var catalogue = Run(new CatalogueStep(new BuiltContent(folders)), settings, cache, _ => { });
        cache.Prune();
        return new BuiltContent([.. folders, catalogue]) { WasBuilt = cache.HasBuilt };

        void Report(int index, float fraction)
        {
            lock (done)
            {
                // A step's share can't fall, even if it reports a lower fraction later. With steps
                // of 3 and 1 seconds and the first half done, the total is 1.5 / 4 = 0.375.
                done[index] = Math.Max(done[index], fraction);
                progress?.Invoke(steps.Select((step, i) => step.Seconds * done[i]).Sum() / steps.Sum(s => s.Seconds));
            }
        }
    }

    private static string Run(ContentStep step, ContentSettings settings, ContentCache cache, Action<float> progress)
    {
        string[] fingerprint =
        [
            .. OutputSources.Concat(step.Sources).SelectMany(SourceHashes.Under),
            JsonSerializer.Serialize(settings.Keys),
            step.IsDated ? settings.Anchor.ToString("O") : "",
            JsonSerializer.Serialize(step.Inputs(settings), InputsJson),
        ];
        var folder = cache.GetOrBuild(
            step.Name, fingerprint, draft => step.Build(settings, new ContentOutput(draft, settings.Keys, progress)));
        progress(1);
        return folder;
    }
}
