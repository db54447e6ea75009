namespace Quaverly.Game.Shop.Purchase;

public sealed partial class ShopPurchaseController
{
    public sealed class Data : IScreenData
    {
        public const int NoLimit = -1;

        /// <summary>The age question's answer for the oldest bracket, which spends without a limit.</summary>
        public const int NoLimitAnswer = 2;

        /// <summary>The month's limit in yen, or <see cref="NoLimit"/>.</summary>
        public int limitedPrice { get; set; } = NoLimit;

        public static int LimitOf(int answer) => answer switch
        {
            0 => 5000,
            1 => 20000,
            _ => NoLimit,
        };

        public void Default() => limitedPrice = NoLimit;
    }
}
