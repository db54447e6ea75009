/*
 * Shows one unit's tiles, leader, name and totals, and redraws them when the unit changes.
 * SetModel subscribes to the slots and the leader; a slot change redraws the tiles after a delay
 * and runs the leader and totals steps at once. Renaming goes the other way, from the text field
 * through the API to the unit.
 */
using Quaverly.Game.Events;
using Quaverly.Game.Screens.Lists;

namespace Quaverly.Game.Units;

/// <summary>The panel of one unit on the unit screens. It follows the unit's slots and leader by itself.</summary>
public sealed partial class UnitList : BaseChild<UnitModel>
{
    private const float TileDelay = 0.35f;

    private readonly CompositeDisposable subscriptions = [];

    public override void SetModel(UnitModel model)
    {
        base.SetModel(model);
        // Drops the previous unit's subscriptions, or its later changes would still redraw this
        // panel.
        subscriptions.Clear();
        model.unit.Subscribe(this, RenderUnitCards).AddTo(subscriptions);
        model.leader.Subscribe(this, RenderLeaderSelection).AddTo(subscriptions);
        EditTextUnitName.Text = model.name.Value;
    }

    public override void Render() { }

    /// <summary>The figures follow at once, the tiles a moment later.</summary>
    public void RenderUnitCards(List<int> playerCardIds)
    {
        if (Node.IsActiveInHierarchy)
            After(TileDelay, () => RenderTiles(playerCardIds));
        // New slots can put another card in the leader's place, so the leader skill is looked up
        // again along with the totals.
        RenderLeaderSelection(model.leader.Value);
    }

    public void RenderLeaderSelection(int position)
    {
        LeaderSelectionController.Render(position);
        // A position outside the members, such as -1, gives null and no exception.
        LeaderSkill.Render(model.Members.ElementAtOrDefault(position)?.LeaderSkill);
        RenderUnitParams();
    }

    public void RenderUnitParams()
    {
        var life = model.GetTotalLife();
        Status.Render(life, model.GetTotalPowers());
        // Set after Status.Render, so that the plain number is what stays in the first field.
        Status.Values[0].Text = $"{life}";
        TextUnitEventEffect.Text = $"{Math.Max(0, model.GetTotalEventEffect())}%";
        ContainerEventEffect.SetActive(EventModel.GetPreviewOrPlayPointEventId() > 0);
    }

    public void UpdateEventEffect()
    {
        foreach (var tile in UnitCards)
            tile.RenderEventEffect(total: true);
    }

    protected override void OnCreated() => EditTextUnitName.OnEndEditAsObservable().Subscribe(this, Rename);

    private void RenderTiles(List<int> playerCardIds)
    {
        foreach (var (slot, tile) in UnitCards.Index())
        {
            // The list needs an entry for each tile, with 0 for an empty slot.
            tile.Init(slot, playerCardIds[slot]);
            tile.Render();
        }

        UpdateEventEffect();
    }

    private void Rename(string name)
    {
        // The panel may show another unit by the time of the reply.
        var unit = model;
        unit.ApiManager.DeckRename(name).Subscribe(this, _ => Settle(unit.ApiManager.IsOk), _ => Settle(false));

        void Settle(bool isAccepted)
        {
            // An accepted name goes to the unit that asked, even if the panel has moved on; a
            // refusal resets the field only while that unit is still shown.
            if (isAccepted)
                unit.name.Value = name;
            else if (unit == model)
                EditTextUnitName.Reset();
        }
    }
}

public sealed class UnitListChildrenManager : ChildrenManager<UnitList, UnitModel>;
