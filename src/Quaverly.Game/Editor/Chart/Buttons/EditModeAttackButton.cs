using Quaverly.Game.Editor.Data;
using Quaverly.Game.Live;
using Quaverly.Game.Live.Playfield;

namespace Quaverly.Game.Editor.Chart.Buttons;

/// <summary>
/// One of the seven buttons of the editor, in its own lane, with the idol of the card behind it. While recording, a
/// touch on it places a note of its colour in its lane at the song's time.
/// </summary>
public sealed class EditModeAttackButton(int buttonNo) : Component
{
    private readonly NotesInfo _noteInfo = new();
    private Subject<NotesInfo>? _onUpdateEditAttackButtonObserver;

    public Button _button { get; init; } = null!;

    public Image _imageChara { get; init; } = null!;

    public Image _imageColor { get; init; } = null!;

    public Image _imageColorBG { get; init; } = null!;

    public int _buttonNo => buttonNo;

    public int _xPos { get; private set; }

    public int ColorNo => _noteInfo.colorNo;

    public IObservable<NotesInfo> OnUpdateEditAttackButtonObserver() => _onUpdateEditAttackButtonObserver ??= new();

    public int GetButtonNo() => buttonNo;

    public void Initialize(int colorNo, int cardId)
    {
        _xPos = buttonNo;
        (_noteInfo.colorNo, _noteInfo.buttonNo, _noteInfo.xPos, _noteInfo.parent) = (colorNo, buttonNo, buttonNo, Node);
        ShowColor();
        CardImageManager.LoadCharacterCircleImage(cardId).Take(1)
            .Subscribe(this, sprite => _imageChara.Sprite = sprite ?? _imageChara.Sprite, _ => { });
    }

    /// <summary>Hands a copy of the note that this button makes to whoever listens.</summary>
    public void OnClickAttackButton() => _onUpdateEditAttackButtonObserver?.OnNext(new NotesInfo
    {
        colorNo = _noteInfo.colorNo,
        buttonNo = _noteInfo.buttonNo,
        xPos = _noteInfo.xPos,
        parent = _noteInfo.parent,
    });

    /// <returns>Whether the colour changed.</returns>
    public bool UpdateColorSetting(int colorNo)
    {
        if (colorNo == _noteInfo.colorNo)
            return false;

        _noteInfo.colorNo = colorNo;
        ShowColor();
        return true;
    }

    private void ShowColor()
    {
        NoteMarks.Bodies.Show(_imageColor, (LiveStageColor)_noteInfo.colorNo);
        _imageColorBG.Color = NoteArt.Tint(_noteInfo.colorNo);
    }
}
