/*
 * Lets the player step through the videos of one song and reports each choice to an
 * IMovieSelection. Init must come first, as it sets the song and the receiver that the rest
 * depends on; one of the Render methods then lists the videos and reports the remembered choice.
 * Each tap moves that choice on and reports again. Choices are kept by song id in a static
 * dictionary, so they outlast the showing of another song.
 */
namespace Quaverly.Game.LiveFlow.Top;

/// <summary>A button that steps from the plain song through its music videos, and back.</summary>
public sealed class MovieSelection : UIController
{
    private const double TapLockMilliseconds = 300;

    /// <summary>By song id: 0 for no video, else the video's place counted from 1.</summary>
    private static readonly PerRun<Dictionary<int, int>> stateEachMusic = new(() => []);

    /// <summary>
    /// Null until Init, like masterMusic, so nothing may render or report before it.
    /// </summary>
    private IMovieSelection controller = null!;
    private MasterMusic masterMusic = null!;
    /// <summary>
    /// The videos offered by the last full render, in table order; the remembered number is a place
    /// in this list.
    /// </summary>
    private List<MasterStageMovie> movies = [];

    public interface IMovieSelection
    {
        /// <param name="movie">Null for the plain song.</param>
        void OnSelect(MasterStageMovie? movie);
    }

    public Button Button { get; } = Kit.Button("Button Movie", " MV", Icons.Movie);

    public Label TextNumber { get; } = Kit.Text("", TypeScale.Tag.Sized(15).OnDark()).Named("Text Number");

    public Node ActiveMark { get; private set; } = null!;

    public Node CountBackground { get; private set; } = null!;

    /// <summary>
    /// A song without an entry reads as 0, the plain song.
    /// </summary>
    private int Chosen
    {
        get => stateEachMusic.Value.GetValueOrDefault(masterMusic.id);
        set => stateEachMusic.Value[masterMusic.id] = value;
    }

    public static MovieSelection Build()
    {
        const float TagWidth = 50;
        const float TagHeight = 22;
        var choice = new MovieSelection().Named("Movie Selection").Sized(140, 40);
        choice.CountBackground = Kit.Surface(PanelArt.Pill, TagWidth, TagHeight).Named("Count").Tinted(Palette.Lilac)
            .At(Anchor.Right, -10).With(Kit.Text("OFF", TypeScale.Tag.Colored(Palette.Mute))).Node;
        choice.ActiveMark = Kit.Surface(ControlArt.LitPill(Palette.Violet), TagWidth, TagHeight).Named("Active")
            .At(Anchor.Right, -10).Hidden()
            .With(Kit.Row(Kit.Icon(Icons.Play, 14, Color.White), choice.TextNumber).Spaced(3)).Node;

        // The release trigger is separate from the click, so that a button that is not
        // interactable can still answer with a message.
        var button = choice.Button.Sized(140, 40).Hidden()
            .Having(new ReleaseTrigger { OnRelease = choice.OnPointerUpCheckAvailableMovie });
        button.CaptionLabel.Aligned(Anchor.Left);
        // Both tags have the same size and place. ActiveMark goes in second, so showing it covers
        // the OFF tag, which needs no hiding.
        button.Node.Get<ButtonSkin>()!.Face.With(choice.CountBackground, choice.ActiveMark);
        return choice.With(button);
    }

    /// <summary>
    /// The button stays hidden until a render finds videos, so nothing of the previous song can be
    /// tapped in between.
    /// </summary>
    public void Init(IMovieSelection controller, MasterMusic song)
    {
        (this.controller, masterMusic) = (controller, song);
        Button.SetActive(false);
        Button.Interactable = false;
    }

    /// <summary>
    /// For a song the player does not hold, the button stays as Init left it, hidden, and no choice
    /// is reported.
    /// </summary>
    public void Render()
    {
        if (Player.Model.liveStage.HasMusicByMusicId(masterMusic.id))
            Render(checksAvailability: true);
        else
            Button.Interactable = false;
    }

    /// <summary>
    /// Skips both the check that the song is held and the filter by availability.
    /// </summary>
    public void RenderForEvent02() => Render(checksAvailability: false);

    public void RenderForDebug() => Render(checksAvailability: false);

    public void OnSelect()
    {
        if (movies.Count == 0)
            return;

        // May pass the end on purpose, as ReportChoice turns that into 0. With two videos the taps
        // give 1, 2, then 3, which becomes 0.
        Chosen++;
        ReportChoice();
    }

    public void OnPointerUpCheckAvailableMovie()
    {
        if (!Button.Interactable)
            Toast.Show("準備中です");
    }

    protected override void OnStart() => ClickEvent(Button, OnSelect, TapLockMilliseconds);

    /// <summary>
    /// Has three outcomes: a song without videos hides the button and reports nothing; one whose
    /// videos are all unavailable shows it disabled and reports the plain song; otherwise it is
    /// enabled and the remembered choice is reported.
    /// </summary>
    private void Render(bool checksAvailability)
    {
        movies = QuorinMasterData.Tables.stageMovie.FindAll(movie => movie.music_id == masterMusic.id);
        Button.SetActive(movies.Count > 0);
        if (movies.Count == 0)
        {
            ActiveMark.SetActive(false);
            return;
        }

        if (checksAvailability)
            movies.RemoveAll(movie => !movie.IsAvailable);
        Button.Interactable = movies.Count > 0;
        CountBackground.SetActive(movies.Count > 0);
        ReportChoice();
    }

    /// <summary>While none of the song's videos is in its period, the choice is kept for when one is again.</summary>
    private void ReportChoice()
    {
        // Uses 0 for this report alone when the list is empty. Chosen is reset only when it
        // exceeds a list that has videos, or if it is above 0 with none it is left alone.
        var chosen = movies.Count == 0 ? 0 : Chosen;
        if (chosen > movies.Count)
            Chosen = chosen = 0;

        ActiveMark.SetActive(chosen > 0);
        TextNumber.Text = chosen.ToString();
        // Places count from 1 and the list from 0, so choice 1 is movies[0]; the check above keeps
        // the index in range.
        controller.OnSelect(chosen > 0 ? movies[chosen - 1] : null);
    }
}
