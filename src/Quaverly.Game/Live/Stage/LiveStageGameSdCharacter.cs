/*
 * Moves one small figure on her lane: she hops, wears a face pattern for a while, and turns to
 * change lanes. SetJump, ChangeFace and ChangePos set the timers, and UpdateSD, called once a
 * frame, steps all of them from the clock. SetPos keeps the lane's resting height in _homeY, from
 * which a hop is measured.
 */
namespace Quaverly.Game.Live.Stage;

/// <summary>A member's small figure above her button's lane.</summary>
public sealed class LiveStageGameSdCharacter : Component
{
    public const float JUMP_TIME = 0.2f;
    public const float JUMP_HEIGHT = 3.5f;
    public const float FACE_CHANGE_TIME = 0.3f;

    private const float HalfTurnTime = 0.1f;

    /// <summary>
    /// Rises from 0 to 1 at half time and falls back to 0, so a hop peaks 3.5 units up after 0.1 s.
    /// </summary>
    private static readonly Curve Hop = new(new(0, 0, 0, 4), new(0.5f, 1), new(1, 0, -4));

    private float _homeY;
    private float _jumpLeft;
    private float _faceLeft;
    private int _newPos = -1;
    private bool _isTurning;
    private bool _isFirstHalf;
    private float _elapsedTime;

    public Image Body { get; init; } = null!;

    /// <summary>Laid over her face when something goes wrong.</summary>
    public Image FacePattern { get; init; } = null!;

    public int CharNo { get; private set; }

    /// <summary>The figures stand in an arc, the middle one nearest.</summary>
    public static Vector2 PlaceOf(int lane) =>
        new(DEFINE.LaneX(lane), DEFINE.CHARACTER_POS_Y - 2 * MathF.Sin(lane * MathF.PI / 6));

    public void SetPos(int pos) => _homeY = (Node.AnchoredPosition = PlaceOf(pos)).Y;

    public void SetCharNo(int id) => CharNo = id;

    public void SetSprite(Sprite? sprite) => Body.Sprite = sprite;

    public void SetFacePatternSprite(Sprite? sprite) => FacePattern.Sprite = sprite;

    public void SetJump()
    {
        // A hop under way runs to its end; a second request in that time is dropped, its face
        // reset included.
        if (_jumpLeft > 0)
            return;
        _jumpLeft = JUMP_TIME;
        ChangeFace(0);
    }

    /// <summary>Shows the face pattern for that many seconds.</summary>
    public void ChangeFace(float changeTime)
    {
        _faceLeft = changeTime;
        FacePattern.SetActive(changeTime > 0);
    }

    /// <summary>Turns edge-on, and turns back on the other lane.</summary>
    public void ChangePos(int pos) => (_newPos, _isTurning, _isFirstHalf, _elapsedTime) = (pos, true, true, 0);

    public void SetAlphaOn(float sec) => AnimationUtility.FromToNum(0, 1, sec).Subscribe(this, SetAlpha);

    public void SetAlphaOff() => SetAlpha(0);

    public void UpdateSD()
    {
        if (_jumpLeft > 0)
        {
            // Stopping at exactly 0 makes the last step read the curve at 1, so she lands on
            // _homeY whatever the frame time.
            _jumpLeft = Math.Max(0, _jumpLeft - Clock.DeltaTime);
            Node.Y = _homeY + Hop.Evaluate(1 - _jumpLeft / JUMP_TIME) * JUMP_HEIGHT;
        }

        // The step that brings the time to 0 or below also hides the pattern, which ends the
        // countdown.
        if (_faceLeft > 0)
            ChangeFace(_faceLeft - Clock.DeltaTime);
        if (_isTurning)
            Turn();
    }

    /// <summary>Removes the whole node.</summary>
    public new void Destroy() => Node.Destroy();

    protected override void OnAttached()
    {
        Body.Alpha = 0;
        ChangeFace(0);
    }

    private void SetAlpha(float alpha) => Body.Alpha = FacePattern.Alpha = alpha;

    private void Turn()
    {
        if (_elapsedTime <= HalfTurnTime)
        {
            // The first half tilts from 0 to 90 degrees, the second from -90 to 0: 0.05 s into
            // each gives 45 and -45.
            Node.Tilt = new Vector2(0, 90 * _elapsedTime / HalfTurnTime - (_isFirstHalf ? 0 : 90));
            _elapsedTime += Clock.DeltaTime;
        }
        else if (_isFirstHalf)
        {
            // The move happens while she is edge-on. It renews _homeY too, so a hop under way goes
            // on from the new lane.
            SetPos(_newPos);
            (_isFirstHalf, _elapsedTime) = (false, 0);
        }
        else
        {
            (_isTurning, _elapsedTime, Node.Tilt) = (false, 0, Vector2.Zero);
        }
    }
}
