using Quaverly.Game.Live.Rules;

namespace Quaverly.Game.Live.Play;

/// <summary>Plays one live.</summary>
public partial class LiveStageGame : Component
{
    public void CheckTapNotes(int buttonNo) { }

    public void ChangeNotesTargetColors() { }

    public virtual void AddHitsScore(int noteCount, HitKind hitKind, float y) =>
        Common.hitRanksCount[Judgement.Row(hitKind)]++;

    public void LounchSkill(int num) =>
        Common.skillState[num].effective_time.Value = Common.skillState[num].MasterSkill.effective_time;

    public void AddPlayLog(LiveStagePlayLogKind kind, int buttonNo) { }
}
