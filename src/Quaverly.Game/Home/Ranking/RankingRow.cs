namespace Quaverly.Game.Home.Ranking;

/// <summary>
/// What a row of the song and unit power rankings shows: the place, the player's card, name and level, and the
/// unit's power. The logged-in player's own row is lit.
/// </summary>
public abstract class RankingRow<TModel> : RankedPlayerRow<TModel>
{
    public const float Height = 84;
    public const float Width = 880;

    public CardView CardView { get; } = CardView.Small(68);
    public Label TextUserName { get; } = Kit.Line("", 260, TypeScale.Strong.Sized(18)).Verbatim();
    public Label TextUnitPower { get; } = Kit.Line("", 120, TypeScale.Strong, Anchor.Right);
    public CardRankingNum CardRankingNum { get; } = CardRankingNum.Build();

    /// <summary>Shows the player's part of a row.</summary>
    protected void RenderPlayer(int ranking, int cardId, string name, string level, int unitPower, int userId)
    {
        CardView.Render(QuorinMasterData.FindCardById(cardId));
        CardRankingNum.SetNum(ranking);
        TextUserName.Text = name;
        TextUserLevel.Text = level;
        TextUnitPower.Text = $"{unitPower:#,0}";
        LightIfOwn(userId);
    }

    /// <param name="score">The part between the player and the unit's power, if any.</param>
    protected void Compose(string name, SceneObject? score)
    {
        var content = Kit.Row(
                CardRankingNum, CardView,
                Kit.Column(Level(), TextUserName).Aligned(Anchor.Left).Spaced(2),
                Kit.Spacer(), score,
                Kit.Column(Kit.Caption("ユニットIPP"), TextUnitPower).Aligned(Anchor.Right).Spaced(2))
            .Spaced(14).Padded(12, 6).Fill();
        Compose(name, content, Width, Height);
    }
}
