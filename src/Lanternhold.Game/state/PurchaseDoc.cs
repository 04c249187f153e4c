namespace Lanternhold.Game.State;

/// <summary>The gift-card codes the backend has accepted on this device ("Purchase"), in claiming order.</summary>
public sealed class PurchaseDoc : SaveDoc<PurchaseDoc.DocData>
{
    public sealed class DocData : CommonDocData
    {
        public List<string> AppliedCoupon = new();
    }

    public static PurchaseDoc Doc => SaveDocManager.Instance.Purchase;

    /// <summary>The list itself; the coupon screen appends to it and saves.</summary>
    public List<string> AppliedCoupon => Data.AppliedCoupon;
}
