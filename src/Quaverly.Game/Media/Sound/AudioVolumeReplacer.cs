/*
 * Pushes one of two volume sets saved in LocalData into the mixer's three categories, each call
 * replacing the last.
 */
namespace Quaverly.Game.Media;

/// <summary>Switches between the player's two sets of volumes.</summary>
public static class AudioVolumeReplacer
{
    public static void ToLive()
    {
        Log.Info("ライブ用のボリュームを設定");
        var saved = LocalData.Instance;
        CueAudioManager.InitVolume(saved.volumeBGM_live, saved.volumeSE_live, saved.volumeVoice_live);
        // The movie's player has its own volume, which InitVolume does not set.
        MovieStreamManager.SetVolume(saved.volumeBGM_live);
    }

    public static void ToCommon()
    {
        Log.Info("共通ボリュームを設定");
        var saved = LocalData.Instance;
        CueAudioManager.InitVolume(saved.volumeBGM, saved.volumeSE, saved.volumeVoice);
    }
}
