/*
 * Records a voice sheet for each scenario that ScenarioStep gathers, named by the scenario's
 * label. Build picks the spoken pages, and Take turns each into a cue with the name that the page
 * asks for.
 */
using Quaverly.Engine.Audio;
using Quaverly.Engine.Bundles;
using Quaverly.Game.Story;
using Quaverly.SampleContent.Sounds;
using Quaverly.SampleContent.Voices;

namespace Quaverly.SampleContent.Stories;

/// <summary>Writes each story's voice sheet. A speaker opens her line with a word that suits her face.</summary>
public sealed class StoryVoiceStep : ContentStep
{
    public override IEnumerable<string> Sources => ["Stories/StoryVoiceStep.cs", "Voices/", .. SoundSources.Synthesis];

    public override float Seconds => 0.5f;

    public override object Inputs(ContentSettings settings) => AssetJson.Write(ScenarioStep.Scenarios(settings));

    /// <summary>
    /// Narrated pages have an empty cue name and are skipped. Pages with the same speaker and face
    /// share a name, such as 7_Smile1, and one cue serves them all, since the word depends on the
    /// face and not on the text.
    /// </summary>
    public override void Build(ContentSettings settings, ContentOutput output) => output.ForEach(
        ScenarioStep.Scenarios(settings),
        story => output.Sheet(
            story.Key,
            story.Value.Pages.Where(page => page.voiceCueName != "").DistinctBy(page => page.voiceCueName).Select(Take)));

    private static Cue Take(AdvPageData page)
    {
        // First throws if the speaker has no slot on her own page, so she must be among the
        // characters shown there.
        var word = page.Slots.First(slot => slot.Character == page.nameCharacter).Emotion switch
        {
            AdvEmotionType.Smile1 or AdvEmotionType.Smile2 => "えへへ",
            AdvEmotionType.Smile3 => "やったー",
            AdvEmotionType.Surprise => "わあ",
            AdvEmotionType.Angry => "もー",
            AdvEmotionType.Sad1 or AdvEmotionType.Sad2 or AdvEmotionType.Moyamoya => "うーん",
            _ => "あのね",
        };
        return Cue.Encode(page.voiceCueName, AudioConfiguration.Voice, Speaker.Of((int)page.nameCharacter).Say(word));
    }
}
