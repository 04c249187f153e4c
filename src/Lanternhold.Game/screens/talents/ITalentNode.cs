using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;

namespace Lanternhold.Game.Screens.Talents;

/// <summary>A talent node as the talent boards use it: shows a talent, is chosen by its toggle and says so.</summary>
public interface ITalentNode
{
    Toggle? Toggle { get; }
    TalentItemData? Data { get; }
    event Action<TalentItemData>? OnItemClick;
    void OnRefresh(TalentItemData talent);
}
