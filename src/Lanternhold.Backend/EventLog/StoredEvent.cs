namespace Lanternhold.Backend.EventLog;

/// <summary>One accepted event as the store keeps it: arrival order, the envelope's fields and its record list as JSON.</summary>
public sealed record StoredEvent(long Seq, long ReceivedMs, string EventId, string Action, string PlayerUid, string Country, int UserSegment, string EventsJson);
