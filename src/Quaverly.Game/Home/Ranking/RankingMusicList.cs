using Quaverly.Game.Live;
using Quaverly.Game.Screens.Lists;

namespace Quaverly.Game.Home.Ranking;

/// <summary>A row of the song ranking: the place, the player, the high score and the unit's power.</summary>
public sealed class RankingMusicList : RankingRow<RankingMusicModel>
{
    /// <summary>The screen on which a row can be tapped.</summary>
    public interface IRankingMusicList
    {
        IObservable<Unit> OnClick(RankingMusicModel row);
    }

    public Label TextScore { get; } = Kit.Line("", 170, TypeScale.Number.Sized(26).Colored(Palette.Pink), Anchor.Right);

    public static RankingMusicList Build()
    {
        var row = new RankingMusicList();
        row.Compose("Ranking Music", Kit.Column(Kit.Caption("スコア"), row.TextScore).Aligned(Anchor.Right).Spaced(0));
        return row;
    }

    public override void Render()
    {
        RenderPlayer(model.ranking, model.card_id, model.name, model.user_level, model.unit_power, model.user_id);
        TextScore.Text = ScoreText.Of(model.score);
    }

    protected override void OnStart() => BindTo<IRankingMusicList>(screen => screen.OnClick(model));
}

public sealed class RankingMusicListChildrenManager : ChildrenManager<RankingMusicList, RankingMusicModel>;
