using Quaverly.Game.Story;
using Quaverly.SampleContent.Pictures;

namespace Quaverly.SampleContent.Stories;

/// <summary>The pages that every written story is made of.</summary>
internal static class StoryPage
{
    /// <summary>
    /// A page in a place, said by a character id or, with 0, by the narrator, with the first three of those on stage
    /// in their places. A spoken line's voice is in the sheet that is named like the story, under the speaker and her
    /// face.
    /// </summary>
    public static AdvPageData Of(
        string label, Place place, int speaker, AdvEmotionType emotion, string text, IReadOnlyList<AdvSlot> onStage,
        PageEffects? effects = null)
    {
        effects ??= PageEffects.None;
        var (first, second, third) =
            (onStage.ElementAtOrDefault(0), onStage.ElementAtOrDefault(1), onStage.ElementAtOrDefault(2));
        return new AdvPageData
        {
            background = place.ToString().ToLowerInvariant(),
            cg = effects.Still,
            useCG = effects.Still != "",
            nameCharacter = (AdvCharacter)speaker,
            text = text,
            voiceCueSheet = speaker == 0 ? "" : label,
            voiceCueName = speaker == 0 ? "" : $"{speaker}_{emotion}",
            voiceStop = effects.VoiceStop,
            seCueSheet = effects.SeCueSheet,
            seCueName = effects.SeCueName,
            bgmCueSheet = effects.BgmCueSheet,
            bgmCueName = effects.BgmCueName,
            bgmStop = effects.BgmStop,
            character1 = first.Character,
            emotion1 = first.Emotion,
            emotionEffect1 = first.ShowsBalloon,
            characterBase1 = first.Base,
            character2 = second.Character,
            emotion2 = second.Emotion,
            emotionEffect2 = second.ShowsBalloon,
            characterBase2 = second.Base,
            character3 = third.Character,
            emotion3 = third.Emotion,
            emotionEffect3 = third.ShowsBalloon,
            characterBase3 = third.Base,
        };
    }
}

/// <summary>What a page shows and plays besides its place, its speaker and her voice: by default, nothing.</summary>
internal sealed record PageEffects
{
    public static PageEffects None { get; } = new();

    /// <summary>The story still shown in place of the place, if any.</summary>
    public string Still { get; init; } = "";

    /// <summary>Ends the voice of the page before.</summary>
    public bool VoiceStop { get; init; }

    public string SeCueSheet { get; init; } = "";
    public string SeCueName { get; init; } = "";
    public string BgmCueSheet { get; init; } = "";
    public string BgmCueName { get; init; } = "";
    public bool BgmStop { get; init; }
}
