using System.Globalization;
using System.Text;
using Quaverly.Engine.Bundles;
using Quaverly.Engine.Space;
using Quaverly.Game.Live;
using Quaverly.Game.Live.Charts.Multiplayer;
using Quaverly.SampleContent.Cast;
using Quaverly.SampleContent.Charts;
using Quaverly.SampleContent.Master;
using Quaverly.SampleContent.Music;

namespace Quaverly.SampleContent.Models;

/// <summary>
/// The material of the multiplayer test loader: the figures of the first six characters with their idle motions, and
/// the multiplayer chart of one song's Easy stage.
/// </summary>
public sealed class MultiplayerStep : ContentStep
{
    /// <summary>Characters with a lower id have a figure.</summary>
    public const int FiguresBelow = 7;

    public const int StageSong = 47;

    public override IEnumerable<string> Sources => ["Models/", "Charts/", "Music/"];

    public override float Seconds => 0.3f;

    public override object Inputs(ContentSettings settings)
    {
        var (characters, stageLabel) = Subjects(settings);
        return new { Characters = characters.Select(character => (character.id, character.res_id).ToString()), StageLabel = stageLabel };
    }

    public override void Build(ContentSettings settings, ContentOutput output)
    {
        var (characters, stageLabel) = Subjects(settings);
        output.ForEach(characters, character =>
        {
            var motion = MotionOf(character.id);
            output.Bundle(
                MultiPlayerABManager.GetCharacterAnimationAssetBundleName(character),
                BundleAsset.Data(MultiPlayerABManager.GetCharacterAnimationAssetName(character), motion));
            output.EncipheredBundle(
                MultiPlayerABManager.GetCharacterAssetBundleName(character),
                BundleAsset.Data(MultiPlayerABManager.GetCharacterAssetName(character), FigureModel.Of(Roster.Idol(character.id))));
        });

        if (stageLabel is null)
            return;
        var name = MultiPlayerABManager.SUFFIX_ASSETBUNDLE_NAME + stageLabel;
        var song = Songbook.Get(StageSong);
        var chart = Chart.Of(song, StageDifficulty.Easy).Data;
        output.EncipheredPack(name,
        [
            BundleAsset.Data($"{name}_{MultiPlayerABManager.ASSETNAME_STAGE}", StageData(chart)),
            BundleAsset.Bytes($"{name}_{MultiPlayerABManager.ASSETNAME_BMS}", Bms(song, chart)),
        ]);
    }

    /// <summary>Each figure breathes at a pace of her own, so that a row of them does not move as one.</summary>
    private static ModelMotion MotionOf(int characterId) => new()
    {
        period = 2.4f + 0.3f * (characterId % 4),
        bob = 0.025f,
        sway = 3 + characterId % 3,
        turn = 10,
    };

    private static MultiplayerStageGameStageData StageData(Game.Live.Charts.LiveStageGameStageData chart) => new()
    {
        ButtonColors = chart.ButtonColors,
        notesData = chart.notesData,
        scrollSpeed = 1,
        noteSpeed = 1.2f,
        startOffset = Song.LeadInMs / 1000f,
        audioOffset = 0,
    };

    /// <summary>The chart as text, a header and then one line a note: time in milliseconds, lane, colour, attribute.</summary>
    private static byte[] Bms(Song song, Game.Live.Charts.LiveStageGameStageData chart)
    {
        var text = new StringBuilder()
            .AppendLine(CultureInfo.InvariantCulture, $"#TITLE {song.Title}")
            .AppendLine(CultureInfo.InvariantCulture, $"#ARTIST {song.Composer}")
            .AppendLine(CultureInfo.InvariantCulture, $"#BPM {song.Bpm}")
            .AppendLine(CultureInfo.InvariantCulture, $"#NOTES {chart.notesData.Count}");
        foreach (var note in chart.notesData)
            text.AppendLine(CultureInfo.InvariantCulture, $"{note.milliSeconds},{note.position},{(int)note.color},{note.attribute}");
        return Encoding.UTF8.GetBytes(text.ToString());
    }

    private static (List<MasterCharacter> Characters, string? StageLabel) Subjects(ContentSettings settings)
    {
        var master = SampleMaster.For(settings);
        return (
            [.. master.character.Where(character => character.id < FiguresBelow)],
            master.stage.FirstOrDefault(stage =>
                stage.music_id == StageSong && stage.difficulty_kind == (int)StageDifficulty.Easy)?.stage_label);
    }
}
