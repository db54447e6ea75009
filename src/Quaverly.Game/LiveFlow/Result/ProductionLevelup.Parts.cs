namespace Quaverly.Game.LiveFlow.Result;

public sealed partial class ProductionLevelup
{
    public Image CharacterImage { get; set; } = null!;

    public LevelupPair Level { get; set; } = null!;

    /// <summary>The number of character cards that the player may hold.</summary>
    public LevelupPair CharaBox { get; set; } = null!;

    /// <summary>The number of accessories that the player may hold.</summary>
    public LevelupPair AcceBox { get; set; } = null!;

    public Label TextMessage { get; set; } = null!;

    public CanvasGroup Group => Node.SafeGetComponent<CanvasGroup>();
}
