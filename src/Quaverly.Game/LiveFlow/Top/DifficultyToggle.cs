/*
 * Builds a difficulty's toggle on a button skin and repaints it whenever its control state or
 * shown state changes. Only Build gives a complete toggle, as the constructor just stores the
 * difficulty.
 */
using Quaverly.Game.Live;

namespace Quaverly.Game.LiveFlow.Top;

/// <summary>The toggle of one difficulty. It shows the stage's level, or a padlock while it cannot be chosen.</summary>
public sealed class DifficultyToggle : Toggle
{
    /// <summary>
    /// The 52 kept free at the right holds the level or the padlock, which needs 26 + 12 = 38.
    /// </summary>
    private readonly Label name = new Label("", TypeScale.Button) { Alignment = Anchor.Left, ShrinksToFit = true }
        .Named("Text Name").Fill(12, 0, 52, 0);

    private readonly Label level = Kit.Text("").Named("Text Level").At(Anchor.Right, -12, 1);
    private readonly Image padlock = Kit.Icon(Icons.Lock, 26, Palette.DisabledInk).At(Anchor.Right, -12);

    private DifficultyToggle(StageDifficulty difficulty) => Difficulty = difficulty;

    public StageDifficulty Difficulty { get; }

    public int Level
    {
        set => level.Text = value.ToString();
    }

    private Color Tone => Palette.Difficulty((int)Difficulty);

    public static DifficultyToggle Build(StageDifficulty difficulty)
    {
        var toggle = new DifficultyToggle(difficulty).Named($"Toggle {difficulty}").Sounding(KitSounds.Ok);
        var skin = toggle.Node.Add(new ButtonSkin(toggle.Tone, caption: null, icon: null));
        skin.Face.With(toggle.name, toggle.level, toggle.padlock);
        toggle.name.Text = difficulty.ToString().ToUpperInvariant();
        // The emitted pair is ignored because Paint reads the current state itself.
        toggle.State.CombineLatest(toggle.Shown).Subscribe(toggle, _ => toggle.Paint());
        return toggle;
    }

    private void Paint()
    {
        // Being locked outranks being on: a toggle that is both gets the disabled colour, no
        // outline and the padlock in place of the level.
        var isLocked = State.Value == ControlState.Disabled;
        var style = TypeScale.Number with
        {
            Color = isLocked ? Palette.DisabledInk : IsOn ? Color.White : Tone.Shade(0.2f),
            Outline = ButtonArt.LipColor(Tone),
            OutlineWidth = IsOn && !isLocked ? 2.7f : 0,
        };
        name.Style = style.Sized(16);
        level.Style = style.Sized(26);
        level.SetActive(!isLocked);
        padlock.SetActive(isLocked);
    }
}
