/*
 * Shows one button of the colour selection from two independent sources: the card's circle image,
 * which is loaded, and the colour, which is drawn at once and can be changed again later without
 * touching the image.
 */
using Quaverly.Game.Live;
using Quaverly.Game.Live.Playfield;

namespace Quaverly.Game.Editor.Chart.Colors;

/// <summary>One of the seven buttons of the colour selection: the idol of its card, in its colour.</summary>
public sealed class EditModeSelectColorButton(int buttonNo) : Component
{
    public Image _imageChara { get; init; } = null!;

    public Image _imageColor { get; init; } = null!;

    public Image _imageColorBg { get; init; } = null!;

    public int _buttonNo => buttonNo;

    public int ColorNo { get; private set; }

    public void Initialize(int colorNo, int cardId)
    {
        // A null sprite leaves the present image in place, and the empty error handler lets a
        // failed load do the same.
        CardImageManager.LoadCharacterCircleImage(cardId).Take(1)
            .Subscribe(this, sprite => _imageChara.Sprite = sprite ?? _imageChara.Sprite, _ => { });
        UpdateColor(colorNo);
    }

    public void UpdateColor(int colorNo)
    {
        ColorNo = colorNo;
        NoteMarks.Bodies.Show(_imageColor, (LiveStageColor)colorNo);
        _imageColorBg.Color = NoteArt.Tint(colorNo);
    }
}
