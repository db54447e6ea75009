using Quaverly.Game.Screens.Lists;

namespace Quaverly.Game.Home.Ranking;

/// <summary>
/// What a row of the song and unit power rankings shows: the place, the player's card, name and level, and the
/// unit's power. The logged-in player's own row is lit.
/// </summary>
public abstract class RankingRow<TModel> : BaseChild<TModel>
{
    public const float Height = 84;
    public const float Width = 880;

    public static readonly Color SelfColor = Palette.Cream;

    private static readonly TextStyle LevelStyle = TypeScale.Strong.Sized(14).Colored(Palette.Violet);

    public CardView CardView { get; } = CardView.Small(68);
    public Label TextUserName { get; } = Kit.Line("", 260, TypeScale.Strong.Sized(18)).Verbatim();
    /// <summary>The level as the server sends it, after its own "Lv." caption.</summary>
    public Label TextUserLevel { get; } = Kit.Text("", LevelStyle);
    public Label TextUnitPower { get; } = Kit.Line("", 120, TypeScale.Strong, Anchor.Right);
    public CardRankingNum CardRankingNum { get; } = CardRankingNum.Build();
    public Image ImageBG { get; } = new Image(PanelArt.Row).Named("Background");
    public Button Button { get; private set; } = null!;

    /// <summary>Shows the player's part of a row.</summary>
    protected void RenderPlayer(int ranking, int cardId, string name, string level, int unitPower, int userId)
    {
        CardView.Render(QuorinMasterData.FindCardById(cardId));
        CardRankingNum.SetNum(ranking);
        TextUserName.Text = name;
        TextUserLevel.Text = level;
        TextUnitPower.Text = $"{unitPower:#,0}";
        ImageBG.Color = userId == Player.Model.id ? SelfColor : Color.White;
    }

    /// <param name="score">The part between the player and the unit's power, if any.</param>
    protected void Compose(string name, SceneObject? score)
    {
        var content = Kit.Row(
                CardRankingNum, CardView,
                Kit.Column(Kit.Row(Kit.Text("Lv.", LevelStyle), TextUserLevel).Spaced(2), TextUserName)
                    .Aligned(Anchor.Left).Spaced(2),
                Kit.Spacer(), score,
                Kit.Column(Kit.Caption("ユニットIPP"), TextUnitPower).Aligned(Anchor.Right).Spaced(2))
            .Spaced(14).Padded(12, 6).Fill();
        Button = Kit.Pressable($"Button {name}", ImageBG.Sized(Width, Height).With(content)).Fill();
        InnerContent = Button.Node;
        this.Named(name).Sized(Width, Height).With(Button);
    }

    /// <summary>Binds the row's button to the screen at the root of its hierarchy, if that is <typeparamref name="TScreen"/>.</summary>
    protected void BindTo<TScreen>(Func<TScreen, IObservable<Unit>> onClick) where TScreen : class
    {
        if (Node.Root.Get<TScreen>() is { } screen)
            ClickEventWithLockUnlockByStream(Button, () => onClick(screen));
        else
            Button.Enabled = false;
    }
}
