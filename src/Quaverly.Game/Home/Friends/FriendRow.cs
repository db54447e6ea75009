/*
 * Builds and draws what rows about another player share. A subclass calls Compose while it is
 * being built, which lays its own content on a card inside one button; Render then fills the
 * shared parts from the bound model. RenderFollow stands apart so that a changed flag can redraw
 * the icon alone.
 */
using Quaverly.Game.Screens.Lists;

namespace Quaverly.Game.Home.Friends;

/// <summary>What every row about another player begins with: their card, name, level and title, and who follows whom.</summary>
public abstract class FriendRow : BaseChild<FriendModel>
{
    public const float Height = 100;

    /// <summary>The width that this beginning takes.</summary>
    protected const float IdentityWidth = 344;

    /// <summary>
    /// The card starts at 10 and is 84 wide, so it ends at 94 and the text begins 10 after it.
    /// </summary>
    private const float TextLeft = 104;

    public CardView CardView { get; } = CardView.Small(84);

    public Label TextName { get; } = Kit.Line("", 172, TypeScale.Strong.Sized(18)).Verbatim();

    public Label TextLevel { get; } = Kit.Line("", 54, TypeScale.Strong.Sized(14).Colored(Palette.Violet));

    public Image ImageTitle { get; } = Kit.Picture(null, 150, 30).Named("Title").Hidden();

    public FollowIcon FollowIcon { get; } = FollowIcon.Build();

    public Button Button { get; private set; } = null!;

    public override void Render()
    {
        CardView.Render(model.MasterCard);
        TextName.Text = model.name;
        TextLevel.Text = $"Lv.{model.lv}";
        RenderFollow();

        // The title of the player shown before may still be loading. Cancelling and hiding first
        // keeps that picture off this row; the image appears once its own load is done, and stays
        // hidden for a title_id without a master row.
        ImageTitle.CancelLoad();
        ImageTitle.SetActive(false);
        if (QuorinMasterData.Tables.title.Exists(row => row.id == model.title_id))
            ImageTitle.Load(ImageManager.Load(model.title_id, ImageManager.Type.Title), () => ImageTitle.SetActive(true));
    }

    protected void RenderFollow() => FollowIcon.Render(model.is_follow.Value, model.is_follower.Value);

    /// <summary>Makes the row one large button, with the rest of its content placed freely on it.</summary>
    protected void Compose(string name, float width, params IEnumerable<SceneObject> rest)
    {
        var card = new Image(PanelArt.Row).Named("Card").Sized(width, Height).With(
            [
                CardView.At(Anchor.Left, 10),
                TextLevel.At(Anchor.TopLeft, TextLeft, -12),
                TextName.At(Anchor.TopLeft, TextLeft + 56, -8),
                ImageTitle.At(Anchor.Left, TextLeft - 2, 0),
                FollowIcon.At(Anchor.BottomLeft, TextLeft, 10),
                .. rest,
            ]);
        // Button is null until this point, so Compose has to run before a click handler is
        // attached.
        Button = Kit.Pressable($"Button {name}", card).Fill();
        InnerContent = Button.Node;
        this.Named(name).Sized(width, Height).With(Button);
    }
}
