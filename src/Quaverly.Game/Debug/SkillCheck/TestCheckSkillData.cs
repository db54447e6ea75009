using Quaverly.Game.Debug.TestScenes;

namespace Quaverly.Game.Debug.SkillCheck;

/// <summary>Logs the skill data check once the master data has loaded. It changes nothing.</summary>
public sealed class TestCheckSkillData : TestScene
{
    /// <summary>0 checks every card; any other id checks only that card.</summary>
    public int checkCardId { get; set; }

    protected override void OnStart() =>
        QuorinMasterData.Required.OnLoadObservable().Subscribe(this, onCompleted: Check);

    private void Check()
    {
        foreach (var (level, text) in new SkillDataCheck(QuorinMasterData.Tables, checkCardId).Run())
        {
            if (level == LogLevel.Warning)
                Log.Warning(text);
            else
                Log.Info(text);
        }
    }
}
