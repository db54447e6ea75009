/*
 * Runs a popup with two rows of like controls: row 0 holds a shift of the notes in milliseconds,
 * row 1 a position of the white line in steps. The row number is the value of SettingKind and
 * indexes each control array as well as the chosen quantities. OnInitialize wires the controls,
 * and OnRender then fills in ranges and starting values. The slider and the plus and minus buttons
 * end in Show, which changes only the popup's own number and label. The chart is touched only
 * after a change button is pressed and its dialog accepted, through the stage screen.
 */
using System.Globalization;
using Quaverly.Game.Editor.Data;
using Quaverly.Game.Editor.Stage;

namespace Quaverly.Game.Editor.Chart.Timing;

/// <summary>
/// Moves all notes of the open chart by some milliseconds, or its white line by steps of 20 ms, and shows the live
/// setting's timing that plays with user charts. It measures nothing.
/// </summary>
public sealed partial class EditModeTimingSettingController : PopupScreenController
{
    /// <summary>
    /// Notes count in milliseconds, the line in steps of 20 ms, so its 20 steps reach 400 ms either
    /// way. The line's limits also scale LiveSettingSteps.
    /// </summary>
    public const int MIN_NOTE = -100;
    public const int MAX_NOTE = 100;
    public const int MIN_LINE = -20;
    public const int MAX_LINE = 20;

    /// <summary>
    /// The values serve as array indices through casts, so they must stay 0 and 1.
    /// </summary>
    public enum SettingKind
    {
        NOTE_UPDATE = 0,
        LINE_OFFSET = 1,
    }

    private readonly int[] _currentQuantity = new int[2];

    public Button _buttonClose { get; set; } = null!;

    public Label[] _textCurrentQuantity { get; set; } = null!;

    public Slider[] _slider { get; set; } = null!;

    public Button[] _buttonAdd { get; set; } = null!;

    public Button[] _buttonMinus { get; set; } = null!;

    public Label[] _textMin { get; set; } = null!;

    public Label[] _textMax { get; set; } = null!;

    public Button[] _buttonChange { get; set; } = null!;

    public Label _textLiveSettingValue { get; set; } = null!;

    public int CurrentQuantity(SettingKind kind) => _currentQuantity[(int)kind];

    /// <summary>
    /// Null when there is no such screen; an accepted change then does nothing.
    /// </summary>
    private static LiveStageEditModeController? Stage => Manager.GetScreen<LiveStageEditModeController>();

    public static bool Hide() => HideIfOpen<EditModeTimingSettingController>();

    /// <summary>
    /// The user-chart timing of the live settings as the player reads it: the fraction's steps, with the sign turned
    /// so that a later sound reads positive. A fraction past 0 to 1, as a damaged settings file may hold, is read at
    /// the end that the live plays by, where it showed steps far past the ends, up to the integers' end.
    /// </summary>
    public static int LiveSettingSteps(float fraction) =>
        -(int)MathF.Round(float.Lerp(MIN_LINE, MAX_LINE, Math.Clamp(fraction, 0, 1)), MidpointRounding.ToEven);

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEvent(_buttonClose, Close);
        ClickEvent(_buttonAdd[0], ClickAddButtonNote, 0);
        ClickEvent(_buttonMinus[0], ClickMinusButtonNote, 0);
        ClickEvent(_buttonChange[0], ClickChangeButtonNote, 0);
        ClickEvent(_buttonAdd[1], ClickAddButtonLine, 0);
        ClickEvent(_buttonMinus[1], ClickMinusButtonLine, 0);
        ClickEvent(_buttonChange[1], ClickChangeButtonLine, 0);
        for (var row = 0; row < 2; row++)
        {
            // A for loop shares one variable among its lambdas. Without this copy, both handlers
            // would see row as 2 and index past the arrays.
            var kind = row;
            // Fractions round upwards: 3.2 gives 4, and -3.2 gives -3.
            _slider[row].Changed.Subscribe(this, value => Show(kind, (int)MathF.Ceiling(value)));
        }
        return ReportWhenDone(GameData.InitializeData().Do(_ => Log.Info("User : " + Player.Model.name)),
            callback);
    }

    public override void OnRender(IObserver<Unit> observer, TransitionInfo info)
    {
        Render();
        observer.OnCompleted();
    }

    public void ClickAddButtonNote() => Move(SettingKind.NOTE_UPDATE, +1);

    public void ClickMinusButtonNote() => Move(SettingKind.NOTE_UPDATE, -1);

    public void ClickAddButtonLine() => Move(SettingKind.LINE_OFFSET, +1);

    public void ClickMinusButtonLine() => Move(SettingKind.LINE_OFFSET, -1);

    public void ClickChangeButtonNote()
    {
        var ms = _currentQuantity[0];
        // The amount is relative, so zero would move nothing and needs no dialog.
        if (ms == 0)
            return;

        var message = $"すべてのノーツ位置を\n「{EditModeNoteManager.Signed(ms)}ms」移動しますか？";
        Dialog.Show("ノーツ位置変更", message, "はい", "キャンセル")
            .Where(isYes => isYes)
            .Subscribe(this, _ => Stage?.OnClickNoteChangeButton(ms));
    }

    public void ClickChangeButtonLine()
    {
        var steps = _currentQuantity[1];
        // The number is the line's absolute position, so it is compared with the recorded one.
        // Zero is a real choice when the line has been moved.
        if (steps == EditModeLocalData.Instance.LineOffset)
            return;

        var message = $"白線の開始位置を\n「{EditModeNoteManager.Signed(steps)}」に変更しますか？";
        Dialog.Show("白線位置変更", message, "はい", "キャンセル")
            .Where(isYes => isYes)
            .Subscribe(this, _ => Stage?.OnClickLineChangeButton(steps));
    }

    private void Render()
    {
        Bound(SettingKind.NOTE_UPDATE, MIN_NOTE, MAX_NOTE, 0);
        Bound(SettingKind.LINE_OFFSET, MIN_LINE, MAX_LINE, EditModeLocalData.Instance.LineOffset);
        // A fraction of 0.75 lies at 10 between -20 and 20, and shows as -10.
        var steps = LiveSettingSteps(LocalData.Instance.soundShiftAdjustmentEditMode);
        _textLiveSettingValue.Text = $"ライブ設定で使用中の値「{EditModeNoteManager.Signed(steps)}」";
    }

    private void Bound(SettingKind kind, int min, int max, int value)
    {
        var row = (int)kind;
        (_slider[row].Min, _slider[row].Max) = (min, max);
        _textMin[row].Text = min.ToString(CultureInfo.InvariantCulture);
        _textMax[row].Text = max.ToString(CultureInfo.InvariantCulture);
        _slider[row].SetSilently(value);
        Show(row, value);
    }

    private void Move(SettingKind kind, int by)
    {
        var row = (int)kind;
        var (min, max) = kind == SettingKind.NOTE_UPDATE ? (MIN_NOTE, MAX_NOTE) : (MIN_LINE, MAX_LINE);
        // At an end the number stays put: 100 plus 1 gives 100 again.
        var value = Math.Clamp(_currentQuantity[row] + by, min, max);
        _slider[row].SetSilently(value);
        Show(row, value);
    }

    /// <summary>
    /// The single writer of the chosen quantity, which keeps it equal to its label.
    /// </summary>
    private void Show(int row, int value)
    {
        _currentQuantity[row] = value;
        _textCurrentQuantity[row].Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
