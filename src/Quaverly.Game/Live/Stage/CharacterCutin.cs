/*
 * Shows one card at a time: Render takes the card's rarity and pictures, Play starts the matching
 * animation and particles, and Stop returns to idle. Render must come first, since the rarity it
 * stores decides what Play and Stop act on. A gacha cut-in ends itself by a timer, while any other
 * waits for StopAnimation or Stop.
 */
namespace Quaverly.Game.Live.Stage;

/// <summary>One card's cut-in: her picture, her name and her stars sweep over the big screen.</summary>
public sealed class CharacterCutin : Cutin
{
    public const string ShowState = "CharacterCutinShowN";
    public const string IllustratedShowState = "CharacterCutinShow";
    public const string IdleState = "CharacterCutinIdle";

    private CardRarity _rarity;
    /// <summary>
    /// Keeps the length of the last animation played, and is 0 until there is one.
    /// </summary>
    private double _timeSecShow;
    private bool _isGacha;
    private IDisposable? _pendingRest;

    public Animator Animator { get; init; } = null!;
    public Image Character { get; init; } = null!;
    public Image NamePlate { get; init; } = null!;
    public Image Background { get; init; } = null!;
    public IReadOnlyList<Image> Stars { get; init; } = [];
    public Particles ThreeStarEffect { get; init; } = null!;
    public Particles FourStarEffect { get; init; } = null!;

    private Particles? Effect => _rarity switch
    {
        CardRarity.Star3 => ThreeStarEffect,
        CardRarity.Star4 => FourStarEffect,
        _ => null,
    };

    public override void Render(MasterCard card)
    {
        // Must be set before the lines below, because Effect is worked out from it.
        _rarity = card.cardRarity;
        ThreeStarEffect.SetActive(Effect == ThreeStarEffect);
        FourStarEffect.SetActive(Effect == FourStarEffect);
        Effect?.Stop();
        Log.Info($"Cutin {card.cardRarity} {card.id} {card.name}");

        CardImageManager.LoadCharacterName(card).Subscribe(this, sprite => NamePlate.Sprite = sprite);
        // A rarity of 3 shows the stars at 0, 1 and 2 and hides the others.
        foreach (var (i, star) in Stars.Index())
            star.SetActive(i < card.rarity);

        if (_rarity is >= CardRarity.Star1 and <= CardRarity.Star3)
        {
            Background.Sprite = CardImageManager.GetBG(card, CardImageManager.Type.L);
            LoadCharacter(card, ImageManager.Type.CardCharacterL);
        }
        else if (_rarity == CardRarity.Star4)
        {
            Log.Info("R4 !!!!");
            Background.SetActive(false);
            LoadCharacter(card, ImageManager.Type.CardCharacterH);
        }
    }

    public override double Play(bool isGacha)
    {
        _isGacha = isGacha;
        // A rarity outside the four starts nothing and returns the earlier length.
        if (_rarity is < CardRarity.Star1 or > CardRarity.Star4)
            return _timeSecShow;
        var state = _rarity == CardRarity.Star4 ? IllustratedShowState : ShowState;
        Animator.Play(state);
        Effect?.Play();
        _timeSecShow = AnimationUtility.GetAnimationLength(Animator, state);
        // Drops the timer of an earlier run, which would otherwise cut this one short.
        _pendingRest?.Dispose();
        _pendingRest = isGacha ? After(_timeSecShow, Stop) : null;
        return _timeSecShow;
    }

    public override void StopAnimation()
    {
        // A gacha cut-in ignores this call and runs until its timer or a direct Stop.
        if (!_isGacha)
            Stop();
    }

    public override void Stop()
    {
        Animator.Play(IdleState);
        Effect?.Stop();
        _pendingRest?.Dispose();
    }

    public override void Clean()
    {
        // Lets go of the pictures only; the animation and the particles are left as they are.
        foreach (var image in Stars.Concat([Character, NamePlate, Background]))
            image.Sprite = null;
    }

    /// <summary>
    /// The picture keeps its place in the cut-in's own order, over the background and under the name plate and the
    /// stars. A sorting order of its own would lift it over the plate and the stars as well, which share its layer.
    /// </summary>
    private void LoadCharacter(MasterCard card, ImageManager.Type type) =>
        ImageManager.LoadAndDecrypt(card.id, type).Subscribe(this, sprite => Character.Sprite = sprite);
}
