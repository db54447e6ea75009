namespace Quaverly.Engine.Inspection;

/// <summary>
/// How much slow work an app's frame thread has done: files read, pictures and sounds decoded, glyphs rasterised and
/// vector art painted. The same work in a background job is not counted. A running live should add nothing.
/// </summary>
public readonly record struct FrameThreadWork(int FileReads, int Decodes, int Glyphs, int Paintings)
{
    /// <summary>The totals of the calling thread's app since it began, or nothing off the frame thread.</summary>
    public static FrameThreadWork SoFar => App.CurrentOrNull?.Work ?? default;

    public static FrameThreadWork operator -(FrameThreadWork later, FrameThreadWork earlier) => new(
        later.FileReads - earlier.FileReads, later.Decodes - earlier.Decodes,
        later.Glyphs - earlier.Glyphs, later.Paintings - earlier.Paintings);

    internal static void FileRead() => Count(static work => work with { FileReads = work.FileReads + 1 });

    internal static void Decode() => Count(static work => work with { Decodes = work.Decodes + 1 });

    internal static void Glyph() => Count(static work => work with { Glyphs = work.Glyphs + 1 });

    internal static void Painting() => Count(static work => work with { Paintings = work.Paintings + 1 });

    private static void Count(Func<FrameThreadWork, FrameThreadWork> add)
    {
        if (App.CurrentOrNull is { } app)
            app.Work = add(app.Work);
    }
}
