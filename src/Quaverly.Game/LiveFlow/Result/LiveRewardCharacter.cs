/*
 * Shows one character's friendship gain as a row of the reward screen. LiveRewardController
 * instantiates a row for each character and calls Render with the record from before the live. The
 * gauge starts there and, after a delay, runs to the player's present record.
 */
using Quaverly.Game.Screens.Gauges;

namespace Quaverly.Game.LiveFlow.Result;

/// <summary>One character of the live: her small figure and her friendship gauge, running to its new value.</summary>
public sealed class LiveRewardCharacter : Component
{
    public const float Height = 60;

    private const float FigureSide = 58;
    private const double GaugeDelay = 1;

    public int CharacterId { get; private set; }

    public Image Image { get; private set; } = null!;

    public LvExpManager Gauge { get; private set; } = null!;

    public static LiveRewardCharacter Build(float width)
    {
        // The gauge takes what the figure and the gap leave: for the row width of 191 that
        // LiveRewardSheet passes, 191 - 58 - 8 = 125.
        var row = new LiveRewardCharacter
        {
            Image = Kit.Picture(null, FigureSide).Named("Figure"),
            Gauge = Kit.LevelGauge("Friendship", width - FigureSide - 8, GaugeColors.Of(Palette.Pink)),
        };
        row.Gauge.Duration = 0.8f;
        return row.Named("Character").Sized(width, Height).With(
            Kit.Row(row.Image, row.Gauge).Spaced(8).Fill());
    }

    /// <param name="before">The character's record as it was before the live.</param>
    public void Render(CharacterModel before)
    {
        CharacterId = before.character_id;
        // Hidden until the load reports back, so no empty picture stands in the row meanwhile.
        Image.SetActive(false);
        Image.Load(ImageManager.LoadSDCharacterBody(before.character_id), () => Image.SetActive(true));

        Gauge.tableType = LvExpManager.TableType.FriendShip;
        Gauge.Reset();
        Gauge.Init(before.lv, before.exp);
        // Without a present record the gauge stays at its old value. The controller's Skip does
        // not reach this delay, which belongs to the row.
        if (Player.Model.characters.Find(before.character_id) is { } now)
            After(GaugeDelay, () => Gauge.ToExp(now.exp));
    }

    protected override void OnDestroyed()
    {
        // Cancelled before the sprite is let go, so a late load cannot put a picture back.
        Image.CancelLoad();
        Image.Sprite = null;
    }
}
