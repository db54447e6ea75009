namespace Quaverly.Game.Live.Playfield;

/// <summary>A member's coloured button: it is tapped for tap notes, and dragged to meet colour notes.</summary>
public sealed partial class LiveStageGameButtonAttack : Component
{
    private const float RestingZ = 0;
    private const float ReturningZ = -1;
    private const float HeldZ = -2;

    private LiveStageColor _colorCode;
    private int _buttonNo;

    /// <summary>The home point of the button's lane. It stays where it is during a drag.</summary>
    private Vector2 _home;

    public ColorSprites Faces { get; init; } = null!;
    public Image Face { get; init; } = null!;
    public Image Portrait { get; init; } = null!;

    /// <summary>Whether a touch holds the button.</summary>
    public bool draging { get; private set; }

    private int Lane => Common.attackButtonPos[_buttonNo];

    public void SetInitState(int pos, LiveStageColor colorCode, bool isEnabledEffect)
    {
        SetPos(pos);
        SetButtonNo(pos);
        SetColor(colorCode);
        _isEnabledEffect = isEnabledEffect;
    }

    public void SetPos(int pos) => Node.AnchoredPosition = _home = Lanes.Home(pos);

    public void SetButtonNo(int buttonNo) => _buttonNo = buttonNo;

    public void SetColor(LiveStageColor liveStageColor) => Faces.Show(Face, _colorCode = liveStageColor);

    public void ResetColor() => SetColor(_colorCode);

    public void SetSprite(Sprite? sp) => Portrait.Sprite = sp;

    /// <summary>The lane whose home point the button is close to, or −1.</summary>
    public int targetPosCheck() => LaneReachedAt(Node.AnchoredPosition);

    public void SwitchEditMode(bool active) => SetActive(active);

    /// <summary>Removes the whole node.</summary>
    public new void Destroy()
    {
        Face.Sprite = Portrait.Sprite = null;
        Node.Destroy();
    }

    public void UpdateButton()
    {
        if (draging)
            Node.Z = HeldZ;
        else
            Return();
        UpdateGauge();
        UpdateBurst();
    }

    private static int LaneReachedAt(Vector2 point)
    {
        var lane = Lanes.Under(point.X);
        return Vector2.DistanceSquared(point, Lanes.Home(lane)) < DEFINE.BUTTON_INTO_RANGE ? lane : -1;
    }

    private void Return()
    {
        _home = Lanes.Home(Lane);
        Node.X = Math.Clamp(_home.X, Node.X - DEFINE.BUTTON_MOVE_SPEED, Node.X + DEFINE.BUTTON_MOVE_SPEED);
        Node.Z = Node.X == _home.X ? RestingZ : ReturningZ;
    }
}
