namespace Varnell.Core;

/// <summary>Prices in gold, as the wallet meets them.</summary>
public static class GoldPayments
{
    extension(DUserItem wallet)
    {
        public int Gold => wallet.Get(Constant.ITEM_ID_GOLD);

        public bool CanPay(int price) => wallet.Gold >= price;

        /// <summary>For a caller that has asked <c>CanPay</c>. The placement tells analytics what was bought.</summary>
        public void Pay(int price, string placement) => wallet.Sub(Constant.ITEM_ID_GOLD, price, isRefresh: true, placement);

        /// <summary>Takes the gold, if the player has it.</summary>
        public bool TryPay(int price, string placement)
        {
            bool canPay = wallet.CanPay(price);
            if (canPay)
            {
                wallet.Pay(price, placement);
            }

            return canPay;
        }
    }
}
