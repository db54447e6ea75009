/*
 * Fills a popup with songs and passes the tapped one to the screen named by Data.parent.
 * OnInitialize leads to Render, and Fill then builds one EditMusicSelectList row per song. A row
 * knows the popup only as IEditMusicSelectList, found at the root of its node tree, and calls
 * OnClick there. Data.parent is read at the tap, so it has to name the receiving screen by then.
 */
using Quaverly.Game.Editor.Search;
using Quaverly.Game.Screens.Lists;

namespace Quaverly.Game.Editor.Top;

/// <summary>
/// The songs that a chart can be made for. The chosen one goes back to the screen that opened the list.
/// </summary>
public sealed class EditMusicSelectController : PopupScreenController, EditMusicSelectList.IEditMusicSelectList
{
    /// <summary>
    /// Exclusive: id 999 is listed in debug mode, id 1000 is not.
    /// </summary>
    private const int DebugIdLimit = 1000;

    public Button ButtonClose { get; set; } = null!;
    public Button? ButtonDebug { get; set; }
    public Node ListContainer { get; set; } = null!;

    public List<EditMusicSelectList> Rows { get; } = [];

    private static Data Chosen => ScreenManager.Data<Data>();

    public static bool Hide() => HideIfOpen<EditMusicSelectController>();

    /// <summary>The songs a player may chart: held, available now, and open to the editor.</summary>
    public static List<MasterMusic> EditableSongs() => QuorinMasterData.Tables.music
        .Where(music =>
            Player.Model.liveStage.HasMusicByMusicId(music.id) && music.IsAvailable && music.maker_editable == 1)
        .ToList();

    /// <summary>Turns the master's written "\n" into line breaks.</summary>
    public static string Description(MasterMusic music) => music.description.Replace(@"\n", "\n");

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEvent(ButtonClose, Close);
        if (ButtonDebug is not null)
            ClickEvent(ButtonDebug, RenderDebugMode);
        // Clears the container itself, because Fill destroys only the rows recorded in Rows and
        // would leave other children in place.
        ListContainer.DestroyChildren();
        return ReportWhenLoggedIn(callback, Render);
    }

    public void CloseForTransition() => Close();

    public void Render() => Fill(EditableSongs());

    /// <summary>
    /// Filters by id alone, so songs that EditableSongs leaves out, such as ones the player does
    /// not hold, can appear too.
    /// </summary>
    public void RenderDebugMode() => Fill([.. QuorinMasterData.Tables.music.Where(music => music.id < DebugIdLimit)]);

    /// <summary>
    /// Updates the parent only if the manager finds that screen. With another parent, or none
    /// found, the choice is dropped, yet the popup still closes.
    /// </summary>
    IObservable<Unit> EditMusicSelectList.IEditMusicSelectList.OnClick(MasterMusic music)
    {
        if (Chosen.parent == ScreenName.EditModeSearch && Manager.GetScreen<EditModeSearchController>() is { } search)
            search.UpdateSelectMusic(music);
        else if (Chosen.parent == ScreenName.EditDataSelect
            && Manager.GetScreen<Slots.EditDataSelectController>() is { } slots)
            slots.UpdateSelectMusic(music);
        Close();
        return Frames.Done;
    }

    /// <summary>
    /// Replaces the whole list. The old nodes are destroyed before Rows is cleared, as Rows holds
    /// the references to them. SetModel comes before Render, which reads the model.
    /// </summary>
    private void Fill(List<MasterMusic> songs)
    {
        foreach (var row in Rows)
            row.Node.Destroy();
        Rows.Clear();
        foreach (var music in songs)
        {
            var row = EditMusicSelectList.Build();
            row.SetModel(music);
            row.Node.SetParent(ListContainer, keepWorldPosition: false);
            row.Render();
            Rows.Add(row);
        }
    }

    public sealed class Data : IScreenData
    {
        /// <summary><see cref="ScreenName.EditDataSelect"/> or <see cref="ScreenName.EditModeSearch"/>.</summary>
        public ScreenName parent { get; set; }

        public void Default() => parent = ScreenName.EditDataSelect;
    }
}

/// <summary>A song in the editor's song list: its jacket, name and description.</summary>
public sealed class EditMusicSelectList : BaseChild<MasterMusic>
{
    public const float Width = 640;
    public const float Height = 96;

    public interface IEditMusicSelectList
    {
        IObservable<Unit> OnClick(MasterMusic music);
    }

    public Image Jacket { get; } = Kit.Picture(null, 76).Named("Jacket");
    public Label TextTitle { get; } = Kit.Line("", 500, TypeScale.Heading.Sized(19));
    public Label TextDescription { get; } =
        Kit.TextBox("", TypeScale.Body with { Size = 13, LineHeight = 1.25f }, Anchor.TopLeft);
    public Button Button { get; private set; } = null!;

    /// <summary>
    /// The numbers keep the parts apart: the jacket spans 10 to 86, so text starts at 100, and the
    /// description ends at 620 of 640 across and 84 of 96 down.
    /// </summary>
    public static EditMusicSelectList Build()
    {
        var row = new EditMusicSelectList();
        var card = new Image(PanelArt.Row).Named("Card").Sized(Width, Height).With(
            row.Jacket.At(Anchor.Left, 10, 0),
            row.TextTitle.At(Anchor.TopLeft, 100, -10),
            row.TextDescription.Sized(520, 44).At(Anchor.TopLeft, 100, -40));
        row.Button = Kit.Pressable("Button Music", card).Fill();
        row.InnerContent = row.Button.Node;
        row.Named("Music").Sized(Width, Height).With(row.Button);
        return row;
    }

    public override void Render()
    {
        TextTitle.Text = model.name;
        TextDescription.Text = EditMusicSelectController.Description(model);
        ImageManager.Set(model.id, ImageManager.Type.Music, Jacket);
    }

    /// <summary>
    /// Needs the row to be under the popup already, since the handler is looked up from the root.
    /// If none is found there, the button stays without a click action.
    /// </summary>
    protected override void OnStart()
    {
        if (Node.Root.Get<IEditMusicSelectList>() is { } screen)
            ClickEventWithLockUnlockByStream(Button, () => screen.OnClick(model));
    }
}
