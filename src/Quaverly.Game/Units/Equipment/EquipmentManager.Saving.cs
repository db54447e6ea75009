namespace Quaverly.Game.Units;

// Leaving edit mode: at most one question, and then the skill position and the slots, one after the other.
public sealed partial class EquipmentManager
{
    /// <summary>Answers true when changes were saved.</summary>
    public IObservable<bool> UpdateEquipment()
    {
        if (IsDuplicationEquipment())
        {
            Log.Error("設定した内容に重複したアイテムが設定されているためリセット...");
            return Observable.Return(false);
        }

        if (IsSameUnitEuipment() && IsSameEquipmentSkillPosition())
        {
            Log.Info("ユニット内容更新なし");
            return Observable.Return(false);
        }

        ProtectiveWall2.Show();
        return Dialog.Show("アクセサリー編集", "変更を反映しますか？", "はい", "キャンセル").Take(1).SelectMany(yes =>
        {
            if (yes)
                return _UpdateEquipment([.. provisionalEquipmentModel.equipments.Value]);

            ProtectiveWall2.Hide();
            Toast.Show("アクセサリー編集をキャンセルしました。");
            return Observable.Return(false);
        });
    }

    /// <remarks>
    /// The accessories that were asked about take the slots that went to the server, as the working copy stood when
    /// the question was put: the game going to the background while the calls are under way drops the working copy's
    /// edits, which the server has by then taken.
    /// </remarks>
    protected override void Leave()
    {
        RenderToggle(isEditing: false);
        var (saved, sent) = (originalCardEquipmentModel, new List<int>(provisionalEquipmentModel.equipments.Value));
        UpdateEquipment().Take(1)
            .Subscribe(this, isSaved => Finish(isSaved, saved, sent), _ => Finish(false, saved, sent));
    }

    private IObservable<bool> _UpdateEquipment(List<int> ids)
    {
        var (card, owner) = (originalBasePlayerCardModel!, controller!);
        var skill = IsSameEquipmentSkillPosition() ? Frames.Done : owner.SelectedSkill(ProvisionalSkillPosition);
        var slots = IsSameUnitEuipment() ? Frames.Done : Observable.Defer(() => owner.SelectedEquipments(card, ids));
        return skill.LastOrDefaultAsync().Concat(slots.LastOrDefaultAsync()).LastOrDefaultAsync()
            .Select(_ =>
            {
                ProtectiveWall2.Hide();
                Toast.Show("アクセサリー編集を完了しました。");
                return true;
            })
            .Catch<bool, Exception>(_ =>
            {
                ProtectiveWall2.Hide();
                Toast.Show("アクセサリー編集に失敗しました。");
                return Observable.Return(false);
            });
    }

    private void Finish(bool isSaved, CardEquipmentModel? saved, List<int> sent)
    {
        Panel.AnchoredPosition = AwayPosition;
        HideCardList();
        Panel.SetActive(false);
        EquipmentInfoObject.SetActive(true);
        if (!isSaved)
            return;

        saved?.ReplaceEquipmentAll(sent);
        Player.Model.units.UpdateCoefficientSkillPowers();
    }

    private bool IsDuplicationEquipment()
    {
        var counts = provisionalEquipmentModel.equipments.Value.Where(id => id != 0).CountBy(id => id).ToList();
        foreach (var (id, count) in counts)
            Log.Info($"Check Duplication >> {id} : {count}");
        return counts.Any(entry => entry.Value >= 2);
    }

    private bool IsSameUnitEuipment() =>
        originalCardEquipmentModel is { } original
        && original.equipments.Value.SequenceEqual(provisionalEquipmentModel.equipments.Value);

    private bool IsSameEquipmentSkillPosition() =>
        originalBasePlayerCardModel?.acce_skill_pos.Value == ProvisionalSkillPosition;
}
