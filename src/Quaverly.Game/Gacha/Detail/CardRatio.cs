namespace Quaverly.Game.Gacha.Detail;

/// <summary>One card's chance in one pull, in per cent: from the normal lots, and from the change lots.</summary>
public sealed class CardRatio(MasterCard masterCard)
{
    public MasterCard masterCard { get; } = masterCard;

    public int cardId => masterCard.id;

    public float ratio { get; set; }

    public float ratioSp { get; set; }
}
