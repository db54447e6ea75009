/*
 * Build pairs every idol with every entry of Lines, groups the pairs by cue sheet name, and writes
 * one sheet for each group. A family whose sheet name is the same for all idols thus gathers them
 * in one sheet. Script supplies the words and Speaker the voice.
 */
using Quaverly.SampleContent.Cast;
using Quaverly.SampleContent.Sounds;
using static Quaverly.Game.Media.CharacterVoicePlayer;
using Family = Quaverly.Game.Media.CharacterVoicePlayer.Type;

namespace Quaverly.SampleContent.Voices;

/// <summary>Writes every character's lines: two sheets of her own, and one line in each of three shared ones.</summary>
public sealed class VoiceStep : ContentStep
{
    public override IEnumerable<string> Sources =>
    [
        "Voices/",
        "src/Quaverly.Game/Media/Voices/CharacterVoicePlayer.Names.cs",
        .. SoundSources.Synthesis,
    ];

    public override float Seconds => 2;

    /// <summary>
    /// The Id decides how she sounds, the ResId what her sheets and cues are called.
    /// </summary>
    public override object Inputs(ContentSettings settings) => Roster.Idols.Select(idol => (idol.Id, idol.ResId));

    public override void Build(ContentSettings settings, ContentOutput output)
    {
        var sheets =
            from idol in Roster.Idols
            from line in Lines()
            group (idol, line.Voice) by GetCueSheetName(line.Family, idol.ResId);
        output.ForEach(sheets, sheet =>
        {
            var cues = sheet.Select(take =>
                Script.Take(GetVoiceId(take.idol.ResId, take.Voice), Speaker.Of(take.idol.Id), take.Voice));
            output.Sheet(sheet.Key, cues);
        });
    }

    /// <summary>
    /// The family picks the sheet and the voice picks the words, so a voice added here needs a text
    /// in Script.
    /// </summary>
    private static (Family Family, Voice Voice)[] Lines() =>
    [
        (Family.Gacha, Voice.Gacha),
        (Family.Levelup, Voice.Levelup),
        (Family.Grow, Voice.Grow),
        .. Script.Home.Keys.Select(voice => (Family.Character, voice)),
        .. voiceLiveStage.Select(voice => (Family.Stage, voice)),
    ];
}
