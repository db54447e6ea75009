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

        (_scale, _isShrinked) = (1, true);
        var (r, v) = (picture.WorldRect, viewport.WorldRect);
        _initSize = picture.Size;
        if (v.Width < r.Width)
            _scale = v.Width / r.Width;
        else if (v.Height < r.Height)
            _scale = v.Height / r.Height;
        Log.Info($"CardViewEditor > Shrink {r.Size} in {v.Size}: {_scale}");
        if (_scale != 1)
            AnimateSize(_initSize, _initSize * _scale);
    }

    /// <summary>Back to the picture's own size, in the middle.</summary>
    public void Reset()
    {
        if (_isScalng || !_isShrinked)
            return;
        _isShrinked = false;
        if (_initSize != Vector2.Zero && _scale != 1)
            AnimateSize(_initSize * _scale, _initSize);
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

    private void AnimateSize(Vector2 from, Vector2 to)
    {
        var picture = EditImageCard!;
        (_isScalng, ToggleShrink.Interactable) = (true, false);
        Tween.Value(picture, "Size", 0, 1, FitSeconds, t => picture.Size = Vector2.Lerp(from, to, t)).Then(() =>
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
