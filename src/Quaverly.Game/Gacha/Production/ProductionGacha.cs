using Quaverly.Game.Live.Stage;
namespace Quaverly.Game.Gacha.Production;

/// <summary>What the production asks of the screen that shows it.</summary>
public interface IProductionGachaHost
{
    /// <summary>The production lies just beneath it, so that it is seen while the host's content is away.</summary>
    Canvas Canvas { get; }

    /// <summary>Opens the result, which signals the observer when the player closes it.</summary>
    void Result(GachaModel model, IObserver<Unit> observer);

    /// <summary>The production has ended, and may be unloaded.</summary>
    void CloseProductionGacha();
}

/// <summary>
/// A pull of character cards as a short stage show: the stage zooms in, the figures spin and show their rarity, the
/// stage zooms further, and each card's cut-in plays. A tap skips a phase, or during the cut-ins moves to the next card.
/// </summary>
public sealed partial class ProductionGacha : UIController
{
    public const int MostFigures = 10;

    private const int PictureWaitFrames = 60;

    /// <summary>Where each figure stands, by its place in the pull: five in front, five behind.</summary>
    public static readonly IReadOnlyList<Vector2> _positions =
    [
        new(-6.5f, -14.2f), new(60.5f, -14.2f), new(-73.5f, -14.2f), new(127.5f, -14.2f), new(-140.5f, -14.2f),
        new(21.3f, 4), new(88.3f, 4), new(-45.7f, 4), new(151.2f, 4), new(-112.7f, 4),
    ];

    private readonly List<MasterCard> _masterCards = [];
    private readonly List<GachaCharacterSD> _characters = [];
    private IProductionGachaHost? host;
    private bool _isInitialized;
    private int _playCutinIndex;
    private int _startedCutins;
    private bool _isCutinEnded;

    public enum State
    {
        Bg1st,
        CharacterRotation,
        Bg2nd,
        Cutin,
    }

    private static readonly PerRun<ProductionGacha?> Loaded = new();

    public static ProductionGacha? InstanceOrNull => Loaded.Value;

    public Template<GachaCharacterSD> CharacterTemplate { get; set; } = null!;
    public Node _containerCharacters { get; set; } = null!;
    public Node _transformBg { get; set; } = null!;
    public StageScreen _stageScreen { get; set; } = null!;
    public CutinPlayer _cutinPlayer { get; set; } = null!;
    public Button _button { get; set; } = null!;

    /// <summary>How much larger than their units the cut-ins' pictures are seen.</summary>
    public float CutinDensityScale { get; set; } = 1;

    public bool IsInitialized => _isInitialized;

    public State _crntState { get; private set; } = State.Bg1st;

    public GachaModel _gachaModel { get; private set; } = null!;

    public IReadOnlyList<GachaCharacterSD> Characters => _characters;

    /// <summary>
    /// Builds the figures and the cut-ins. A card picture that does not load is left out of the show rather than
    /// leave the host waiting behind its wall.
    /// </summary>
    public void Initialized(GachaModel gachaModel, IProductionGachaHost productionHost)
    {
        (_gachaModel, host) = (gachaModel, productionHost);
        Node.Get<Canvas>()!.SortingOrder = productionHost.Canvas.SortingOrder - 1;
        _masterCards.Clear();
        _masterCards.AddRange(gachaModel.GachaPlayerModel!.ResultCardIds.Take(MostFigures)
            .Select(QuorinMasterData.FindCardById).OfType<MasterCard>());

        _cutinPlayer.OnAnimationStartObservable().Subscribe(this, _ => OnCutinStarted());
        _cutinPlayer.OnAnimationEndObservable().Subscribe(this, _ => OnCutinEnded());
        foreach (var child in _containerCharacters.Children.ToList())
            child.DestroyNow();
        _characters.Clear();

        _cutinPlayer.RejectTime = 0;
        _cutinPlayer.Init(isOn: true, enabledEffect: true, isGacha: true);
        List<IObservable<Unit>> loads = [];
        foreach (var (index, card) in _masterCards.Index())
        {
            loads.Add(CardImageManager.LoadCharacterImage(card.id, CardImageManager.Type.L).AsUnit()
                .Catch((Exception error) => Skipped(card, error)));
            var figure = CharacterTemplate.Instantiate(_containerCharacters);
            loads.Add(figure.Render(card).Catch((Exception error) => Skipped(card, error)));
            figure.Node.AnchoredPosition = _positions[index];
            figure.Node.SiblingIndex = 0;
            _characters.Add(figure);
            _cutinPlayer.Add(card);
        }

        ParkCutins();
        loads.Merge().LastOrDefaultAsync().Subscribe(this, _ => StartRoutine(PrepareCutinPictures()));
    }

    /// <summary>Runs the phases one after the other, then hands over to the result and ends with it.</summary>
    public void Play()
    {
        _transformBg.AnchoredPosition = new Vector2(4.56f, 134);
        _transformBg.Scale = new Vector2(1.5f);
        StartRoutine(Phases());
    }

    public void Skip()
    {
        if (_crntState == State.Cutin)
        {
            PlayCutin(force: true);
            return;
        }

        _crntState++;
        Log.Info($"STATE > {_crntState}");
    }

    protected override void OnCreated() => Loaded.Value = this;

    protected override void OnStart() => ClickEvent(_button, Skip);

    protected override void OnDestroyed()
    {
        if (Loaded.Value == this)
            Loaded.Value = null;
    }

    /// <summary>
    /// Resamples the cut-ins' pictures for the size at which they are seen while the host still waits, so that no
    /// frame of the show does it. A picture that never arrives is left to the show.
    /// </summary>
    private IEnumerator PrepareCutinPictures()
    {
        var pictures = _cutinPlayer.Node.GetAllInChildren<Image>(includeInactive: true);
        for (var frame = 0; frame < PictureWaitFrames && pictures.Exists(picture => picture.Sprite is null); frame++)
            yield return null;

        var density = Node.Get<Canvas>()!.PixelsPerUnit * CutinDensityScale;
        foreach (var picture in pictures)
            picture.Rasterize(density);
        _isInitialized = true;
    }

    /// <summary>
    /// The player parks its cut-ins at a place of the live's world. Here the big screen is scaled into a canvas, so
    /// they are parked as far to its side in its own units, from where each show sweeps them onto it.
    /// </summary>
    private void ParkCutins()
    {
        foreach (var cutin in _cutinPlayer.Node.Children.Select(child => child.Get<Cutin>()).OfType<Cutin>())
            cutin.Node.AnchoredPosition = new Vector2(cutin.Node.WorldPosition.X, 0);
    }

    private static IObservable<Unit> Skipped(MasterCard card, Exception error)
    {
        Log.Warning($"カード画像を読み込めません card_id:{card.id} {error.Message}");
        return Frames.Done;
    }
}
