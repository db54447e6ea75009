/*
 * Animates one card's figure from a dark silhouette to the look of its rarity. Render must come
 * first, since the styles read the card that it stores. Rotation and Jump then move the figure,
 * and Idle stops both and settles it in its final style. Each animation keeps its subscription in
 * a field, so that a new start or Idle can cancel the one still running.
 */
using Mirulo.Animation;

namespace Quaverly.Game.Gacha.Production;

/// <summary>
/// One pulled card's small figure on the stage. It starts as a silhouette and shows its rarity as it turns: a ★3 or ★4
/// lights up in full colour under a spotlight.
/// </summary>
public sealed class GachaCharacterSD : UIController
{
    /// <summary>
    /// The delay is shorter than the turn, so neighbouring steps overlap by 0.1 seconds: step 1
    /// turns from 0.2 to 0.5, and step 2 from 0.4 to 0.7.
    /// </summary>
    public const float SpinDelaySeconds = 0.2f;
    public const float SpinSeconds = 0.3f;

    private static readonly Color Silhouette = new(70 / 255f, 70 / 255f, 70 / 255f);
    private static readonly Color CutinTint = new(230 / 255f, 230 / 255f, 230 / 255f);

    private const float JumpHeight = 15;
    private const float RiseSeconds = 0.15f;
    private const float FallSeconds = 0.1f;

    public Image _imageBase { get; set; } = null!;
    public Image _imageFace { get; set; } = null!;
    public Image _imageSpotLight { get; set; } = null!;
    public Image _imageShinyRay { get; set; } = null!;
    public Particles _particleSystem { get; set; } = null!;
    public Particles _particleSystemSpotLight { get; set; } = null!;

    public IDisposable? _iDisposableRotationAnima { get; private set; }
    public IDisposable? _iDisposableJumpAnima { get; private set; }

    public MasterCard masterCard { get; private set; } = null!;

    /// <summary>The turn of the body about its upright axis, in degrees.</summary>
    public float Angle { get; private set; }

    private bool IsRare => masterCard.cardRarity is CardRarity.Star3 or CardRarity.Star4;

    public IObservable<Unit> Render(MasterCard card)
    {
        masterCard = card;
        (_imageBase.Sprite, _imageFace.Sprite) = (null, null);
        (_imageBase.Color, _imageFace.Color) = (Silhouette, Silhouette);
        // The character's row may name a different figure; when no row is found, the card's own
        // character_id is used.
        var figureId = QuorinMasterData.Tables.character.Find(row => row.id == card.character_id)?.SpecialID_ForSD ?? card.character_id;
        // Face and body load side by side, and each is set as it arrives. The merged result gives
        // its one value only when both loads have ended.
        return Observable.Merge(
                ImageManager.LoadSDCharacterFace(figureId).Do(sprite => _imageFace.Sprite = sprite).AsUnit(),
                ImageManager.LoadSDCharacterBody(figureId).Do(sprite => _imageBase.Sprite = sprite).AsUnit())
            .LastOrDefaultAsync();
    }

    /// <summary>One turn, started after <paramref name="i"/> steps of delay; with the style changing from its half.</summary>
    public IObservable<Unit> Rotation(int i, bool isChangeStype) => Observable.Create<Unit>(observer =>
    {
        // Two turns at once would both write the body's scale, so the earlier one is cancelled
        // first.
        _iDisposableRotationAnima?.Dispose();
        _iDisposableRotationAnima = AnimationUtility.FromToNum(0, 360, SpinSeconds, i * SpinDelaySeconds)
            .Subscribe(this, angle =>
            {
                Turn(angle);
                // This holds for every angle from 180 on, not just once, so RarityStyle is called
                // repeatedly within one turn and must be harmless to repeat.
                if (isChangeStype && angle >= 180)
                    RarityStyle();
            }, observer.OnError, () => observer.Complete(Unit.Default));
        return _iDisposableRotationAnima;
    });

    public IObservable<Unit> Jump() => Observable.Create<Unit>(observer =>
    {
        var rest = _imageBase.Node.AnchoredPosition;
        _iDisposableJumpAnima?.Dispose();
        // Each height is added to the rest position, not to the current one, so the steps do not
        // pile up: 15 gives the top of the jump, and the closing 0 gives the rest position again.
        _iDisposableJumpAnima = AnimationUtility.FromToNum(0, JumpHeight, RiseSeconds)
            .Concat(AnimationUtility.FromToNum(JumpHeight, 0, FallSeconds))
            .Subscribe(
                this,
                height => _imageBase.Node.AnchoredPosition = rest with { Y = rest.Y + height },
                observer.OnError,
                () => observer.Complete(Unit.Default));
        return _iDisposableJumpAnima;
    });

    public void RarityStyle()
    {
        if (!IsRare)
        {
            _imageFace.SetActive(true);
            return;
        }

        // A lit spotlight marks the style as already applied, which makes the repeated calls from
        // Rotation harmless. StopLight(false) clears that mark, so the next call applies the whole
        // style again, with the body back to white.
        if (_imageSpotLight.Node.IsActive)
            return;
        var isTop = masterCard.cardRarity == CardRarity.Star4;
        _particleSystem.SetActive(isTop);
        _particleSystemSpotLight.SetActive(isTop);
        _imageSpotLight.SetActive(true);
        // White replaces the dark tint, so the body shows in its own colours, and the separate
        // face is hidden. A card that is not rare does the reverse: it keeps its tint and shows
        // the face.
        _imageBase.Color = Color.White;
        _imageFace.SetActive(false);
    }

    public void CutinStyle()
    {
        if (!IsRare)
            return;
        (_imageBase.Color, _imageFace.Color) = (CutinTint, CutinTint);
        _imageShinyRay.SetActive(true);
    }

    /// <summary>
    /// The flag is passed straight on: true lights the spotlight and false puts it out.
    /// </summary>
    public void StopLight(bool isOn) => _imageSpotLight.SetActive(isOn);

    public void Idle()
    {
        _iDisposableRotationAnima?.Dispose();
        _iDisposableJumpAnima?.Dispose();
        // A cancelled turn leaves the body at the width it had reached, so angle 0 restores the
        // full width. The style is then applied in case the turn stopped before its half or ran
        // without the change.
        Turn(0);
        RarityStyle();
    }

    protected override void OnCreated()
    {
        // The spotlight must start inactive, as RarityStyle would otherwise take the style as
        // applied and leave a rare card dark.
        _imageSpotLight.SetActive(false);
        _particleSystem.SetActive(false);
        _particleSystemSpotLight.SetActive(false);
        _imageFace.SetActive(false);
        _imageShinyRay.SetActive(false);
    }

    /// <summary>A flat figure turns by narrowing: its width follows the cosine of the angle.</summary>
    private void Turn(float angle)
    {
        Angle = angle;
        // The width is 1 at 0 degrees, 0 at 90, -1 at 180, where the figure is mirrored, and 1
        // again at 360.
        _imageBase.Node.Scale = new Vector2(MathF.Cos(angle * MathF.PI / 180), 1);
    }
}
