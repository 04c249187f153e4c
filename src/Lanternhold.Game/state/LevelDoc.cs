namespace Lanternhold.Game.State;

/// <summary>The per-level records ("Level"), by level id. Keeping the best value is the caller's rule.</summary>
public sealed class LevelDoc : SaveDoc<LevelDoc.DocData>
{
    public sealed class DocData : CommonDocData
    {
        public Dictionary<string, LevelSaveItem> LevelDict = new();
    }

    public static LevelDoc Doc => SaveDocManager.Instance.Level;

    /// <summary>The level's record; one is created and stored for a level without one, without marking the document dirty.</summary>
    public LevelSaveItem GetLevelItem(string id)
    {
        if (Data.LevelDict.TryGetValue(id, out var item)) return item;
        item = new LevelSaveItem();
        Data.LevelDict[id] = item;
        return item;
    }

    public void SetLevelBestTime(string id, int bestTime)
    {
        GetLevelItem(id).BestTime = bestTime;
        Save();
    }

    public void SetLevelBestScore(string id, int bestScore)
    {
        GetLevelItem(id).BestScore = bestScore;
        Save();
    }

    public void SetLevelIsFinished(string id, bool finished)
    {
        GetLevelItem(id).IsFinished = finished;
        Save();
    }
}
