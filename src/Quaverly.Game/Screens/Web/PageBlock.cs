namespace Quaverly.Game.Screens.Web;

/// <summary>One of the pieces that a page is a column of.</summary>
public abstract record PageBlock;

public enum BlockKind
{
    Paragraph,
    Title,
    Heading,
    Subheading,

    /// <summary>A word from the browser itself.</summary>
    Notice,
}

public sealed record TextBlock(BlockKind Kind, string RichText) : PageBlock
{
    public IReadOnlyList<LinkSpan> Links { get; init; } = [];

    /// <summary>How many lists it lies in.</summary>
    public int Depth { get; init; }

    /// <summary>The bullet or number before the first block of a list's item.</summary>
    public string? Marker { get; init; }
}

public sealed record PictureBlock(Uri Source, PageLink? Link) : PageBlock;

public sealed record RuleBlock : PageBlock;

/// <summary>Leads to an address, or else sends a message to the game.</summary>
public sealed record PageLink(Uri? Address, string? Message = null);

/// <summary>The part of a rich text, between two of its indices, that is a link.</summary>
public readonly record struct LinkSpan(int Start, int End, PageLink Link);
