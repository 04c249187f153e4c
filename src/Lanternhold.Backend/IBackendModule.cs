using Microsoft.AspNetCore.Routing;

namespace Lanternhold.Backend;

/// <summary>
/// A group of endpoints of the local backend. The account service maps its "/ks/" paths through three modules; a
/// service with other paths (the event log under "/tidewell/") adds its own module with its own checks: the
/// signature and session checks cover "/ks/" only.
/// </summary>
public interface IBackendModule
{
    void Map(IEndpointRouteBuilder routes, BackendContext context);
}
