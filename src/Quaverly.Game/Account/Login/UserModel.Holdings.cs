/*
 * Keeps holdings that start empty; ReadHoldings in UserModelApiManager assigns a new collection
 * only where the payload has that member.
 */
using Quaverly.Game.Gacha;
using Quaverly.Game.LiveFlow.Model;

namespace Quaverly.Game.Account;

// Songs, music videos and consumable items.
public sealed partial class UserModel
{
    public LiveStageCollection liveStage { get; set; } = [];
    public LiveStageMovieCollection liveStageMovie { get; set; } = [];
    public LiveStageMovieItemCollection liveStageMovieItems { get; set; } = [];
    /// <summary>
    /// Once read, it also has rows with count 0, so a row does not prove the item is held.
    /// </summary>
    public LiveItemCollection liveItems { get; set; } = [];
    public GachaConsumptionItemCollection gachaConsumptionItems { get; set; } = [];
}
