namespace Lanternhold.Game.State;

/// <summary>The gift packs ("GiftPack"): packs taken and the free daily pack.</summary>
public sealed class GiftPackDoc : SaveDoc<GiftPackDoc.DocData>
{
    /// <summary>Free packs a day.</summary>
    public const int DailyAllowance = 1;

    public sealed class DocData : CommonDocData
    {
        public List<int> BagPurchase = new();
        public int DailyCount;
    }

    public static GiftPackDoc Doc => SaveDocManager.Instance.GiftPack;

    public bool GetBagPurchase(int id) => Data.BagPurchase.Contains(id);

    public void SetBagPurchase(int id)
    {
        Data.BagPurchase.Add(id);
        Save();
    }

    /// <summary>Free packs left today; writing v stores the count used as the allowance minus v (a negative v counts as 0).</summary>
    public int DailyCountRemain
    {
        get => DailyAllowance - Data.DailyCount;
        set { Data.DailyCount = DailyAllowance - Math.Max(value, 0); Save(); }
    }

    public void OnNewDay()
    {
        Data.DailyCount = 0;
        Save();
    }
}
