using Quaverly.Game.Editor.Data;
using Quaverly.Game.Home.Friends;
using Quaverly.Game.Live.Screens;

namespace Quaverly.Game.Editor.Search;

// Downloading a chart, checking it, and playing it with the player's first unit and a guest made from it.
public sealed partial class EditModeSearchController
{
    private const int NoSecondSkill = 1002;
    private const int NoFirstSkill = 1001;

    /// <summary>
    /// Downloads the chart and plays it; a refusal or a broken chart keeps the player here. The live belongs to this
    /// stay on the search: left during the download or the voices, nothing is played.
    /// </summary>
    public void OnClickLivePlay(EditModeSearchModel model)
    {
        var visit = Manager.VisitOf(Name);
        var downloaded = new EditModeSearchModel();
        var api = downloaded.ApiManager;
        api.EditDataDownload($"{model.maker_id}").Subscribe(this, _ =>
        {
            if (api.IsOk && Manager.IsStillOn(visit))
                PlayLive(downloaded, visit);
        }, _ => { });
    }

    public void PlayLive(EditModeSearchModel downloaded, ScreenVisit visit)
    {
        var record = ConvertMusicScore(downloaded);
        var music = QuorinMasterData.Tables.music.Find(row => row.id == downloaded.music_id);
        var stage = music is null ? null : EditorStage.Of(music.id);
        var unit = Player.Model.units.FirstOrDefault();
        if (!IsPlayable(record, music) || stage is null)
        {
            Toast.Show(EditModeLocalData.BrokenDataMessage);
            return;
        }

        // The live is played by the first unit in full, and its guest is made of the unit's first card: without a
        // unit, or with an empty slot, the chart is not at fault, and the player is told as the unit selection does.
        if (unit?.Members.FirstOrDefault() is not { } card || !unit.IsAvailableOnStage())
        {
            Toast.Show(LiveFlow.Start.LiveUnitSelectionController.IncompleteUnit);
            return;
        }

        var live = ScreenManager.Data<LiveStagePlayersController.Data>();
        live.friendModel = SubstituteFriend(card);
        live.unitModel = unit;
        live.previousScreen = ScreenName.EditModeSearch;
        live.yutoriMode = false;
        live.editData = record;
        live.downloadData = downloaded;
        live.masterStage = stage;

        var cast = unit.MasterCharacters().Append(live.friendModel.MasterCharacter).OfType<MasterCharacter>();
        CharacterVoicePlayer.LiveStart.LoadAndPlay(cast).AsSingleUnit()
            .Subscribe(this, _ => LoadingScreen.Show(visit, ScreenName.LiveStagePlayers), _ => { });
    }

    /// <summary>A downloaded chart as a record that is played and never saved.</summary>
    public static EditModeLocalData ConvertMusicScore(EditModeSearchModel downloaded)
    {
        var score = downloaded.music_score ?? new UploadNoteData();
        return new EditModeLocalData
        {
            fileNo = downloaded.maker_id,
            musicId = score.music_id,
            dataName = "ダウンロードデータ",
            updateDate = downloaded.upload_date,
            isSaved = true,
            buttonColorSet = score.button_color,
            noteId = score.note_id,
            time = score.time,
            xPos = score.x_pos,
            colorNo = score.color_num,
            buttonNo = score.button_num,
            noteType = score.note_type,
            noteEffect = score.note_effect,
            comboStatus = "",
            uploadId = downloaded.maker_id,
            uploadVersion = score.local_version,
            localVersion = score.local_version,
            category1 = downloaded.category_1,
            category2 = downloaded.category_2,
            version = downloaded.version,
        };
    }

    /// <summary>
    /// Whether a live can play the chart: a chart comes from outside, so every number is checked before the live
    /// is opened, not only the lengths of its lists.
    /// </summary>
    public static bool IsPlayable(EditModeLocalData record, MasterMusic? music)
    {
        if (music is null || record.musicId != music.id || !record.IsValid())
            return false;
        var colors = record.buttonColorSet.Split(',');
        if (colors.Length < 7
            || !colors.Take(7).All(piece => EditModeLocalData.TryParse(piece, out var c) && IsSeven(c)))
            return false;
        var notes = record.ReadNotes();
        return notes is not null && notes.All(note => note.time >= EditModeLocalData.StartLineMs
            && IsSeven(note.xPos) && IsSeven(note.colorNo) && IsSeven(note.buttonNo)
            && note.noteType is EDIT_NOTES_TYPE.PLANE or EDIT_NOTES_TYPE.TAP
            && note.noteEffect is >= EDIT_NOTES_EFFECT.PLANE and <= EDIT_NOTES_EFFECT.DAMAGE);

        // A lane, a colour or a button: each is one of seven.
        static bool IsSeven(int value) => value is >= 0 and < 7;
    }

    /// <summary>The guest of a chart live: the player's own first card, as a friend of level 77.</summary>
    public static FriendModel SubstituteFriend(PlayerCardModel card)
    {
        var skills = card.CharacterSkills?.Select(skill => skill.id).ToList() ?? [];
        var powers = card.PowersOriginal;
        return new FriendModel
        {
            id = 1,
            name = "フレンド名",
            card_id = card.card_id,
            lv = 77,
            title_id = 2,
            life = card.LifeOriginal,
            power1 = (int)Math.Floor(powers.Power1),
            power2 = (int)Math.Floor(powers.Power2),
            power3 = (int)Math.Floor(powers.Power3),
            profile = "プロフィール",
            skill_id = card.LeaderSkill?.id ?? 0,
            character_skill_ids = skills.Count switch
            {
                0 => [NoFirstSkill, NoSecondSkill],
                1 => [skills[0], NoSecondSkill],
                _ => [skills[0], skills[1]],
            },
            equipment_skill_id = 0,
        };
    }
}
