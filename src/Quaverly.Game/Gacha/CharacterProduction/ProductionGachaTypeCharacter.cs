/*
 * Runs the show as a chain: OnPlay makes a figure for each card, OnUpdate starts the jumps and
 * turns after two seconds, the stage zooms in, and PlayCutinAnimation presents the cards in order.
 * OnClick cuts the running step short. Both work on _masterCards as a queue, so MasterCards must
 * be set before OnPlay. Once the queue is empty the show waits for a tap, which ends it through
 * OnHide.
 */
using Quaverly.Game.Screens.Productions;

namespace Quaverly.Game.Gacha.CharacterProduction;

/// <summary>
/// A second gacha show, played by the production player: small figures of the pulled cards' characters jump and turn
/// one after another, the stage zooms in, and a large cut-in presents each card. Taps skip ahead.
/// </summary>
public sealed class ProductionGachaTypeCharacter : Screens.Productions.Production
{
    public const string Start = "LiveStageStart";
    public const string ZoomIn = "LiveStageZoomIn";
    public const string ZoomInEnd = "LiveStageZoomInEnd";

    /// <summary>In units of the figures' container.</summary>
    public static readonly IReadOnlyList<Vector2> _positions =
    [
        new(0, -0.13f), new(0.7f, -0.13f), new(-0.7f, -0.13f), new(1.4f, -0.13f), new(-1.4f, -0.13f),
        new(-0.35f, 0), new(0.35f, 0), new(-1.05f, 0), new(1.05f, 0), new(-1.75f, 0),
    ];

    private const float FiguresDelaySeconds = 2;
    private const double ClickLockSeconds = 0.5;
    private const double RotationStepSeconds = 0.3;

    private readonly List<MasterCard> _masterCards = [];
    private readonly List<GachaCharacter> _gachaCharacters = [];
    /// <summary>
    /// Stays true from the first jump until OnHide, so OnUpdate starts the chain only once in a
    /// show.
    /// </summary>
    private bool _isPlayeingCharacterAnima;
    /// <summary>
    /// Stays true after the last cut-in too, which is how OnClick knows that a tap on an empty
    /// queue should close the show.
    /// </summary>
    private bool _isPlayingCutin;
    private IDisposable? _disposableCharacterAnima;
    private IDisposable? _disposableCutinAnima;
    private string _state = Start;

    public override ProductionType Type => ProductionType.ProductionGachaTypeCharacter;

    public override string State => _state;

    public Template<GachaCharacter>? CharacterTemplate { get; set; }
    public Node _containerCharacter { get; set; } = null!;
    public GachaCutin _gachaCutin { get; set; } = null!;
    public Node _canvasButton { get; set; } = null!;
    public Button Button { get; set; } = null!;

    /// <summary>The cards still to present; the first is next.</summary>
    public List<MasterCard> MasterCards
    {
        get => _masterCards;
        set
        {
            // The cards are copied, so removals during the show leave the given list alone. Each
            // figure needs a place in _positions, which has ten: of 11 cards the last is dropped.
            _masterCards.Clear();
            _masterCards.AddRange(value.Take(_positions.Count));
        }
    }

    public IReadOnlyList<GachaCharacter> Figures => _gachaCharacters;

    public bool IsPlayingCutin => _isPlayingCutin;

    public void OnClick()
    {
        // Both are stopped first; a chain still running would later start a second cut-in, or
        // remove a card that the tap has already passed.
        _disposableCharacterAnima?.Dispose();
        _disposableCutinAnima?.Dispose();
        if (_isPlayingCutin)
        {
            if (_masterCards.Count == 0)
            {
                OnHide();
                return;
            }

            // The card on show is still first in the list, so skipping it means removing it here.
            // If it was the last, nothing more plays and the next tap closes the show.
            _masterCards.RemoveAt(0);
        }
        else
        {
            Skip();
            foreach (var figure in _gachaCharacters)
                figure.PlayAnima(GachaCharacter.Idle).Subscribe(this);
            // Set before Play, so that State already names the clip that holds the stage fully
            // zoomed in.
            _state = ZoomInEnd;
            ProductionPlayer.Play().Subscribe(this);
            _isPlayingCutin = true;
        }

        PlayCutinAnimation();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _gachaCutin.SetActive(false);
        _canvasButton.SetActive(false);
        // An accepted tap blocks others for half a second: of taps at 0, 0.3 and 0.6 s, the first
        // and third count.
        Button.Clicked.ThrottleFirst(ClickLockSeconds).Subscribe(this, _ => OnClick());
    }

