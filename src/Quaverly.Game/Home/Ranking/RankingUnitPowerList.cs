/*
 * Reuses the shared ranking row without a score part: Build composes it, Render passes the model
 * to RenderPlayer, and a tap goes to the screen that implements the nested interface.
 */
using Quaverly.Game.Screens.Lists;

namespace Quaverly.Game.Home.Ranking;

/// <summary>A row of the unit power ranking.</summary>
public sealed class RankingUnitPowerList : RankingRow<RankingUnitPowerModel>
{
    /// <summary>The screen on which a row can be tapped.</summary>
    public interface IRankingUnitPowerList
    {
        IObservable<Unit> OnClick(RankingUnitPowerModel row);
    }

    public static RankingUnitPowerList Build()
    {
        var row = new RankingUnitPowerList();
        // Null leaves out the part between player and power.
        row.Compose("Ranking Unit Power", null);
        // The power is the ranked value here, so it takes the style that the song ranking gives
        // its score.
        row.TextUnitPower.Style = TypeScale.Number.Sized(26).Colored(Palette.Pink);
        return row;
    }

    public override void Render() =>
        RenderPlayer(model.ranking, model.card_id, model.name, model.user_level, model.unit_power, model.user_id);

    /// <summary>
    /// The model is read when the tap is handled, so the screen gets the row's current one.
    /// </summary>
    protected override void OnStart() => BindTo<IRankingUnitPowerList>(screen => screen.OnClick(model));
}

public sealed class RankingUnitPowerListChildrenManager : ChildrenManager<RankingUnitPowerList, RankingUnitPowerModel>;
