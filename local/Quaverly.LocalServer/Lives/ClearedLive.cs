namespace Quaverly.LocalServer.Lives;

/// <summary>A live that was played to its end, and who played it.</summary>
/// <param name="LostAllLife">Life reached zero on the way: the player continued, or went on in practice mode.</param>
internal sealed record ClearedLive(
    OpenLive Opened, PlayerState Player, Deck Unit, PlayerState? Guest, int Score, int Combo, bool LostAllLife)
{
    private const int BoosterFactor = 2;
    private const int LostLifePenalty = 50;

    public MasterStage Stage { get; } = Player.Db.Master.stage.First(stage => stage.id == Opened.StageId);
    public MasterStageGoal Goal { get; } = Player.Db.Master.stageGoal.First(goal => goal.stage_id == Opened.StageId);

    /// <summary>From 0 for D to 4 for S.</summary>
    public int ScoreRank => Goal.LimitArrayScore.Count(least => Score >= least) - 1;

    /// <inheritdoc cref="ScoreRank"/>
    public int ComboRank => Goal.LimitArrayCombo.Count(least => Combo >= least) - 1;

    /// <summary>In per cent of everything earned.</summary>
    public int Penalty => LostAllLife ? LostLifePenalty : 0;

    /// <summary>The unit's cards and the guest's, each with its owner.</summary>
    public IEnumerable<(PlayerState Owner, int CardId)> Members =>
        Unit.CardIds.Select(id => (Player, id)).Concat(Guest is null ? [] : [(Guest, Guest.PublicCardId)]);

    public bool Has(Boosters booster) => Opened.Boosters.HasFlag(booster);

    public int FactorOf(Boosters booster) => Has(booster) ? BoosterFactor : 1;

    /// <summary>What is left of an amount after its booster and the penalty.</summary>
    public int Earn(int amount, Boosters booster) => amount * FactorOf(booster) * (100 - Penalty) / 100;
}
