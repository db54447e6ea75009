using System.Globalization;
namespace Quaverly.Game.Rewards.LoginBonus;

/// <summary>One day's cell: its reward, and the stamp that is pressed on it.</summary>
public sealed class LoginBonusItem : Component
{
    public const float STAMP_PUSH_TIME = 0.25f;
    public const float STAMP_PUSH_SCALE_XY = 5;
    public const int CREATE_EFFECT_MAX = 16;

    private static readonly Color Spent = Color.Gray(0.5f);

    private Node effectLayer = null!;
    private bool isPressing;
    private float timer;

    public RewardView Reward { get; set; } = null!;
    public Image ImageStamp { get; set; } = null!;
    public Label TextDay { get; set; } = null!;
    public Label TextCount { get; set; } = null!;
    public Template<LoginBonusStampEffect> EffectTemplate { get; set; } = null!;

    /// <summary>The day was missed, or will not come before the term ends.</summary>
    public bool IsZannen { get; private set; }

    /// <param name="effectTrans">Where the falling stamp and its particles are drawn, above every cell.</param>
    public void Init(ItemKind itemKind, int itemID, bool dispStamp, bool dispZannen, int getCount, Node effectTrans)
    {
        Log.Info($"ItemKind: {itemKind}  ItemId: {itemID}");
        SetActive(true);
        Reward.Render(itemKind, itemID);
        ImageStamp.SetActive(dispStamp);
        if (dispStamp || dispZannen)
            Reward.SetImageColor(Spent);
        TextCount.Text = string.Format(CultureInfo.InvariantCulture, "x{0:#,0}", getCount);
        (IsZannen, effectLayer) = (dispZannen, effectTrans);
    }

    public Vector2 GetEffectPos() => ImageStamp.Node.WorldPosition;

    public void PushStamp()
    {
        (isPressing, timer) = (true, 0);
        PlaceStamp(effectLayer);
        PoseStamp(0);
    }

    /// <summary>Lands the stamp at once. A press that is cut short has no particles.</summary>
    public void MoveEndStamp()
    {
        CueAudioManager.PlaySEOnce("SE_push_stamp");
        isPressing = false;
        PoseStamp(1);
        PlaceStamp(Node);
        Reward.SetImageColor(Spent);
    }

    public void CreateEffect()
    {
        for (var i = 0; i < CREATE_EFFECT_MAX; i++)
            EffectTemplate.Instantiate(effectLayer).StartMove(GetEffectPos(), (float)i / CREATE_EFFECT_MAX);
    }

    /// <summary>The cell keeps its place, so that the board does not shrink around the gap.</summary>
    public void Explode()
    {
        this.SafeGetComponent<CanvasGroup>().Alpha = 0;
        CreateEffect();
    }

    protected override void OnUpdate()
    {
        if (!isPressing)
            return;

        timer += Clock.DeltaTime;
        if (timer < STAMP_PUSH_TIME)
        {
            PoseStamp(timer / STAMP_PUSH_TIME);
            return;
        }

        CreateEffect();
        MoveEndStamp();
    }

    private void PlaceStamp(Node parent)
    {
        ImageStamp.SetActive(true);
        ImageStamp.Node.SetParent(parent, keepWorldPosition: true);
    }

    private void PoseStamp(float progress) =>
        ImageStamp.Scaled(float.Lerp(STAMP_PUSH_SCALE_XY, 1, progress)).Tinted(Color.White.WithAlpha(progress));
}
