namespace Quaverly.Game.Media;

// The short loops of the songs.
public sealed partial class BgmHandler
{
    /// <summary>Plays the preview once it is ready, unless the music has changed by then.</summary>
    public void PlayShortMusic(MasterStage? stage)
    {
        if (stage is null)
        {
            Log.Warning("ステージデータが存在しないため再生できません。");
            return;
        }

        _current = Track.None;
        var sheet = QuorinCueAudioLoader.GetCueSheetNameShort(stage);
        if (sheet == _beforeShortMusicCueSheetName)
            return;

        StopShortMusic();
        _beforeShortMusicCueSheetName = sheet;
        var change = ++_changes;
        QuorinCueAudioLoader.PrepareShortMusic(stage).Subscribe(this, OnReady, OnFailed);

        void OnReady(Unit _)
        {
            if (sheet != _beforeShortMusicCueSheetName)
                CharacterVoicePlayer.Unregist(sheet);
            else if (change == _changes)
                Loop(sheet, SongCue);
        }

        void OnFailed(Exception error)
        {
            Log.Error(error.Message);
            if (change == _changes)
                ForgetPreview();
        }
    }

    public void StopShortMusic()
    {
        CharacterVoicePlayer.Unregist(_beforeShortMusicCueSheetName);
        ForgetPreview();
    }

    /// <summary>The next preview starts afresh, even if it is of the same song.</summary>
    private void ForgetPreview() => _beforeShortMusicCueSheetName = "";
}
