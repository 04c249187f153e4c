using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Tinloom;
using Lanternhold.Game.Shell;

namespace Lanternhold.Game.Screens.Talents;

/// <summary>
/// The node diagram of one talent page: one node per talent of the page, in the page's order, and the arrows
/// between them. It keeps the talent selected in it and passes a node's selection on.
/// </summary>
public sealed class TalentModelItem : UIItemBase
{
    public Transform? nodesParent, arrowsParent;
    public readonly List<TalentItem> talentItems = new();
    public readonly List<TalentArrow> arrowItems = new();
    public TalentPageItemData? data;
    public TalentItemData? curNodeData;
    private ToggleGroup? group;
    private readonly HashSet<TalentItem> subscribed = new();

    public event Action<TalentItemData>? OnItemClick;

    public override void Init()
    {
        base.Init();
        nodesParent = gameObject.Find("Nodes")?.transform;
        arrowsParent = gameObject.Find("Arrows")?.transform;
        group = nodesParent?.gameObject.GetComponent<ToggleGroup>();
    }

    public void OnRefresh(TalentPageItemData page)
    {
        EnsureInit();
        data = page;
        RefreshNodes();
        RefreshArrow();
    }

    /// <summary>The node of the talent with the same father id; none when the diagram has none.</summary>
    public TalentItem? GetTalentItem(TalentItemData talent)
    {
        foreach (var item in talentItems)
            if (item.data is not null && item.data.FatherID == talent.FatherID) return item;
        return null;
    }

    private void RefreshNodes()
    {
        talentItems.Clear();
        var talents = new List<TalentItemData>();
        foreach (var father in data!.Data.talentFatherId)
            if (DataManager.GetTalentData().GetDataById(father) is { } talent) talents.Add(talent);
            else Log.Warning($"talent page {data.Data.id} names talent {father}, which the talent table lacks");
        if (nodesParent is null) return;
        for (var i = 0; i < nodesParent.childCount && i < talents.Count; i++)
        {
            var node = nodesParent.GetChild(i).gameObject.GetComponent<TalentItem>();
            if (node is null) continue;
            node.EnsureInit();
            if (subscribed.Add(node)) node.OnItemClick += OnItemClickEvent;
            if (node.toggle is not null) node.toggle.group = group;
            node.OnRefresh(talents[i]);
            node.gameObject.name = talents[i].Data.id.ToString(System.Globalization.CultureInfo.InvariantCulture);
            talentItems.Add(node);
        }
        if (nodesParent.childCount != talents.Count)
            Log.Warning($"the diagram of talent page {data.Data.id} has {nodesParent.childCount} nodes for {talents.Count} talents");
        if (curNodeData is null && talents.Count > 0)
            // The talent being learnt: the first below its top level, so a talent learnt part way stays chosen.
            curNodeData = talents.FirstOrDefault(t => !t.IsMaxLevel) ?? talents[^1];
        if (curNodeData is null) return;
        foreach (var node in talentItems)
        {
            if (node.data!.FatherID == curNodeData.FatherID && node.toggle is not null) node.toggle.isOn = true;
        }
    }

    private void RefreshArrow()
    {
        arrowItems.Clear();
        if (arrowsParent is null) return;
        for (var i = 0; i < arrowsParent.childCount; i++)
        {
            if (arrowsParent.GetChild(i).gameObject.GetComponent<TalentArrow>() is not { } arrow) continue;
            arrow.EnsureInit();
            arrow.SetArrow();
            arrowItems.Add(arrow);
        }
    }

    private void OnItemClickEvent(TalentItemData talent)
    {
        DebugTool.Log("data:" + talent.FatherID);
        curNodeData = talent;
        OnItemClick?.Invoke(talent);
    }
}
