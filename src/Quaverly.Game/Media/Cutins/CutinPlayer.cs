namespace Quaverly.Game.Media;

/// <summary>Keeps one cut-in for each card of a live or a gacha, and plays them on request.</summary>
public sealed class CutinPlayer : Component
{
    private const double ForcedPlayDelay = 0.1;
    private const int GachaEndFrames = 2;

    private static readonly Vector2 OffScreen = new(-1200, 23);

    private readonly Dictionary<int, Cutin> _characterCutins = [];
    private readonly Subject<MasterCard> _requests = new();
    private readonly Subject<Unit> _started = new();
    private readonly Subject<Unit> _ended = new();
    private IDisposable? _listening;
    private IDisposable? _endTimer;
    private Cutin? _playing;
    private bool _isOn;
    private bool _isGacha;
    private double _animationLength;
    private float _elapsedTime;

    /// <summary>The cut-ins are made from it, as children of this node.</summary>
    public Template<Cutin> CutinTemplate { get; set; } = null!;

    /// <summary>The effect behind the cut-ins, if the scene has one.</summary>
    public SceneObject? ParticleScreenBG { get; set; }

    /// <summary>For this many seconds after a cut-in starts, requests are dropped. Set it before Init.</summary>
    public float RejectTime { get; set; } = 1.5f;

    public void Init(bool isOn, bool enabledEffect, bool isGacha)
    {
        if (!isOn)
            return;

        (_isOn, _isGacha) = (true, isGacha);
        ParticleScreenBG?.Node.SetActive(enabledEffect);
        DestroyCutins();
        _listening?.Dispose();
        _listening = _requests.ThrottleFirst(RejectTime).Subscribe(this, Show);
    }

    public void On() => _isOn = true;

    public void Off() => _isOn = false;

    public IObservable<MasterCard> OnAddCutinObservable() => _requests;

    public IObservable<Unit> OnAnimationStartObservable() => _started;

    public IObservable<Unit> OnAnimationEndObservable() => _ended;

    /// <summary>Makes the card's cut-in ahead of time, so that its pictures are there when it plays.</summary>
    public void Add(MasterCard card)
    {
        if (_isOn)
            Create(card);
    }

    public void Play(MasterCard card)
    {
        if (_isOn)
            _requests.OnNext(card);
    }

    /// <summary>Breaks the last cut-in off, without its end signal, and plays this one shortly after.</summary>
    public void PlayForce(MasterCard card)
    {
        if (!_isOn)
            return;

        _endTimer?.Dispose();
        _playing?.Stop();
        After(ForcedPlayDelay, () => Play(card));
    }

    /// <summary>Times a live's cut-in. Call it in every frame in which the live runs.</summary>
    public void UpdateCutin()
    {
        if (_isGacha || _animationLength <= 0)
            return;

        if (_animationLength > _elapsedTime)
        {
            _elapsedTime += Clock.DeltaTime;
            return;
        }

        _playing?.StopAnimation();
        (_animationLength, _elapsedTime) = (0, 0);
        _ended.OnNext(Unit.Default);
    }

    public void Clean()
    {
        foreach (var cutin in _characterCutins.Values)
            cutin.Clean();
    }

    protected override void OnDestroyed() => DestroyCutins();

    private Cutin Create(MasterCard card)
    {
        if (_characterCutins.TryGetValue(card.id, out var cutin))
            return cutin;

        cutin = _characterCutins[card.id] = CutinTemplate.Instantiate(this);
        cutin.Node.WorldPosition = OffScreen;
        cutin.Render(card);
        return cutin;
    }

    private void Show(MasterCard card)
    {
        _playing = Create(card);
        _started.OnNext(Unit.Default);
        var length = _playing.Play(_isGacha);
        if (_isGacha)
            _endTimer = Frames.Timer(length).DelayFrames(GachaEndFrames).Subscribe(this, _ended.OnNext);
        else
            _animationLength = length;
    }

    private void DestroyCutins()
    {
        foreach (var cutin in _characterCutins.Values)
            cutin.Node.Destroy();
        _characterCutins.Clear();
        _playing = null;
    }
}