    protected override void OnPlay()
    {
        CueAudioManager.StopBGM(0);
        if (CharacterTemplate is null)
            return;

        _gachaCutin.SetActive(true);
        _canvasButton.SetActive(true);
        // Walks a copy, since destroying a child changes the container's children.
        foreach (var child in _containerCharacter.Children.ToList())
            child.DestroyNow();
        _gachaCharacters.Clear();
        foreach (var (index, card) in _masterCards.Index())
        {
            var figure = CharacterTemplate.Instantiate(_containerCharacter);
            // For example, -0.35 becomes -45.5 on the canvas.
            figure.Node.AnchoredPosition = _positions[index] * FigureSpacing;
            figure.Render(card);
            _gachaCharacters.Add(figure);
        }
    }

    protected override void OnHide()
    {
        (_isPlayeingCharacterAnima, _isPlayingCutin) = (false, false);
        _disposableCharacterAnima?.Dispose();
        _disposableCutinAnima?.Dispose();
        (_disposableCharacterAnima, _disposableCutinAnima) = (null, null);
        _state = Start;
        _gachaCutin.Reset();
        _gachaCutin.SetActive(false);
        _canvasButton.SetActive(false);
        SetActive(false);
        // Comes last, when the flags, the state and the cut-in are back at their starting values.
        Next();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (_isPlayingCutin || _isPlayeingCharacterAnima || ElapsedTime < FiguresDelaySeconds)
            return;

        _isPlayeingCharacterAnima = true;
        // All figures jump together. LastOrDefaultAsync gives one value even without figures, so
        // the chain also goes on for an empty list.
        var jumps = _gachaCharacters.Select(figure => figure.PlayAnima(GachaCharacter.Jump)).Merge().LastOrDefaultAsync();
        // Deferred so that the timers are made only after the jumps. Figure 0 turns at once and
        // each later one 0.3 s after the one before; the tenth starts at 2.7 s.
        var turns = Observable.Defer(() => _gachaCharacters
            .Select((figure, index) => Frames.Timer(index * RotationStepSeconds)
                .SelectMany(_ => figure.PlayAnima(GachaCharacter.Rotation)))
            .Merge().LastOrDefaultAsync());
        // Reduces jumps and turns to a single value, so the zoom is played once.
        _disposableCharacterAnima = jumps.Concat(turns).LastOrDefaultAsync()
            .SelectMany(_ =>
            {
                _state = ZoomIn;
                return ProductionPlayer.Play();
            })
            .Subscribe(this, onCompleted: () =>
            {
                _isPlayingCutin = true;
                PlayCutinAnimation();
            });
    }

    /// <summary>The container's units to the canvas's.</summary>
    private const float FigureSpacing = 130;

    private void PlayCutinAnimation()
    {
        if (_masterCards is not [var card, ..])
            return;

        // For a rare card every figure jumps with its particles, not just the card's own.
        if (card.rarity > 1)
        {
            foreach (var figure in _gachaCharacters)
                figure.PlayAnima(GachaCharacter.Jump, isPlayParticle: true).Subscribe(this);
        }

        // The card leaves the list only when its cut-in ends, and the same method then takes the
        // next one.
        _disposableCutinAnima = _gachaCutin.Play(card).Subscribe(this, _ =>
        {
            if (_masterCards.Count > 0)
                _masterCards.RemoveAt(0);
            PlayCutinAnimation();
        });
    }
}
