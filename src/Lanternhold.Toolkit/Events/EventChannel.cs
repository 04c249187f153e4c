namespace Tinloom;

/// <summary>The two channels of the event dispatcher.</summary>
public enum EventChannel
{
    eUIEvent = 0,
    eTriggerEvent = 1,
}
