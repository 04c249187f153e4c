namespace Lanternhold.Game.State;

/// <summary>Energy bought today and energy taken for an advert today ("BuyEnergy").</summary>
public sealed class BuyEnergyDoc : SaveDoc<BuyEnergyDoc.DocData>
{
    public const int BuyAllowance = 3;
    public const int AdsAllowance = 1;

    public sealed class DocData : CommonDocData
    {
        public int BuyCount;
        public int AdsCount;
    }

    public static BuyEnergyDoc Doc => SaveDocManager.Instance.BuyEnergy;

    /// <summary>Purchases left today; writing v stores the count used as the allowance minus v (a negative v counts as 0).</summary>
    public int BuyRemain
    {
        get => BuyAllowance - Data.BuyCount;
        set { Data.BuyCount = BuyAllowance - Math.Max(value, 0); Save(); }
    }

    public int AdsRemain
    {
        get => AdsAllowance - Data.AdsCount;
        set { Data.AdsCount = AdsAllowance - Math.Max(value, 0); Save(); }
    }

    /// <summary>
    /// Full allowances again. The reset is saved like every other change: were it left to the next marked change,
    /// a restart on the same day would bring yesterday's counts back, and the game clock tells each day only once.
    /// </summary>
    public void OnNewDay()
    {
        Data.BuyCount = 0;
        Data.AdsCount = 0;
        Save();
    }
}
