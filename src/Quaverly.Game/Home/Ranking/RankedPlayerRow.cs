using Quaverly.Game.Screens.Lists;

namespace Quaverly.Game.Home.Ranking;

/// <summary>
/// What the row of every ranking is made of: a ground that is its button, lit for the logged-in player's own row,
/// and the player's level after its "Lv." caption.
/// </summary>
public abstract class RankedPlayerRow<TModel> : BaseChild<TModel>
{
    public static readonly Color SelfColor = Palette.Cream;

    private static readonly TextStyle LevelStyle = TypeScale.Strong.Sized(14).Colored(Palette.Violet);

    /// <summary>The level as the server sends it, after its own "Lv." caption.</summary>
    public Label TextUserLevel { get; } = Kit.Text("", LevelStyle);

    public Image ImageBG { get; } = new Image(PanelArt.Row).Named("Background");
    public Button Button { get; private set; } = null!;

    /// <summary>The level, after its caption.</summary>
    protected StackLayout Level() => Kit.Row(Kit.Text("Lv.", LevelStyle), TextUserLevel).Spaced(2);

    /// <summary>Lights the row if it is the logged-in player's own.</summary>
    protected void LightIfOwn(int userId) => ImageBG.Color = userId == Player.Model.id ? SelfColor : Color.White;

    /// <summary>Lays the content on the row's ground, which is the row's button.</summary>
    protected void Compose(string name, SceneObject content, float width, float height)
    {
        Button = Kit.Pressable($"Button {name}", ImageBG.Sized(width, height).With(content)).Fill();
        InnerContent = Button.Node;
        this.Named(name).Sized(width, height).With(Button);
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
