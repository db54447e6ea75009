namespace Quaverly.Game.Media;

/// <summary>Loads and plays the characters' lines.</summary>
public sealed partial class CharacterVoicePlayer : LastingSingleton<CharacterVoicePlayer>, IScreenManagerReload
{
    /// <summary>The voice channel of every line that is spoken alone.</summary>
    public const int SoloChannel = 1;

    private const int SpecialCallPercent = 5;

    private static readonly Voice[] ScoreSkillVoices =
        [Voice.Live1, Voice.Live2, Voice.Live7, Voice.Live8, Voice.Live9];

    private static readonly Voice[] JudgeSkillVoices = [Voice.Live3, Voice.Live4];

    /// <summary>Registers the sheets in turn, downloading those that are not current, and then emits.</summary>
    public static IObservable<Unit> LoadAudio(params IReadOnlyList<string> cueSheetNames) => Observable
        .Defer(QuorinCueAudioLoader.LoadCueAUdioVersionList)
        .Then(() => cueSheetNames.Select(QuorinCueAudioLoader.PrepareACB).Concat())
        .AsSingleUnit();

    /// <summary>An error stops the names that follow it, and is logged as one.</summary>
    public static void Unregist(params IEnumerable<string> cueSheetNames)
    {
        try
        {
            foreach (var name in cueSheetNames)
                CueAudioLoader.UnregisterAcb(name);
        }
        catch (Exception error)
        {
            Log.Error($"実際はありえないはず >>> {error.Message}");
        }
    }

    public static void PlayVoice(Type type, string resId, Voice voice, int channel = SoloChannel)
    {
        var (sheet, cue) = (GetCueSheetName(type, resId), GetVoiceId(resId, voice));
        Log.Info($"再生ボイス >>> {voice} {sheet} {cue}");
        CueAudioManager.PlayVoice(sheet, cue, channel);
    }

    public static void PlayVoice(string cueSheetName, string resId, Voice voice) =>
        CueAudioManager.PlayVoice(cueSheetName, GetVoiceId(resId, voice), SoloChannel);

    /// <summary>Has someone, drawn at random, speak one of the <see cref="Calls"/>.</summary>
    /// <returns>How long it takes, in seconds.</returns>
    public static float PlayVoice(Voice voice)
    {
        var isSpecial = Dice.Range(0, 100) < SpecialCallPercent;
        if (CallOf(voice) is not { } call)
        {
            Log.Error("タイトルなどのコールボイスのみ");
            return 0;
        }

        var drawn = Dice.Pick(isSpecial ? call.SpecialVoiceIds : ResIds);
        var cue = isSpecial ? drawn : GetVoiceId(drawn, voice);
        Log.Info($"<color=yellow>character voice: </color>{drawn}");
        CueAudioLoader.RegisterShipped(call.CueSheetName);
        CueAudioManager.PlayVoice(call.CueSheetName, cue, SoloChannel);
        return CueAudioManager.GetAcbCueSoundTime(call.CueSheetName, cue);
    }

    public static float PlayTitleVoice() => PlayVoice(Voice.Title);

    public static float PlayTessaduneVoice() => PlayVoice(Voice.Tessadune);

    public static float PlayMiruloVoice() => PlayVoice(Voice.Mirulo);

    public static void UnregistTitle() => UnregistCall(Voice.Title);

    public static void UnregistTessadune() => UnregistCall(Voice.Tessadune);

    public static void UnregistMirulo() => UnregistCall(Voice.Mirulo);

    public static Voice GetLiveSkillVoice_score() => Dice.Pick(ScoreSkillVoices);

    public static Voice GetLiveSkillVoice_judge() => Dice.Pick(JudgeSkillVoices);

    void IScreenManagerReload.Reload() => Init();

    private static Call? CallOf(Voice voice) => Calls.FirstOrDefault(call => call.Voice == voice);

    private static void UnregistCall(Voice voice) => Unregist(CallOf(voice)!.CueSheetName);

    /// <summary>The unit's shout as a live begins. Its sheets also hold the lines spoken during the live.</summary>
    public static class LiveStart
    {
        private static readonly PerRun<List<string>> Sheets = new(() => []);

        public static IReadOnlyList<string> voiceCueSheetNames => Sheets.Value;

        /// <summary>Emits when the sheets are loaded and everyone has begun to speak.</summary>
        public static IObservable<Unit> LoadAndPlay(IEnumerable<MasterCharacter> characters)
        {
            Sheets.Value = [];
            return Observable.Defer(() =>
            {
                var speakers = characters.DistinctBy(character => character.id).ToList();
                Sheets.Value = [.. speakers.Select(speaker => GetCueSheetName(Type.Stage, speaker.res_id))];
                return LoadAudio(Sheets.Value).Do(_ =>
                {
                    foreach (var (index, speaker) in speakers.Index())
                        PlayVoice(Type.Stage, speaker.res_id, Voice.LiveStart, channel: index + 1);
                });
            });
        }

        public static void Unregist() => CharacterVoicePlayer.Unregist(Sheets.Value);
    }
}
