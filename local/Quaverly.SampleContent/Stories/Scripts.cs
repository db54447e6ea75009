namespace Quaverly.SampleContent.Stories;

internal static class Scripts
{
    /// <summary>By the story's label: scenes that are not stories of a line, a card or an event.</summary>
    public static IReadOnlyDictionary<string, Script> Written { get; } = new Dictionary<string, Script>
    {
    };
}
