namespace Lanternhold.Game.Online;

/// <summary>What the mediation service reports about one shown advertisement: its revenue in US dollars and where it ran.</summary>
public sealed record AdImpression(double revenue, string adNetwork, string adUnit, string placement);
