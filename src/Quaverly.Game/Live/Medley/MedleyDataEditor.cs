using Quaverly.Game.Live.Screens;

namespace Quaverly.Game.Live.Medley;

/// <summary>
/// For trying medleys out in a test scene: when it starts, it plays the sections typed into it at once, in relaxed
/// mode, with the stand-in guest and the player's first unit.
/// </summary>
public sealed class MedleyDataEditor : Component
{
    public const int LeastSections = 3;

    public LiveStageGameMedley LiveStageGame { get; set; } = null!;

    public StageDifficulty StageDifficulty { get; set; }

    /// <summary>Section ids, separated by commas.</summary>
    public string MedleyDetailIds { get; set; } = "5,9,2,10,7";

    public bool Random { get; set; }

    public bool StartFromBeginning { get; set; }

    protected override void OnStart() => GameData.InitializeData().Subscribe(this, _ => Play(), _ => { });

    private void Play()
    {
        Log.Info($"User : {Player.Model.name}");
        var medley = new MasterStageMedley { id = 1, stage_medley_detail_ids = MedleyDetailIds };
        if (medley.StageMedleyDetailIds.Count < LeastSections)
        {
            Log.Error("最低3曲分のMasterStageMedleyDetail.idの指定が必要です。");
            return;
        }

        // Ids are typed by hand, and a master data set need not hold them all.
        var known = QuorinMasterData.Tables.stageMedleyDetail.Select(detail => detail.id).ToHashSet();
        var sequence = LiveStageGameMedley.GetMedleyDetailId(medley, medley.StageMedleyDetailIds.Count, Random)
            .Where(id => known.Contains(id) || Skip(id))
            .ToArray();
        var guest = LiveStageMedleyController.TestGuest();
        LiveStageGame.Random = Random;
        LiveStageGame.StartFromBeginning = StartFromBeginning;
        LiveStageGame.Init(sequence, StageDifficulty, guest, Player.Model.units[0], yutoriMode: true)
            .Subscribe(this, _ => LiveStageGame.Play(), _ => { });
    }

    private static bool Skip(int id)
    {
        Log.Error($"MasterStageMedleyDetail {id} is not in the master data.");
        return false;
    }
}
