using Quaverly.Game.Events;
using Quaverly.Game.LiveFlow.Start;

namespace Quaverly.Game.Media;

// The short loops of the songs.
public sealed partial class BgmHandler
{
    /// <summary>Previews the stage that has been chosen for the next live, if the player owns its song.</summary>
    public void PlayShortMusic()
    {
        if (ScreenManager.Data<LiveUnitSelectionController.Data>().masterStage is not { } stage)
            return;

        if (Player.Model.liveStage.HasMusicByMusicId(stage.music_id))
            PlayShortMusic(stage);
        else
            StopShortMusic();
    }

    /// <summary>
    /// Plays the preview once it is ready, unless the music has changed by then. A screen that leaves the music alone
    /// leaves the preview to come, as the live flow's screens do from one to the next; a live's screen stops the music.
    /// </summary>
    public void PlayShortMusic(MasterStage? stage)
    {
        if (stage is null)
        {
            Log.Warning("ステージデータが存在しないため再生できません。");
            return;
        }

        _current = Track.None;
        if (QuorinCueAudioLoader.FindCueSheetName(stage) is null)
        {
            // A stage whose label names no song, as from a content update newer than the game, has no preview to
            // prepare: the player hears silence, as for a song whose preview cannot be had.
            Log.Warning($"ステージ {stage.id} の曲が分からないため再生できません。");
            StopShortMusic();
            return;
        }

        var sheet = QuorinCueAudioLoader.GetCueSheetNameShort(stage);
        if (sheet == _beforeShortMusicCueSheetName && ScreenManager.Required.CrntScreenName != ScreenName.LiveTop)
            return;

        StopShortMusic();
        _beforeShortMusicCueSheetName = sheet;
        var change = DropWaitingMusic();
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

    /// <summary>Previews the song of the event on display.</summary>
    public void PlayShortMusicEvent02()
    {
        var master = QuorinMasterData.Tables;
        var song = master.eventMusic.Find(row => row.event_id == EventModel.displayingEventId);
        PlayShortMusic(
            master.stage.Find(stage => stage.music_id == song?.music_id && stage is { kind: 0, difficulty_kind: 0 }));
    }

    /// <summary>Previews one of the songs of the medley event on display, drawn at random.</summary>
    public void PlayShortMusicEventMedley()
    {
        var master = QuorinMasterData.Tables;
        var entry = master.eventMedley.Find(row => row.event_id == EventModel.displayingEventId);
        // A medley whose sections a content update left empty has no song to preview, as a missing medley has none.
        if (master.stageMedley.Find(row => row.id == entry?.medley_id) is not { StageMedleyDetailIds: [_, ..] } medley)
            return;

        var sectionId = Dice.Pick(medley.StageMedleyDetailIds);
        var section = master.stageMedleyDetail.Find(row => row.id == sectionId);
        PlayShortMusic(master.stage.Find(stage => stage.music_id == section?.music_id));
    }

    public void StopShortMusic()
    {
        CharacterVoicePlayer.Unregist(_beforeShortMusicCueSheetName);
        ForgetPreview();
    }

    /// <summary>The next preview starts afresh, even if it is of the same song.</summary>
    private void ForgetPreview() => _beforeShortMusicCueSheetName = "";
}
