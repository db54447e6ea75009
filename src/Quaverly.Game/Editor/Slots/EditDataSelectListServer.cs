/*
 * Shows one uploaded chart as a clickable row. Build assembles the controls, Render fills them
 * from the model held by the base class, and OnStart connects the click to the slots screen. The
 * song's name and jacket come from the master table by music_id; the other texts come from the
 * model.
 */
using Quaverly.Game.Editor.Search;
using Quaverly.Game.Screens.Lists;

namespace Quaverly.Game.Editor.Slots;

/// <summary>One of the player's published charts: its song, id, version, upload date, status and categories.</summary>
public sealed class EditDataSelectListServer : BaseChild<EditModeSearchModel>
{
    public const float Width = 860;
    public const float Height = 92;

    public Image Jacket { get; } = Kit.Picture(null, 72).Named("Jacket");
    public Label TextTitle { get; } = Kit.Line("", 320, TypeScale.Heading.Sized(18));
    public Label TextId { get; } = Kit.Text("", TypeScale.Number.Sized(15));
    public Label TextVersion { get; } = Kit.Text("", TypeScale.Number.Sized(15));
    public Label TextDate { get; } = Kit.Text("", TypeScale.Number.Sized(14).Colored(Palette.Mute));
    public Label TextStatus { get; } = Kit.Line("", 200, TypeScale.Strong.Sized(14).Colored(Palette.Violet));
    public StackLayout Category1 { get; } = ChartCategories.Icon(isFirst: true);
    public StackLayout Category2 { get; } = ChartCategories.Icon(isFirst: false);
    /// <summary>
    /// Null until Build assigns it, so a row made with the bare constructor would fail in OnStart.
    /// </summary>
    public Button Button { get; private set; } = null!;

    /// <summary>
    /// Any status other than published or withdrawn falls to the last case and reads as being
    /// checked, so an unknown value never throws.
    /// </summary>
    public static string StatusText(int status) => status switch
    {
        EditModeSearchModel.StatusPublished => "ステータス : 公開中",
        EditModeSearchModel.StatusWithdrawn => "ステータス : 公開中止",
        _ => "ステータス : 確認中",
    };

    public static EditDataSelectListServer Build()
    {
        var row = new EditDataSelectListServer();
        var card = new Image(PanelArt.Row).Named("Card").Sized(Width, Height).With(
            row.Jacket.At(Anchor.Left, 12, 0),
            row.TextTitle.At(Anchor.TopLeft, 100, -10),
            Kit.Row(Kit.Caption("譜面ID"), row.TextId, Kit.Caption("ver"), row.TextVersion)
                .Spaced(6).At(Anchor.Left, 100, -4),
            Kit.Row(row.Category1, row.Category2).Spaced(8).At(Anchor.BottomLeft, 100, 8),
            row.TextStatus.At(Anchor.TopRight, -20, -12),
            row.TextDate.At(Anchor.BottomRight, -20, 12));
        row.Button = Kit.Pressable("Button Uploaded", card).Fill();
        // Gives the base class the button's node, which holds the whole card, as the row's
        // content.
        row.InnerContent = row.Button.Node;
        row.Named("Uploaded").Sized(Width, Height).With(row.Button);
        return row;
    }

    public override void Render()
    {
        // Only a missing song matters here: one that is found shows its name and jacket without a
        // look at IsAvailable, unlike in a save slot's row.
        var music = QuorinMasterData.Tables.music.Find(row => row.id == model.music_id);
        TextTitle.Text = music?.name ?? "データが見つかりません";
        // With no song found, the jacket is left as it was and only the title tells of the missing
        // data.
        if (music is not null)
            ImageManager.Set(music.id, ImageManager.Type.Music, Jacket);
        TextId.Text = $"{model.maker_id}";
        TextVersion.Text = $"{model.version}";
        TextDate.Text = model.upload_date;
        TextStatus.Text = StatusText(model.status);
        // The two categories have separate name lookups, so their numbers can't be swapped between
        // the labels.
        Category1.CaptionLabel.Text = ChartCategories.FirstName(model.category_1);
        Category2.CaptionLabel.Text = ChartCategories.SecondName(model.category_2);
    }

    protected override void OnStart()
    {
        // Clicks need the slots screen itself on the root node; under any other root the button is
        // disabled. The handler reads model when clicked, so it passes on the model the row holds
        // at that moment.
        if (Node.Root.Get<EditDataSelectController>() is { } screen)
            ClickEvent(Button, () => screen.OnClickListServer(model));
        else
            Button.Enabled = false;
    }
}

/// <summary>
/// Adds nothing of its own; it fixes the row and model types for the generic manager.
/// </summary>
public sealed class EditDataSelectListServerManager : ChildrenManager<EditDataSelectListServer, EditModeSearchModel>;
