namespace Quaverly.Game.Gacha.CharacterProduction;

/// <summary>A card presented large, with its name, its stars and its character's colours.</summary>
public sealed class GachaCutin : UIController
{
    public const string CutinState = "GachaCharacterCutin";
    public const string StarState = "GachaStar";
    public const string StarHideState = "GachaStarHide";

    private const double StarSeconds = 0.7;
    private const double EndSeconds = 0.4;

    private IDisposable? starTimer;

    public Animator _animator { get; set; } = null!;
    public Image _imageBackground { get; set; } = null!;
    public Image _imageCharacter { get; set; } = null!;
    public Image _imageName { get; set; } = null!;
    public Image _imageLine { get; set; } = null!;
    public Image _imageLine2 { get; set; } = null!;
    public Image _imageLineBack { get; set; } = null!;
    public IReadOnlyList<Image> _imageStars { get; set; } = [];
    public Animator _textAnimator { get; set; } = null!;
    public Image _imageBackgroundEmpty { get; set; } = null!;

    /// <summary>By character id less one.</summary>
    public IReadOnlyList<Color> _colorsBg { get; set; } = [];

    public IReadOnlyList<Color> _colorsLine { get; set; } = [];

    /// <summary>Emits once the cut-in is over.</summary>
    public IObservable<Unit> Play(MasterCard masterCard)
    {
        _animator.Node.SetActive(false);
        _animator.Node.SetActive(true);
        var index = masterCard.character_id - 1;
        if (index >= 0 && index < _colorsBg.Count)
            _imageBackground.Color = _colorsBg[index];
        if (index >= 0 && index < _colorsLine.Count)
            _imageLine.Color = _imageLine2.Color = _colorsLine[index];

        // As many stars as the card's rarity: counting star j from 0 and lighting it while j is not above the rarity
        // would give a ★3 four. A rarity that the game does not know lights none, and has no name plate to ask for.
        foreach (var (j, star) in _imageStars.Index())
            star.SetActive(masterCard.IsKnownRarity && j < masterCard.rarity);
        _imageCharacter.Load(
            ImageManager.LoadAndDecrypt(masterCard.id, ImageManager.Type.CardCharacterL), _imageCharacter.SetNativeSize);
        if (masterCard.IsKnownRarity)
        {
            var plate = $"{masterCard.rarity}_{masterCard.character_id}";
            ImageManager.Set(plate, ImageManager.Type.CharacterName, _imageName);
        }
        else
        {
            _imageName.CancelLoad();
            _imageName.Sprite = null;
        }

        _textAnimator.Node.SetActive(true);
        _textAnimator.Play(StarState);
        starTimer?.Dispose();
        starTimer = After(StarSeconds, () => _textAnimator.Play(StarHideState));
        _imageBackgroundEmpty.SetActive(false);
        _animator.Play(CutinState);
        return Frames.Timer(_animator.LengthOf(CutinState) + EndSeconds);
    }

    public void Reset()
    {
        starTimer?.Dispose();
        _textAnimator.Node.SetActive(false);
        _imageBackgroundEmpty.SetActive(true);
    }

    protected override void OnCreated() => Reset();
}
