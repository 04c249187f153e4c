namespace Lanternhold.Engine;

/// <summary>Pointer, keys and joysticks as seen by the current frame.</summary>
public sealed class InputState
{
}
