/*
 * Shows one card's character and plays its clips. Render must come before PlayAnima, as Idle and
 * Rotation read the card's rarity. The scene builds the sprite dark, and only a rarity above 1
 * gets it set to white, by Rotation or, when a tap skips the turn, by Idle.
 */
namespace Quaverly.Game.Gacha.CharacterProduction;

/// <summary>One pulled card's character as a small sprite figure that idles, jumps and turns.</summary>
public sealed class GachaCharacter : UIController
{
    public const string Idle = "GachaCharacterIdle";
    public const string Jump = "GachaCharacterJump";
    public const string Rotation = "GachaCharacterRotation";

    public Image _spriteRendererCharacter { get; set; } = null!;
    public Particles _particleSystem { get; set; } = null!;
    public Animator _animator { get; set; } = null!;

    public MasterCard _masterCard { get; private set; } = null!;

    private bool IsRare => _masterCard.rarity > 1;

    public void Render(MasterCard masterCard)
    {
        _masterCard = masterCard;
        _spriteRendererCharacter.Load(ImageManager.Load(masterCard.character_id, ImageManager.Type.CharacterSD));
    }

    /// <summary>Emits once when the state's clip has run its length.</summary>
    public IObservable<Unit> PlayAnima(string state, bool isPlayParticle = false)
    {
        switch (state)
        {
            case Idle:
                _particleSystem.SetActive(false);
                if (IsRare)
                    _spriteRendererCharacter.Color = Color.White;
                break;
            case Jump:
                if (isPlayParticle)
                    Restart(_particleSystem);
                break;
            // At rarity 1 no case matches: the figure still turns, but stays dark and without
            // particles.
            case Rotation when IsRare:
                _particleSystem.SetActive(true);
                _spriteRendererCharacter.Color = Color.White;
                break;
        }

        // The clip starts on the call, not on subscription; the returned timer only reports its
        // end.
        _animator.Play(state);
        return Frames.Timer(_animator.LengthOf(state));
    }

    protected override void OnCreated() => _particleSystem.SetActive(false);

    /// <summary>
    /// Switched off first so that an effect already on starts over.
    /// </summary>
    private static void Restart(Particles particles)
    {
        particles.SetActive(false);
        particles.SetActive(true);
    }
}
