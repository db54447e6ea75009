/*
 * Renders the sounds bundled with the game: title music with its wave bank, one sheet per
 * character call, and a single sheet of common cues. Build turns the recording into a list of jobs
 * and runs them through the output. The common jobs only fill slots of a shared array, which is
 * packed into one sheet after the jobs have run. The audio configuration needs no recording and is
 * written last.
 */
using Quaverly.Engine.Audio;
using Quaverly.Game.Media;
using Quaverly.SampleContent.Music;
using Quaverly.SampleContent.Music.Recording;
using Quaverly.SampleContent.Voices;

namespace Quaverly.SampleContent.Sounds;

/// <summary>
/// Writes the sound files that the game has before it downloads anything: the settings, the common effects and screen
/// music, the title music and the calls. See <see cref="BuiltContent.ShippedFolder"/>.
/// </summary>
public sealed class ShippedSoundStep : ContentStep
{
    public override IEnumerable<string> Sources =>
        ["Sounds/", "Voices/", "src/Quaverly.Game/Media/Voices/CharacterVoicePlayer.Names.cs", .. SoundSources.Music];

    public override float Seconds => 2;

    public override void Build(ContentSettings settings, ContentOutput output)
    {
        // Listing the common cues records nothing: each entry is a delegate, and its sound is made
        // only when its job runs.
        var common = CommonCues().ToList();
        var cues = new Cue[common.Count];
        List<Action> jobs =
        [
            () => WriteTitleMusic(output),
            .. CharacterVoicePlayer.Calls.Select(call => (Action)(() => WriteCall(call, output))),
            .. common.Select((record, index) => (Action)(() => cues[index] = record())),
        ];
        // Each common job stores its cue by index, so the sheet keeps the order of CommonCues
        // whatever order the jobs end in. Packing the sheet before this line would find empty
        // slots.
        output.ForEach(jobs, job => job());
        output.ShippedFile("Once.acb", new CueSheet(cues).Write());
        output.ShippedFile("Quaverly.acf", AudioConfiguration.Standard.Write());
    }

    private static IEnumerable<Func<Cue>> CommonCues()
    {
        foreach (var (name, tune) in ScreenMusic.ByCue)
            yield return () => Studio.ToCue(Studio.RecordLoop(tune), loops: true, name);
        foreach (var (name, effect) in Effects.Common)
            yield return () => Cue.Encode(name, AudioConfiguration.Effect, effect());
        foreach (var (name, voice) in Effects.VoiceTests)
            yield return () => Cue.Encode(name, AudioConfiguration.Voice, voice());
    }

    private static void WriteTitleMusic(ContentOutput output)
    {
        var music = Studio.ToCue(Studio.RecordLoop(ScreenMusic.Title), loops: true);
        var (sheet, bank) = new CueSheet([music]).WriteWithBank();
        output.ShippedFile("titleBgm.acb", sheet);
        output.ShippedFile("titleBgm.awb", bank);
    }

    /// <summary>The callers begin with the cast in order, so each character calls in her own voice.</summary>
    private static void WriteCall(CharacterVoicePlayer.Call call, ContentOutput output)
    {
        // The index runs on from the cast into the special voices: the first cue gets speaker 1,
        // and the first special voice gets the number after the last ResIds entry.
        var cues = CharacterVoicePlayer.ResIds.Select(resId => CharacterVoicePlayer.GetVoiceId(resId, call.Voice))
            .Concat(call.SpecialVoiceIds)
            .Select((name, index) => Script.Take(name, Speaker.Of(index + 1), call.Voice));
        output.ShippedFile(call.CueSheetName + ".acb", new CueSheet([.. cues]).Write());
    }
}
