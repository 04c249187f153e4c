namespace Lanternhold.Game.State;

/// <summary>
/// The talent pages ("Talent"): the page in use, and per page its lock flag, the level of each talent and how many
/// of those levels were taken with talent points (the others were paid with gold and souls, so giving points back
/// never takes them away). The lists run in parallel (entry n of each is page n); a page index outside them is an
/// error.
/// </summary>
public sealed class TalentDoc : SaveDoc<TalentDoc.DocData>
{
    /// <summary>The pages a player holds: page 0 open from the start, the others bought.</summary>
    public const int PageCount = 3;

    public sealed class DocData : CommonDocData
    {
        public int TalentPage;
        public List<bool> LockList = new();
        public List<Dictionary<int, int>> TalentLevel = new();
        public List<Dictionary<int, int>> PointLevel = new();
    }

    public static TalentDoc Doc => SaveDocManager.Instance.Talent;

    /// <summary>A new player has <see cref="PageCount"/> empty pages, page 0 open. The manager marks the new document dirty.</summary>
    public override void Init()
    {
        for (var page = 0; page < PageCount; page++)
        {
            Data.TalentLevel.Add(new Dictionary<int, int>());
            Data.PointLevel.Add(new Dictionary<int, int>());
            Data.LockList.Add(page != 0);
        }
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

    /// <summary>How many of the talent's levels on the page in use were taken with talent points.</summary>
    public int GetPointLevel(int id) =>
        Data.TalentPage < Data.PointLevel.Count ? Data.PointLevel[Data.TalentPage].GetValueOrDefault(id) : 0;

    /// <summary>Stores it on the page in use; a document from before the point levels gets its page of them first.</summary>
    public void SetPointLevel(int id, int lv)
    {
        while (Data.PointLevel.Count <= Data.TalentPage) Data.PointLevel.Add(new Dictionary<int, int>());
        Data.PointLevel[Data.TalentPage][id] = lv;
        Save();
    }
}
