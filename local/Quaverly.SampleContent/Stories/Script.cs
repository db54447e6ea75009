using Quaverly.Game.Story;
using Quaverly.SampleContent.Pictures;

namespace Quaverly.SampleContent.Stories;

/// <summary>One thing said, by a character id or, with 0, by the narrator.</summary>
internal sealed record Line(int Speaker, AdvEmotionType Emotion, string Text);

/// <summary>A scene in one place. Up to three speakers come on stage as they first speak.</summary>
internal sealed record Script(Place Place, AdvCharacterBase Outfit, params Line[] Lines)
{
    public static Line Narration(string text) => new(0, AdvEmotionType.None, text);

    /// <summary>Spoken lines have a cue in the sheet that is named like the story.</summary>
    public List<AdvPageData> Pages(string label)
    {
        OrderedDictionary<int, AdvEmotionType> onStage = [];
        List<AdvPageData> pages = [];
        foreach (var line in Lines)
        {
            if (line.Speaker != 0)
                onStage[line.Speaker] = line.Emotion;
            var slots = onStage.Select(actor => SlotOf(actor.Key, actor.Value, line)).ToList();
            pages.Add(StoryPage.Of(label, Place, line.Speaker, line.Emotion, line.Text, slots));
        }
        return pages;
    }

    private AdvSlot SlotOf(int character, AdvEmotionType emotion, Line line) =>
        new((AdvCharacter)character, emotion, character == line.Speaker && emotion != AdvEmotionType.Normal, Outfit);
}
