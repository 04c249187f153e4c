namespace Lanternhold.Game.Online;

/// <summary>What the app services' dependency check answers; only <see cref="Available"/> lets them be set up.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableInvalid,
    UnavailableMissing,
    UnavailablePermission,
    UnavailableUpdaterequired,
    UnavailableUpdating,
    UnavailableOther,
}
