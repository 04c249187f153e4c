namespace Lanternhold.Game.State;

/// <summary>
/// The talent pages ("Talent"): the page in use, and per page its lock flag and the level of each talent. The two
/// lists run in parallel (entry n of each is page n). A page index outside the lists is an error.
/// </summary>
public sealed class TalentDoc : SaveDoc<TalentDoc.DocData>
{
    public sealed class DocData : CommonDocData
    {
        public int TalentPage;
        public List<bool> LockList = new();
        public List<Dictionary<int, int>> TalentLevel = new();
    }

    public static TalentDoc Doc => SaveDocManager.Instance.Talent;

    /// <summary>A new player has exactly one page, page 0, unlocked and empty. The manager marks the new document dirty.</summary>
    public override void Init()
    {
        Data.TalentLevel.Add(new Dictionary<int, int>());
        Data.LockList.Add(false);
    }

    public int TalentPage { get => Data.TalentPage; set { Data.TalentPage = value; Save(); } }

    public bool IsPagelocked(int page) => Data.LockList[page];

    public void SetPageState(int page, bool state)
    {
        Data.LockList[page] = state;
        Save();
    }

    /// <summary>The talent levels of the page in use.</summary>
    public Dictionary<int, int> CurTalent => Data.TalentLevel[Data.TalentPage];

    public int GetTalentLevel(int id) => CurTalent.GetValueOrDefault(id);

    public void SetTalentLevel(int id, int lv)
    {
        CurTalent[id] = lv;
        Save();
    }
}
