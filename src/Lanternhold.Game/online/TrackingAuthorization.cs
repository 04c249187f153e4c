namespace Lanternhold.Game.Online;

/// <summary>The answers of the platform's tracking-authorisation request.</summary>
public enum TrackingAuthorization { NotDetermined, Restricted, Denied, Authorized }
