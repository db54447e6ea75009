using System.Globalization;
using Quaverly.Engine.Typography;

namespace Quaverly.Engine.Inspection;

/// <summary>The managed heap, what has been allocated and the collections so far, refreshed twice a second.</summary>
public sealed class MemoryStats : Component
{
    private const double RefreshSeconds = 0.5;
    private const double MegaByte = 1 << 20;

    private static readonly TextStyle Style = new(13, 700) { OutlineWidth = 1.5f, Outline = Color.Hex(0x17113F) };

    private readonly Label text = new("", Style) { Alignment = Anchor.TopRight };
    private double sinceRefresh = RefreshSeconds;

    /// <summary>Whether the figures are drawn. Enabled but not shown, they are still kept up to date.</summary>
    public bool show { get; set; } = true;

    public string Figures => text.Text;

    public static MemoryStats Create()
    {
        var stats = new MemoryStats();
        _ = new Node("Memory Stats").Having(new Canvas { SortingOrder = OverlayOrder.Top }, stats).With(
            stats.text.Sized(300, 80).At(Anchor.TopRight, -12, -8));
        return stats;
    }

    protected override void OnUpdate()
    {
        text.Enabled = show;
        sinceRefresh += Clock.DeltaTime;
        if (sinceRefresh < RefreshSeconds)
            return;

        sinceRefresh = 0;
        var info = GC.GetGCMemoryInfo();
        text.Text = string.Create(CultureInfo.InvariantCulture,
            $"Heap: {GC.GetTotalMemory(false) / MegaByte:0.0}MB / {info.TotalCommittedBytes / MegaByte:0.0}MB\n" +
            $"Allocated: {GC.GetTotalAllocatedBytes() / MegaByte:0.0}MB\n" +
            $"GC: {GC.CollectionCount(0)} / {GC.CollectionCount(1)} / {GC.CollectionCount(2)}");
    }
}
