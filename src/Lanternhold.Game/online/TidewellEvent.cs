namespace Lanternhold.Game.Online;

/// <summary>The envelope of one event-log post; written with every field, in this order, nulls included.</summary>
public sealed class TidewellEvent
{
    public string? event_id;
    public string country = "CN";
    public int user_segment = 1;
    public string? action;
    public string? player_uid;
    /// <summary>Empty, or exactly the one record of the event, written with the fields of its own type.</summary>
    public List<object> events = new();
}
