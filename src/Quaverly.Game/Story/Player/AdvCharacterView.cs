/*
 * Shows one character as a body picture with a face picture over the same CanvasGroup. Render
 * compares the wanted look with the one remembered in the Crnt properties and picks the mildest
 * change: leave, swap the face, fade in, or fade out and in again. Its result completes when the
 * change is done, which lets the player hold back a page's later steps. Off and Hide forget the
 * remembered look, so the next character enters as into an empty place.
 */
using Kind = Quaverly.Game.Assets.ImageManager.Type;

namespace Quaverly.Game.Story;

/// <summary>
/// One of the story player's three places for a character: a body and a face from the player's pictures. It fades
/// characters in and out, changes only the face while the same character stays, and tints itself for the speaker.
/// </summary>
public sealed class AdvCharacterView : Component
{
    public enum ViewType
    {
        Normal,
        Highlight,
        Grayout,
    }

    private const double SkipShowSeconds = 0.1;
    private const double BlankSeconds = 0.048;
    private const float EntranceDelay = 0.1f;

    public Color ColorNormal { get; set; } = Color.White;
    public Color ColorHighlight { get; set; } = Color.White;
    public Color ColorGrayout { get; set; } = Color.White;
    public Image ImageBase { get; set; } = null!;
    public Image ImageEmotion { get; set; } = null!;
    public CanvasGroup CanvasGroup { get; set; } = null!;

    /// <summary>Seconds of each fade.</summary>
    public float FadeTimeChara { get; set; } = 0.1f;

    public AdvCharacter CrntAdvCharacter { get; private set; }
    public AdvEmotionType CrntAdvEmotionType { get; private set; }
    public AdvCharacterBase CrntAdvCharacterBase { get; private set; }

    /// <summary>
    /// The name joins the two enum numbers, so body 2 of character 5 gives "2_5" before the asset
    /// name is made. The sprites given to Render must be keyed by these same names.
    /// </summary>
    public static string BaseKey(AdvCharacterBase body, AdvCharacter character) =>
        ImageManager.GetAssetBundleName($"{(int)body}_{(int)character}", Kind.AdvCharaBase);

    public static string EmotionKey(AdvEmotionType emotion, AdvCharacter character) =>
        ImageManager.GetAssetBundleName($"{(int)emotion}_{(int)character}", Kind.AdvCharaEmotion);

    /// <summary>Brings the place to a page's look, and emits and completes when it has got there.</summary>
    public IObservable<Unit> Render(
        AdvCharacter character,
        AdvEmotionType emotion,
        AdvCharacterBase body,
        ViewType viewType,
        bool isSkip,
        IReadOnlyDictionary<string, Sprite> sprites) => Observable.Defer(() =>
    {
        // The whole body is deferred, so the remembered look is read when the page's step starts
        // and not when the step is put together.
        if (character == AdvCharacter.None)
            return Leave(isSkip);

        var (bodySprite, faceSprite) = (Find(BaseKey(body, character)), Find(EmotionKey(emotion, character)));
        var isEmpty = CrntAdvCharacter == AdvCharacter.None && CrntAdvCharacterBase == AdvCharacterBase.None;
        var isSame = CrntAdvCharacter == character && CrntAdvCharacterBase == body;
        IObservable<Unit> steps;
        if (isSkip)
        {
            // Skipping redresses even an unchanged character and shows it after 0.1 seconds
            // without a fade.
            CanvasGroup.Alpha = 0;
            Dress(bodySprite, faceSprite, viewType);
            steps = Frames.Timer(SkipShowSeconds).Do(_ => CanvasGroup.Alpha = 1);
        }
        else if (isSame)
        {
            // The same body stays on screen, so there is no fade: the face is replaced only if the
            // feeling differs, while the tint is renewed either way because the speaker may have
            // changed.
            if (CrntAdvEmotionType != emotion)
            {
                ImageEmotion.Sprite = faceSprite;
                SetNativeSize();
            }

            Effect(viewType);
            steps = Frames.Done;
        }
        else if (isEmpty)
        {
            // Alpha is cleared first, or the new pictures would show at full strength during the
            // entrance delay.
            CanvasGroup.Alpha = 0;
            Dress(bodySprite, faceSprite, viewType);
            steps = Fade(0, 1, EntranceDelay);
        }
        else
        {
            // The old character must be gone before Dress swaps the pictures. With the default
            // fade this takes about 0.1 + 0.048 + 0.1 = 0.248 seconds.
            steps = Fade(1, 0).Then(() =>
            {
                CanvasGroup.Alpha = 0;
                Dress(bodySprite, faceSprite, viewType);
                return Frames.Timer(BlankSeconds).Then(() => Fade(0, 1));
            });
        }

        (CrntAdvCharacter, CrntAdvEmotionType, CrntAdvCharacterBase) = (character, emotion, body);
        // The remembered look is already the new one here, although a crossfade has yet to run, so
        // a later Render compares itself with the target and not with what is still fading out.
        return steps;

        // A picture that was not loaded gives null, and the place is then dressed without it.
        Sprite? Find(string key) => sprites.GetValueOrDefault(key);
    });

    /// <summary>
    /// Unlike Hide, this also lets go of the sprites. Neither touches alpha, which Render sets
    /// itself when a character enters.
    /// </summary>
    public void Off()
    {
        (ImageBase.Sprite, ImageEmotion.Sprite) = (null, null);
        ImageBase.SetActive(false);
        ImageEmotion.SetActive(false);
        Forget();
    }

    public void Effect(ViewType viewType)
    {
        Color? tint = viewType switch
        {
            ViewType.Normal => ColorNormal,
            ViewType.Highlight => ColorHighlight,
            ViewType.Grayout => ColorGrayout,
            _ => null,
        };
        // A view type outside the three keeps the present tint.
        if (tint is { } color)
            (ImageBase.Color, ImageEmotion.Color) = (color, color);
    }

    /// <summary>Two frames later, once the pictures are in, sizes both to their sprites.</summary>
    public void SetNativeSize() => Frames.After(2).Subscribe(this, _ =>
    {
        ImageBase.SetNativeSize();
        ImageEmotion.SetNativeSize();
    });

    private IObservable<Unit> Leave(bool isSkip)
    {
        // With nobody to fade out, or while skipping, the place is cleared at once.
        if (CrntAdvCharacter == AdvCharacter.None || isSkip)
        {
            Hide();
            return Frames.Done;
        }

        return Fade(1, 0).Do(_ => Hide());
    }

    private void Hide()
    {
        ImageBase.SetActive(false);
        ImageEmotion.SetActive(false);
        Forget();
    }

    private void Forget() =>
        (CrntAdvCharacter, CrntAdvEmotionType, CrntAdvCharacterBase) =
        (AdvCharacter.None, AdvEmotionType.None, AdvCharacterBase.None);

    private void Dress(Sprite? body, Sprite? face, ViewType viewType)
    {
        ImageBase.SetActive(true);
        ImageEmotion.SetActive(true);
        (ImageBase.Sprite, ImageEmotion.Sprite) = (body, face);
        SetNativeSize();
        Effect(viewType);
    }

    /// <summary>
    /// LastAsync holds back the result until the final alpha has been applied, so a step chained to
    /// a fade starts after it and runs once.
    /// </summary>
    private IObservable<Unit> Fade(float from, float to, float delay = 0) =>
        AnimationUtility.FromToNum(from, to, FadeTimeChara, delay).Do(alpha => CanvasGroup.Alpha = alpha).LastAsync()
            .AsUnit();
}
