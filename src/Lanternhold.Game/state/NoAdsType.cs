namespace Lanternhold.Game.State;

/// <summary>The no-ads offers: items 80001, 80002 and 80003 in this order.</summary>
public enum NoAdsType
{
    Seven = 0,
    Thirty = 1,
    Forever = 2,
}
