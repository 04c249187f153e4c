using Lanternhold.Engine;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Data;

/// <summary>
/// The table "tlt.bytes": its level rows grouped into one <see cref="TalentItemData"/> per <c>FatherID</c>, in the
/// order of each talent's first row.
/// </summary>
public sealed class TalentModule : TableModule<Talent_Item, Talent_ItemModel>
{
    private const string FileName = "tlt.bytes";

    private readonly List<TalentItemData> list = new();

    public IReadOnlyList<TalentItemData> itemList => list;

    public TalentModule() => LoadFile();

    public override string GetName() => DataName.TalentData;

    public void LoadFile()
    {
        ReadModel(FileName);
        var groups = new List<(int fatherId, List<Talent_Item> rows)>();
        var groupOf = new Dictionary<int, List<Talent_Item>>();
        var rowsRead = itemModel.root;
        for (var n = 0; n < rowsRead.Count; n++)
        {
            var row = rowsRead[n];
            Wrap(r => { r.ParseStats(); return r; }, row, n + 1);
            if (!groupOf.TryGetValue(row.FatherID, out var rows))
            {
                rows = new List<Talent_Item>();
                groupOf.Add(row.FatherID, rows);
                groups.Add((row.FatherID, rows));
            }
            rows.Add(row);
        }
        list.Clear();
        foreach (var (fatherId, rows) in groups)
        {
            var talent = new TalentItemData { FatherID = fatherId };
            talent.AddItems(rows);
            list.Add(talent);
            Log.Info("==>" + talent);
        }
    }

    /// <summary>
    /// Repairs the talent document once it is loaded: it gets all its pages, a page in use outside them falls back to
    /// page 0, and the levels of talents the table no longer holds are dropped from every page, so every stored level
    /// has a talent.
    /// </summary>
    public void InitPrefs()
    {
        var doc = TalentDoc.Doc;
        var data = doc.Data;
        var changed = false;
        if (data.TalentLevel.Count == 0)
        {
            data.TalentLevel.Add(new Dictionary<int, int>());
            changed = true;
        }
        while (data.LockList.Count < data.TalentLevel.Count)
        {
            data.LockList.Add(false);
            changed = true;
        }
        // Documents from before the bought pages held one page: the others come in locked and empty.
        while (data.TalentLevel.Count < TalentDoc.PageCount)
        {
            data.TalentLevel.Add(new Dictionary<int, int>());
            data.LockList.Add(true);
            changed = true;
        }
        // And no levels taken with points: every stored level was paid with gold and souls.
        while (data.PointLevel.Count < data.TalentLevel.Count)
        {
            data.PointLevel.Add(new Dictionary<int, int>());
            changed = true;
        }
        if (data.TalentPage < 0 || data.TalentPage >= data.TalentLevel.Count)
        {
            Log.Warning($"talent page {data.TalentPage} is not among the {data.TalentLevel.Count} stored pages; using page 0");
            data.TalentPage = 0;
            changed = true;
        }
        foreach (var page in data.TalentLevel.Concat(data.PointLevel))
        {
            var stale = page.Keys.Where(id => GetDataById(id) is null).ToList();
            foreach (var id in stale) page.Remove(id);
            if (stale.Count == 0) continue;
            Log.Warning($"dropped the levels of talents {string.Join(", ", stale)}, which the talent table no longer holds");
            changed = true;
        }
        if (changed) doc.Save();
    }

    /// <summary>The first talent whose <c>FatherID</c> equals <paramref name="id"/>.</summary>
    public TalentItemData? GetDataById(int id)
    {
        for (var i = 0; i < list.Count; i++)
            if (list[i].FatherID == id) return list[i];
        return null;
    }
}
