using Quaverly.Game.Story;
using Quaverly.SampleContent.Pictures;

namespace Quaverly.SampleContent.Stories.Written;

/// <summary>One step of a written scene. Speeches and narration make pages; the rest change what the next page shows.</summary>
internal abstract record Beat;

/// <summary>A character speaks: she comes on stage if she is not there, and wears her face until she changes it.</summary>
internal sealed record Speech(int Speaker, AdvEmotionType Emotion, string Text) : Beat;

internal sealed record Narration(string Text) : Beat;

/// <summary>To another place: the stage empties, and a still gives way to the place.</summary>
internal sealed record Move(Place Place) : Beat;

internal sealed record Exit(int Speaker) : Beat;

/// <summary>A song's loop behind the next pages, or silence.</summary>
internal sealed record Music(int? SongId) : Beat;

internal sealed record Effect(StorySound Sound) : Beat;

/// <summary>A group's picture in place of the background, until the next move.</summary>
internal sealed record Still(int GroupId) : Beat;

/// <summary>The story player's own effects, which every story may play.</summary>
internal enum StorySound
{
    /// <summary>A quick rush of air: a door, a turn, a surprise.</summary>
    Whoosh,

    /// <summary>A rising bell: a chime, a bright idea, an ending.</summary>
    Chime,
}
