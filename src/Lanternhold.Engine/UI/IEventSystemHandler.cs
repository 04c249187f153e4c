namespace Lanternhold.Engine.UI;

/// <summary>
/// Marks the interfaces through which the event system reaches components. An event goes to the nearest object,
/// from the one under the pointer up through its parents, that has an enabled component with the interface, and
/// then to every such component on that object.
/// </summary>
public interface IEventSystemHandler
{
}
