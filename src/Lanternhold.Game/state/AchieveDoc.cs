namespace Lanternhold.Game.State;

/// <summary>
/// The achievements' progress ("Achieve"), by achievement id. Records are made by the achievement wrapper, not
/// here: the setters do nothing for an id without a record.
/// </summary>
public sealed class AchieveDoc : SaveDoc<AchieveDoc.DocData>
{
    public sealed class DocData : CommonDocData
    {
        public Dictionary<int, AchieveSaveItem> AchieveDict = new();
    }

    public static AchieveDoc Doc => SaveDocManager.Instance.Achieve;

    public Dictionary<int, AchieveSaveItem> AchieveDict => Data.AchieveDict;

    public AchieveSaveItem? GetItem(int id) => Data.AchieveDict.GetValueOrDefault(id);

    public void SetNowCount(int id, int nowcount)
    {
        if (GetItem(id) is not { } item) return;
        item.C = nowcount;
        Save();
    }

    public void SetReceiveIndex(int id, int receiveIndex)
    {
        if (GetItem(id) is not { } item) return;
        item.R = receiveIndex;
        Save();
    }
}
