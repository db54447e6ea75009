namespace Quaverly.SampleContent.Pages;

/// <summary>One page, listed with its summary on its section's index. The body is HTML.</summary>
internal sealed record Article(string FileName, string Title, string Summary, string Body, DateTime? Date = null);
