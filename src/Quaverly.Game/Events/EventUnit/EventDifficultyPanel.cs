using Quaverly.Game.Live;
using Quaverly.Game.Live.Playfield;
using Quaverly.Game.LiveFlow.Top;

namespace Quaverly.Game.Events.EventUnit;

/// <summary>
/// What an event live plays: its name, four difficulties, the level and lane colours of the chosen one, and OK.
/// OK turns grey without a challenge ticket, and then only says so.
/// </summary>
public abstract class EventDifficultyPanel : UIController
{
    public const string NoTicket = "アイテムが不足しています";

    /// <summary>The grey of OK without a ticket: 187 of 255.</summary>
    public static readonly Color NoTicketTint = Color.FromBytes(187, 187, 187);

    public static readonly ColorSprites ColorIcons = ColorSprites.Of((color, universal) => NoteArt.Note(color, universal));

    protected int _eventId;

    /// <summary>By <see cref="StageDifficulty"/>.</summary>
    public IReadOnlyList<DifficultyToggle> Toggles { get; set; } = [];

    public Label TextName { get; set; } = null!;

    public Label TextDifficulty { get; set; } = null!;

    public Label TextDifficultyLv { get; set; } = null!;

    public Button ButtonOK { get; set; } = null!;

    /// <summary>The lanes' colours, from the left.</summary>
    public IReadOnlyList<Image> ColorImages { get; set; } = [];

    /// <summary>Only the score-attack panel has one.</summary>
    public MovieSelection? MovieSelection { get; set; }

    public StageDifficulty selectedDifficulty { get; protected set; }

    protected int Tickets => EventModel.GetEventData(_eventId)?.challenge_ticket ?? 0;

    /// <summary>Interactable in any case; grey without a ticket.</summary>
    protected void TintOK()
    {
        ButtonOK.Interactable = true;
        ButtonOK.Node.Get<ButtonSkin>()!.Tint = Tickets >= 1 ? Color.White : NoTicketTint;
    }

    protected IObservable<Unit> OnClickOK(Func<IObservable<Unit>> start)
    {
        if (Tickets >= 1)
            return start();

        Toast.Show(NoTicket);
        return Frames.Done;
    }

    protected void ShowDifficultyName()
    {
        TextDifficulty.Text = selectedDifficulty.ToString().ToUpperInvariant();
        TextDifficulty.Style = TextDifficulty.Style.Colored(Palette.Difficulty((int)selectedDifficulty));
    }
}
