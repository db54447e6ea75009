/*
 * Asks whether to keep the edits and sends them to the server. UpdateUnit settles the cases that
 * need no question, then passes an agreed edit to SaveChanges, which chains SaveLeaderPosition and
 * SaveUnit and turns their outcome into one true or false. The leader is written to the original
 * unit here once accepted, whereas the slots are written by Decided after a true. Once the wall is
 * up, a refusal, a success and a failure each take it down.
 */
namespace Quaverly.Game.Units;

// Leaving edit mode: the one question, and the two calls that may follow.
public sealed partial class UnitModifyManager
{
    /// <summary>Emits once: true when the changes were saved.</summary>
    public IObservable<bool> UpdateUnit()
    {
        var slots = provisionalUnitModel.unit.Value;
        var members = slots.Where(id => id != 0).ToList();
        // Empty slots may repeat, so zeros are left out: 5, 0, 7, 5 gives three members but two
        // distinct ids, and the edit ends unsaved.
        if (members.Distinct().Count() != members.Count)
        {
            Log.Error("設定した内容に重複したアイテムが設定されているためリセット...");
            return Observable.Return(false);
        }

        if (slots.SequenceEqual(originalUnitModel.unit.Value)
            && provisionalUnitModel.leader.Value == originalUnitModel.leader.Value)
        {
            Log.Info("ユニット内容更新なし");
            return Observable.Return(false);
        }

        ProtectiveWall2.Show();
        var question = Dialog.Show("ユニット編集", "変更を反映しますか？", "はい", "キャンセル");
        return question.SelectMany(agrees =>
        {
            if (agrees)
                return SaveChanges([.. slots]);

            ProtectiveWall2.Hide();
            Toast.Show("ユニット編集をキャンセルしました。");
            return Observable.Return(false);
        });
    }

    /// <summary>The leader first, then the slots, each only if it has changed.</summary>
    private IObservable<bool> SaveChanges(List<int> slots)
    {
        // Both comparisons are made before any call, because an accepted leader is written to the
        // original unit and would then look unchanged.
        var leaderChanged = provisionalUnitModel.leader.Value != originalUnitModel.leader.Value;
        var slotsChanged = !slots.SequenceEqual(originalUnitModel.unit.Value);
        // Defer holds back the slots' request until the leader's call has completed, and a failed
        // leader call means it is not made at all.
        var calls = (leaderChanged ? SaveLeaderPosition() : Frames.Done)
            .Concat(Observable.Defer(() => slotsChanged ? SaveUnit(slots) : Frames.Done));
        // Gives a single result whether one call ran or two.
        return calls.LastOrDefaultAsync()
            .Select(_ =>
            {
                ProtectiveWall2.Hide();
                Toast.Show("ユニット編集を完了しました。");
                return true;
            })
            .Catch((Exception error) =>
            {
                Log.Warning(error.Message);
                ProtectiveWall2.Hide();
                Toast.Show("ユニット編集に失敗しました。");

                // A leader saved before the slots failed stays saved, and the figures must count it.
                Player.Model.units.UpdateCoefficientSkillPowers();
                contoller.UnitList.RenderLeaderSelection(originalUnitModel.leader.Value);
                return Observable.Return(false);
            });
    }

    private IObservable<Unit> SaveLeaderPosition()
    {
        var unit = originalUnitModel;
        var position = provisionalUnitModel.leader.Value;
        return unit.ApiManager.DeckLeader(position).Select(_ =>
        {
            // A refusal arrives as an ordinary answer, so it is thrown to stop the chain and reach
            // the Catch in SaveChanges.
            if (!unit.ApiManager.IsOk)
                throw new RefusedException("リーダー更新に失敗しました。");
            Log.Info("ユニットリーダー更新完了");
            unit.leader.Value = position;
            contoller.UnitList.RenderLeaderSelection(position);
            return Unit.Default;
        });
    }

    private IObservable<Unit> SaveUnit(List<int> slots)
    {
        var unit = originalUnitModel;
        return unit.ApiManager.DeckBatch(slots).Select(_ =>
        {
            if (!unit.ApiManager.IsOk)
                throw new RefusedException("ユニット更新に失敗しました。");
            Log.Info("ユニット編成更新完了");
            return Unit.Default;
        });
    }
}
