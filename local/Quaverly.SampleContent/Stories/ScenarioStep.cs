/*
 * Gathers the master data's stories, votes and events, together with the tutorials, into one
 * dictionary from label to scenario, then writes each entry as an enciphered bundle under its
 * label. Scenarios does the gathering and is run afresh by Inputs and by Build. StoryVoiceStep
 * calls it too, so the voice sheets carry the same labels and cue names as the pages that ask for
 * them.
 */
using Quaverly.Engine.Bundles;
using Quaverly.Game.Story;
using Quaverly.SampleContent.Master;
using Quaverly.SampleContent.Stories.Written;

namespace Quaverly.SampleContent.Stories;

/// <summary>Writes the scenario of every story that the master data names.</summary>
public sealed class ScenarioStep : ContentStep
{
    // Making the scenarios is quick, so they are their own fingerprint.
    public override IEnumerable<string> Sources => ["Stories/"];

    public override float Seconds => 0.1f;

    public override object Inputs(ContentSettings settings) => AssetJson.Write(Scenarios(settings));

    public override void Build(ContentSettings settings, ContentOutput output)
    {
        foreach (var (label, scenario) in Scenarios(settings))
            output.EncipheredBundle(label, BundleAsset.Data(label, scenario));
    }

    /// <summary>
    /// A repeated story label throws in ToDictionary, while the later additions use the indexer and
    /// replace an entry of the same label. A story also fails the build if its chapter is missing,
    /// or if neither StoryScenes nor Scripts.Written has a scene for it.
    /// </summary>
    internal static Dictionary<string, AdvScenario> Scenarios(ContentSettings settings)
    {
        var master = SampleMaster.For(settings);
        var scenarios = master.story.ToDictionary(story => story.label, story => new AdvScenario
        {
            Title1 = master.storyChapter.First(chapter => chapter.id == story.story_chapter_id).name,
            Title2 = story.name,
            Pages = StoryScenes.Of(story, master)?.Pages(story.label) ?? Scripts.Written[story.label].Pages(story.label),
        });
        foreach (var vote in master.voteInfo)
        {
            var label = VoteHelp.LabelPrefix + vote.id;
            scenarios[label] = new AdvScenario
            {
                Title1 = "投票について",
                Title2 = vote.name,
                Pages = VoteHelp.For(vote).Pages(label),
            };
        }

        AddScreenTutorials(scenarios, master);
        foreach (var (label, scene) in FirstRunTutorial.All)
            scenarios[label] = new AdvScenario
            {
                Title1 = "チュートリアル",
                Title2 = FirstRunTutorial.Titles[label],
                Pages = scene.Pages(label),
            };
        return scenarios;
    }

    private static void AddScreenTutorials(Dictionary<string, AdvScenario> scenarios, MasterDataSet master)
    {
        foreach (var (label, scene) in ScreenTutorials.All)
            scenarios[label] = new AdvScenario { Pages = ScreenTutorials.Pages(scene, label) };
        foreach (var info in master.eventInfo)
        {
            // The leader is the first member of a group, and the groups take turns by event id:
            // with three groups, ids 1, 2, 3 and 4 give leaders 1, 7, 13 and 1.
            var label = ScreenTutorials.EventHelpPrefix + info.id;
            var leader = (info.id - 1) % Cast.Roster.Groups.Count * 6 + 1;
            scenarios[label] = new AdvScenario { Pages = ScreenTutorials.Pages(ScreenTutorials.EventHelp(info, leader), label) };
        }
    }
}
