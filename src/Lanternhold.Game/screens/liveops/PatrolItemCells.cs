using Lanternhold.Engine;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Screens.LiveOps;

/// <summary>The patrol reward cells of one grid, made on demand and reused by position.</summary>
public sealed class PatrolItemCells
{
    public const string ItemName = nameof(PatrolRewardItem);

    private readonly Transform parent;

    public PatrolItemCells(Transform parent) => this.parent = parent;

    public List<PatrolRewardItem> patrolItems { get; } = new();

    /// <summary>Hides every cell.</summary>
    public void CloseAll()
    {
        foreach (var cell in patrolItems) cell.gameObject.SetActive(false);
    }

    /// <summary>Shows one cell per line, in order, and hides the rest.</summary>
    public void Show(IReadOnlyList<PatrolRewardItemData> lines)
    {
        CloseAll();
        for (var i = 0; i < lines.Count; i++)
        {
            ScreenParts.RowAt(patrolItems, i, ItemName, parent).OnRefresh(lines[i]);
        }
    }
}
