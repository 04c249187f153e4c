using Lanternhold.Engine;

namespace Lanternhold.Game.Online;

/// <summary>The common base of the service wrappers that sit on the SDK manager's object.</summary>
public abstract class BaseSDK : Behaviour
{
}
