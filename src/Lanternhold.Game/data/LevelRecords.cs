namespace Lanternhold.Game.Data;

/// <summary>
/// The player's records of a level as the level wrapper reads and writes them. Temporary in-memory stand-in until
/// the level save document is merged.
/// </summary>
internal static class LevelRecords
{
    private sealed class Record
    {
        public int BestTime, BestScore;
        public bool IsFinished;
    }

    private static readonly Dictionary<string, Record> records = new();
    private static readonly Action reset = Clear;

    private static Record Get(string id)
    {
        // The records start empty with every fresh game state, as a new save document would.
        global::Tinloom.Singletons.Track(reset);
        if (!records.TryGetValue(id, out var r)) records[id] = r = new Record();
        return r;
    }

    public static int GetBestTime(string id) => Get(id).BestTime;
    public static int GetBestScore(string id) => Get(id).BestScore;
    public static bool GetIsFinished(string id) => Get(id).IsFinished;
    public static void SetBestTime(string id, int value) => Get(id).BestTime = value;
    public static void SetBestScore(string id, int value) => Get(id).BestScore = value;
    public static void SetIsFinished(string id, bool value) => Get(id).IsFinished = value;
    public static void Clear() => records.Clear();
}
