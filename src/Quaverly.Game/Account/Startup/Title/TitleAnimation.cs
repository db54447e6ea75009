namespace Quaverly.Game.Account;

/// <summary>The title's entrance, and the slow turn of the two ornaments behind the idols.</summary>
public sealed class TitleAnimation : Component
{
    public const string CharacterState = "TitleAnimation";
    public const string CircleState = "TitleAnimationCircle";
    public const string TriState = "TitleAnimationTri";

    /// <summary>The character clip plays at <see cref="CharacterSpeed"/> for this long, then all but stands.</summary>
    public const float EntranceSeconds = 0.6f;

    public const float CharacterSpeed = 1.2f;

    private const float CircleSpeed = 1.4f;
    private const float TriSpeed = 1.3f;
    private const float LingeringSpeed = 0.1f;
    private const float CircleDegreesPerFrame = 0.02f;
    private const float TriDegreesPerFrame = -0.01f;

    private bool isPlaying;

    /// <summary>Everything on the title. Its own motions begin when it is switched on.</summary>
    public Node Content { get; set; } = null!;

    public Animator AnimatorCharacter { get; set; } = null!;

    public Animator AnimatorCircle { get; set; } = null!;

    public Animator AnimatorTri { get; set; } = null!;

    /// <summary>Holds everything on its first frame.</summary>
    public void Init() => Restart(0, 0, 0);

    public void Play()
    {
        Restart(CharacterSpeed, CircleSpeed, TriSpeed);
        After(EntranceSeconds, () => (isPlaying, AnimatorCharacter.Speed) = (true, LingeringSpeed));
    }

    protected override void OnUpdate()
    {
        if (!isPlaying)
            return;

        AnimatorCircle.Node.Rotation += CircleDegreesPerFrame;
        AnimatorTri.Node.Rotation += TriDegreesPerFrame;
    }

    private void Restart(float characterSpeed, float circleSpeed, float triSpeed)
    {
        Content.SetActive(false);
        Content.SetActive(true);
        AnimatorCircle.Node.Rotation = AnimatorTri.Node.Rotation = 0;
        (AnimatorCharacter.Speed, AnimatorCircle.Speed, AnimatorTri.Speed) = (characterSpeed, circleSpeed, triSpeed);
        AnimatorCharacter.Play(CharacterState);
        AnimatorCircle.Play(CircleState);
        AnimatorTri.Play(TriState);
    }
}
