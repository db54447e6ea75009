using System.Collections.Concurrent;
using static Quaverly.Game.Media.CharacterVoicePlayer;

namespace Quaverly.Game.Live.Play;

public partial class LiveStageGame
{
    private const float PauseAfterVoice = 0.3f;

    private static readonly ConcurrentDictionary<(Voice Voice, int CharacterId), string> CueNameKeys = new();

    /// <summary>The key in <see cref="Common.characterCueNames"/>, such as "Live1_12".</summary>
    public static string GetCueNameKey(Voice voice, int charaId) =>
        CueNameKeys.GetOrAdd((voice, charaId), static line => $"{line.Voice}_{line.CharacterId}");

    /// <summary>Works out the names of all the members' lines, so that no text is built during the song.</summary>
    public void InitCharacterVoiceCueSheets()
    {
        for (var member = 0; member < DEFINE.LaneCount; member++)
        {
            if (CharacterOf(member) is not { } idol)
                continue;

            Common.characterCueSheetNames.TryAdd(
                idol.id, GetCueSheetName(CharacterVoicePlayer.Type.Stage, idol.res_id));
            foreach (var voice in voiceLiveStage)
                Common.characterCueNames.TryAdd(GetCueNameKey(voice, idol.id), GetVoiceId(idol.res_id, voice));
        }
    }

    /// <summary>Lets a member speak, on a channel of her own.</summary>
    /// <param name="charaNum">The character's id. For one that is not on stage, the first member speaks.</param>
    /// <returns>The seconds to wait before going on.</returns>
    public virtual float PlayVoice(int charaNum, Voice voice)
    {
        var member = Math.Max(Array.IndexOf(Common.characterId, charaNum), 0);
        var speaker = Common.characterId[member];
        // An empty place has no voice.
        if (!Common.characterCueSheetNames.TryGetValue(speaker, out var sheet))
            return 0;

        var cue = Common.characterCueNames[GetCueNameKey(voice, speaker)];
        CueAudioManager.PlayVoice(sheet, cue, channel: member);
        return CueAudioManager.GetAcbCueSoundTime(sheet, cue) + PauseAfterVoice;
    }
}
