/*
 * Shows one published chart as a tappable row and keeps its favourite figure current. Build lays
 * out the nodes once; SetModel then ties the row to a chart, Render fills in the texts and
 * pictures from that chart and the master data, and Remove ends the tie. A tap goes to the screen
 * found at the root of the node tree, which has to implement the nested interface.
 */
using Quaverly.Game.Screens.Lists;

namespace Quaverly.Game.Editor.Search;

/// <summary>A published chart in a list: its author, song, id, version, categories and favourite count.</summary>
public sealed class EditModeSearchList : BaseChild<EditModeSearchModel>
{
    public const float Width = 860;
    public const float Height = 100;

    /// <summary>
    /// The subscription to the shown chart's favourite count: null until the first SetModel, and
    /// replaced on each later one.
    /// </summary>
    private IDisposable? following;

    /// <summary>The screen whose rows these are.</summary>
    public interface IEditModeSearchList
    {
        /// <summary>
        /// Answers a tap when the rows belong to the search screen; other implementers get
        /// OnClickListServer instead.
        /// </summary>
        IObservable<Unit> OnClick(EditModeSearchModel model);

        IObservable<Unit> OnClickListServer(EditModeSearchModel model);
    }

    public CardView CardView { get; } = CardView.Small(84);
    public Image ImageTitle { get; } = Kit.Picture(null, 150, 30).Named("Title").Hidden();
    public Label TextName { get; } = Kit.Line("", 190, TypeScale.Strong.Sized(18)).Verbatim();
    public Label TextLevel { get; } = Kit.Line("", 60, TypeScale.Strong.Sized(14).Colored(Palette.Violet));
    public Label TextMusic { get; } = Kit.Line("", 300, TypeScale.Heading.Sized(18));
    public Label TextId { get; } = Kit.Line("", 300, TypeScale.Number.Sized(15).Colored(Palette.Mute));
    public Label TextFavorite { get; } = Kit.Line("", 170, TypeScale.Strong.Sized(14));
    public StackLayout Category1 { get; } = ChartCategories.Icon(isFirst: true);
    public StackLayout Category2 { get; } = ChartCategories.Icon(isFirst: false);
    public Button Button { get; private set; } = null!;

    public static EditModeSearchList Build()
    {
        var row = new EditModeSearchList();
        var card = new Image(PanelArt.Row).Named("Card").Sized(Width, Height).With(
            row.CardView.At(Anchor.Left, 10),
            row.TextLevel.At(Anchor.TopLeft, 104, -12),
            row.TextName.At(Anchor.TopLeft, 160, -8),
            row.ImageTitle.At(Anchor.BottomLeft, 102, 10),
            row.TextMusic.At(Anchor.TopLeft, 370, -10),
            row.TextId.At(Anchor.Left, 370, 0),
            Kit.Row(row.Category1, row.Category2).Spaced(8).At(Anchor.BottomLeft, 370, 10),
            Kit.Row(Kit.Icon(Icons.Heart, 18, Palette.Pink), row.TextFavorite)
                .Spaced(4).At(Anchor.BottomRight, -16, 12));
        // The button wraps the finished card, so it can only be set here, after the card's parts
        // are in place.
        row.Button = Kit.Pressable("Button Chart", card).Fill();
        row.InnerContent = row.Button.Node;
        row.Named("Chart").Sized(Width, Height).With(row.Button);
        return row;
    }

    /// <summary>
    /// A count of 12 puts only the number in pink; 0 or less stays in the plain colour.
    /// </summary>
    public static string FavoriteText(int count) =>
        count <= 0 ? $"お気入り数 : {count}" : $"お気入り数 : <color=#ee2288>{count}</color>";

    public override void SetModel(EditModeSearchModel model)
    {
        base.SetModel(model);
        // Without this, a row given another chart would still take the count of the earlier one.
        following?.Dispose();
        // The confirm pop-up changes the count on this same model, so the text follows without
        // another Render.
        following = model.favorite_count.Subscribe(this, count => TextFavorite.Text = FavoriteText(count));
    }

    public override void Render()
    {
        CardView.Render(QuorinMasterData.FindCardById(model.card_id));
        TextName.Text = model.player_name;
        TextLevel.Text = $"Lv.{model.lv}";
        TextMusic.Text = QuorinMasterData.Tables.music.Find(row => row.id == model.music_id)?.name ?? "データが見つかりません";
        TextId.Text = $"譜面ID : {model.maker_id}  ver : {model.version}";
        // Numbers below the range are raised to its first category: 0 becomes 1 here and 5 on the
        // next line, while 7 there stays 7.
        Category1.CaptionLabel.Text = ChartCategories.FirstName(Math.Max(model.category_1, 1));
        Category2.CaptionLabel.Text = ChartCategories.SecondName(Math.Max(model.category_2, 5));
        TextFavorite.Text = FavoriteText(model.favorite_count.Value);

        // A picture still loading for an earlier chart must not appear on this one. The title
        // stays hidden until its own picture arrives, or for good when the master data has no such
        // title.
        ImageTitle.CancelLoad();
        ImageTitle.SetActive(false);
        if (QuorinMasterData.Tables.title.Exists(row => row.id == model.title_id))
            ImageTitle.Load(
                ImageManager.Load(model.title_id, ImageManager.Type.Title), () => ImageTitle.SetActive(true));
    }

    public override void Remove()
    {
        following?.Dispose();
        base.Remove();
    }

    protected override void OnStart()
    {
        // The lookup needs the row to be in the screen's tree already; under a root without such a
        // screen the button is switched off.
        if (Node.Root.Get<IEditModeSearchList>() is { } screen)
            ClickEventWithLockUnlockByStream(Button,
                () => IsOnSearch(screen) ? screen.OnClick(model) : screen.OnClickListServer(model));
        else
            Button.Enabled = false;
    }

    private static bool IsOnSearch(IEditModeSearchList screen) => screen is EditModeSearchController;
}

public sealed class EditModeSearchListManager : ChildrenManager<EditModeSearchList, EditModeSearchModel>;
