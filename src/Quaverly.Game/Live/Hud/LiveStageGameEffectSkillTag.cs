using Quaverly.Game.Live.Playfield;

namespace Quaverly.Game.Live.Hud;

/// <summary>
/// The plate of one skill. It slides in from the left, stays a moment, and is pushed down by later ones.
/// </summary>
public sealed class LiveStageGameEffectSkillTag : Component
{
    /// <summary>Units a second: the whole way takes a fifth of one.</summary>
    private const float SlideSpeed = (DEFINE.SKILL_PLATE_TARGET_POS_X - DEFINE.SKILL_PLATE_BEGIN_POS_X) * 5;

    private const float StayTime = 0.7f;
    private const float SinkPerFrame = 1.5f;

    private LiveStageGameSkillTagManager _parent = null!;
    private int _charNo;
    private bool _inHiding;
    private float _elapsedTime;

    public ColorSprites Rings { get; init; } = null!;
    public Image Ring { get; init; } = null!;
    public Image Portrait { get; init; } = null!;
    public Label SkillName { get; init; } = null!;
    public Label SkillKind { get; init; } = null!;

    /// <summary>Its number in the order of launches.</summary>
    public int TagNo { get; private set; }

    /// <summary>Whether it is on its way in, standing, or on its way out.</summary>
    public bool IsInitialized { get; private set; }

    public void SetInitState(skillState skillState, Sprite? sprite, LiveStageGameSkillTagManager parent)
    {
        (_parent, _charNo) = (parent, skillState.charNo);
        SkillName.Text = skillState.MasterSkill.name;
        SkillKind.Text = CaptionOf(skillState.MasterSkill.effective_kind);
        Portrait.Sprite = sprite;
        UpdateColor();
        Reset();
    }

    /// <summary>
    /// The caption of an effect kind. A kind of a content update newer than the game has none: the skill launches as
    /// one without an effect in the live, and its plate shows only its name.
    /// </summary>
    public static string CaptionOf(int effectiveKind) =>
        DEFINE.SKILL_CATEGORY_NAME.ElementAtOrDefault(effectiveKind) ?? "";

    public void UpdateColor() => Rings.Show(Ring, Common.attackButtonColor[_charNo]);

    /// <summary>Starts a showing, unless one is under way.</summary>
    public void Init()
    {
        if (IsInitialized)
            return;
        Reset();
        (TagNo, IsInitialized) = (++_parent.SkillTagCount, true);
        SetActive(true);
    }

    public void UpdatePosition()
    {
        var slot = Math.Max(0, _parent.SkillTagCount - TagNo);
        Node.Y = Math.Max(Node.Y - SinkPerFrame, DEFINE.SKILL_PLATE_BEGIN_POS_Y + DEFINE.SKILL_PLATE_Y_SPAN * slot);
        if (_inHiding)
            SlideOut();
        else
            SlideInAndStay();
    }

    public void Reset()
    {
        (IsInitialized, _inHiding, _elapsedTime) = (false, false, 0);
        Node.AnchoredPosition = new Vector2(DEFINE.SKILL_PLATE_BEGIN_POS_X, DEFINE.SKILL_PLATE_BEGIN_POS_Y);
        SetActive(false);
    }

    /// <summary>Removes the whole node.</summary>
    public new void Destroy() => Node.Destroy();

    private void SlideInAndStay()
    {
        if (Node.X < DEFINE.SKILL_PLATE_TARGET_POS_X)
        {
            Node.X = Math.Min(Node.X + SlideSpeed * Clock.DeltaTime, DEFINE.SKILL_PLATE_TARGET_POS_X);
            return;
        }

        _elapsedTime += Clock.DeltaTime;
        _inHiding = _elapsedTime > StayTime;
        if (_inHiding)
            _parent.AnimationReplace(this);
    }

    private void SlideOut()
    {
        if (Node.X > DEFINE.SKILL_PLATE_BEGIN_POS_X)
        {
            Node.X -= SlideSpeed * Clock.DeltaTime;
            return;
        }

        Reset();
        _parent.AnimationEnd(this);
    }
}
