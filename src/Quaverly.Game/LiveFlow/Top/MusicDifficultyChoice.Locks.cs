using Quaverly.Game.Live;
using Quaverly.Game.LiveFlow.Model;
using Quaverly.Game.LiveFlow.Start;

namespace Quaverly.Game.LiveFlow.Top;

// Which difficulties can be chosen, and which one a clear would open.
public sealed partial class MusicDifficultyChoice
{
    private bool isRenderedDifficultyToggle;

    private static LiveStageCollection Records => Player.Model.liveStage;

    private bool IsExpertAvailable =>
        QuorinMasterData.IsAvailableModule(MasterModuleActivation.Module.DifficultySeparation)
        && masterStages.Exists(stage => stage.IsDifficulty(StageDifficulty.Expert) && stage.IsAvailable);

    /// <summary>
    /// Call it before <see cref="Render"/>. A song with too few stages of the normal kind, as when a content update
    /// gives one a kind this build does not know, shows the toggles of those it has, and <see cref="Render"/> then
    /// chooses none: failing here would leave the panel of the song centred before under this one's jacket.
    /// </summary>
    public void RenderDifficultyToggle(MasterMusic song)
    {
        if (isRenderedDifficultyToggle && song.id == masterMusic?.id)
            return;

        var stages = QuorinMasterData.Tables.stage.FindAll(stage => stage.music_id == song.id && IsNormal(stage));
        if (stages.Count < FewestDifficulties)
            Log.Warning(TooFewStages(stages.Count));

        foreach (var toggle in Toggles)
        {
            var stage = stages.ElementAtOrDefault((int)toggle.Difficulty);
            toggle.SetActive(stage is not null);
            if (stage is null)
                break;

            toggle.Interactable = stage.IsAvailable && IsOpened(stages, toggle.Difficulty);
            toggle.Level = stage.difficulty_value;
        }

        isRenderedDifficultyToggle = true;
    }

    /// <summary>Notes for the result screen whether clearing the chosen stage opens the next difficulty.</summary>
    public void CheckUnlockChallenge()
    {
        var isUncleared = masterStages.Count >= FewestDifficulties
            && RecordOf(selectedDifficulty) is { IsClear: false };
        var data = ScreenManager.Data<LiveUnitSelectionController.Data>();
        data.flagSuccessUnlock = false;
        data.flagChallengeUnlock = isUncleared && selectedDifficulty switch
        {
            StageDifficulty.Easy or StageDifficulty.Normal => true,
            StageDifficulty.Hard => IsExpertAvailable,
            _ => false,
        };
        if (data.flagChallengeUnlock)
            data.challengeDifficulty = selectedDifficulty + 1;
    }

    /// <summary>Tells the player why a toggle is locked.</summary>
    public void CheckAvailable(StageDifficulty difficulty)
    {
        if (Toggles[(int)difficulty].Interactable)
        {
            Log.Info("利用可能");
            return;
        }

        if (masterStages.Count < FewestDifficulties)
            return;

        if (masterStages.ElementAtOrDefault((int)difficulty) is not { IsAvailable: true })
            Toast.Show("ただいま準備中です");
        else if (RecordOf(difficulty) is null)
            Toast.Show("楽曲を所持していません");
        else if (!IsOpened(masterStages, difficulty))
            Toast.Show($"{difficulty - 1}クリアでプレイ可能になります");
    }

    /// <summary>A difficulty is opened by a clear of itself or of the one below.</summary>
    private static bool IsOpened(List<MasterStage> stages, StageDifficulty difficulty) =>
        difficulty == StageDifficulty.Easy
        || stages.Skip((int)difficulty - 1).Take(2).Any(stage => Records.IsClear(stage.id));

    private LiveStageModel? RecordOf(StageDifficulty difficulty) =>
        masterStages.ElementAtOrDefault((int)difficulty) is { } stage ? Records.FindByStageId(stage.id) : null;

    private void SelectDifficulty(bool isOn, StageDifficulty difficulty)
    {
        if (!isOn)
            return;

        selectedDifficulty = difficulty;
        CheckUnlockChallenge();
        OnClick();
        RenderDifficulty();
    }

    private void OnClick()
    {
        if (masterStages.Count < FewestDifficulties)
        {
            Log.Warning($"仕様上絶対に一曲3つの難易度が存在する！ {masterStages.Count}個しかない");
            return;
        }

        UpdateExtendDifficalty();

        // The stage at the difficulty's place, when it is of that difficulty.
        chosenStage = masterStages.ElementAtOrDefault((int)selectedDifficulty) is { } stage && IsSelected(stage)
            ? stage
            : null;
        RenderButtons();
        if (chosenStage is not null)
            Host.OnClick(chosenStage);
    }

    /// <summary>Falls back to the easiest when the difficulty that was carried over is locked for this song.</summary>
    private void UpdateExtendDifficalty()
    {
        var isOffered = selectedDifficulty != StageDifficulty.Expert || IsExpertAvailable;
        if (isOffered && IsOpened(masterStages, selectedDifficulty))
            return;

        selectedDifficulty = StageDifficulty.Easy;
        SetDifficultyChoice(StageDifficulty.Easy);
    }
}
