/*
 * Names the item ids that gifts, gacha prices and event items refer to. ItemRows gives each its
 * kind and texts, and Gift.Item looks the kind up there, so a new id needs a row in that table
 * before it can be given.
 */
namespace Quaverly.SampleContent.Master;

public static class ItemIds
{
    public const int ApDrink = 101;
    public const int Coin = 201;
    public const int BoxExpansion = 301;
    public const int Exp = 401;
    public const int GachaTicket = 501;
    public const int RareGachaTicket = 502;
    public const int EventBadge = 601;
    public const int EventGachaTicket = 602;
    public const int EventBonusTicket = 603;
    public const int ScoreChallengeTicket = 604;
    public const int MedleyChallengeTicket = 605;
    public const int ExpBooster = 701;
    public const int FriendshipBooster = 702;
    public const int CoinBooster = 703;
    public const int DropBooster = 704;
    public const int FriendPoint = 803;
    public const int VotingTicket = 804;
    public const int Medal = 805;
    public const int UploadTicket = 806;
    public const int StoryKey = 807;
    public const int MovieTicket = 808;
    /// <summary>
    /// The two jewels take their ids from the game's own MasterItem, so they follow it if it
    /// changes.
    /// </summary>
    public const int FreeJewel = MasterItem.PointFreeId;
    public const int PaidJewel = MasterItem.PointPurchasedId;
}
