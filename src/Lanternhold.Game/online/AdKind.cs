namespace Lanternhold.Game.Online;

/// <summary>What the advertising stand-in is showing full-screen.</summary>
public enum AdKind { None, RewardedVideo, Interstitial }
