namespace Quaverly.Game.Cards;

// Fitting the whole picture into the viewport, and back to its own size.
public sealed partial class CardViewEditor
{
    private const float FitSeconds = 0.1f;

    private static readonly Color ColorOn = Palette.Pink;
    private static readonly Color ColorOff = Palette.Lilac;

    private bool _isShrinked;
    private bool _isScalng;
    private float _scale = 1;
    private Vector2 _initSize;
    private bool isShrinkEnabled = true;

    /// <summary>Where the picture stood, and how large it was, before the viewer moved it.</summary>
    private (Vector2 Position, Vector2 Size)? resting;

    public Node? EditImageCard { get; private set; }
    public Node? Viewport { get; private set; }
    public Node ImageDragable { get; set; } = null!;
    public Toggle ToggleShrink { get; set; } = null!;
    public Label TextShrink { get; set; } = null!;
    public Image ImageShrinkIcon { get; set; } = null!;
    public Button ButtonClose { get; set; } = null!;

    public bool IsShrinked => _isShrinked;

    public void OnValueChanged_Shrink(bool isOn)
    {
        var color = isOn ? ColorOn : ColorOff;
        ImageShrinkIcon.Color = color;
        TextShrink.Text = isOn ? "全体を表示 : ON" : "全体を表示 : OFF";
        TextShrink.Style = TextShrink.Style.Colored(color);
        Shrink();
    }

    public void Shrink()
    {
        if (_isScalng || EditImageCard is not { } picture || Viewport is not { } viewport)
            return;
        if (_isShrinked)
        {
            Reset();
            return;
        }

        _isShrinked = true;
        var (r, v) = (picture.WorldRect, viewport.WorldRect);
        _initSize = picture.Size;
        _scale = Math.Min(1, Math.Min(v.Width / r.Width, v.Height / r.Height));
        Log.Info($"CardViewEditor > Shrink {r.Size} in {v.Size}: {_scale}");
        if (_scale != 1)
            AnimateSize(_initSize, _initSize * _scale, MiddleOf(picture, v.Center, _scale));
    }

    /// <summary>Back to the picture's own size, in the middle.</summary>
    public void Reset()
    {
        if (_isScalng || !_isShrinked)
            return;
        _isShrinked = false;
        if (_initSize != Vector2.Zero && _scale != 1 && resting is var (position, _))
            AnimateSize(_initSize * _scale, _initSize, position);
        _scale = 1;
        Centre();
    }

    public void EnabledShrinkButton(bool enabled)
    {
        isShrinkEnabled = enabled;
        ToggleShrink.SetActive(enabled && _isVisibleUI);
    }

    public void SetImageObject(Node imageObject)
    {
        PutBack();
        EditImageCard = imageObject;
        resting = (imageObject.AnchoredPosition, imageObject.Size);
        _initSize = imageObject.Size;
        CoverPicture();
    }

    public void SetViewportObject(Node viewportObject) => Viewport = viewportObject;

    /// <summary>Leaves the picture where and as large as the caller had it.</summary>
    public void PutBack()
    {
        if (EditImageCard is { } picture && resting is var (position, size))
        {
            Tween.StopAll(picture);
            (picture.AnchoredPosition, picture.Size) = (position, size);
        }

        (EditImageCard, resting, _isShrinked, _isScalng, _scale) = (null, null, false, false, 1);
    }

    /// <summary>
    /// Where the picture, scaled by <paramref name="scale"/> about its pivot, has its middle on <paramref name="middle"/>
    /// of the world: the whole of it stands in the viewport, which its own resting place need not centre.
    /// </summary>
    private static Vector2 MiddleOf(Node picture, Vector2 middle, float scale)
    {
        var (kept, pivot) = (picture.AnchoredPosition, picture.WorldPosition);
        picture.WorldPosition = middle - (picture.WorldRect.Center - pivot) * scale;
        var moved = picture.AnchoredPosition;
        picture.AnchoredPosition = kept;
        return moved;
    }

    private void AnimateSize(Vector2 from, Vector2 to, Vector2 target)
    {
        var picture = EditImageCard!;
        var start = picture.AnchoredPosition;
        (_isScalng, ToggleShrink.Interactable) = (true, false);
        Tween.Value(picture, "Size", 0, 1, FitSeconds, t =>
        {
            picture.Size = Vector2.Lerp(from, to, t);
            picture.AnchoredPosition = Vector2.Lerp(start, target, t);
        }).Then(() =>
        {
            (_isScalng, ToggleShrink.Interactable) = (false, true);
            CoverPicture();
        });
    }

    /// <summary>The picture's own middle is its resting place, which its screen has chosen.</summary>
    private void Centre()
    {
        if (EditImageCard is { } picture && resting is var (position, _))
            picture.AnchoredPosition = position;
        CoverPicture();
    }

    /// <summary>The drag surface lies over the picture, as large as it.</summary>
    private void CoverPicture()
    {
        if (EditImageCard is not { } picture || ImageDragable.Parent is not { } parent)
            return;
        ImageDragable.Size = picture.WorldRect.Size / parent.WorldScale;
        ImageDragable.WorldPosition = picture.WorldRect.Center;
    }
}
