using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Talents;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.Screens.Talents;

/// <summary>Chooses a talent on a board as a player does: a tap on its node's toggle.</summary>
internal static class TalentNodes
{
    public static void Choose(HeadlessHost host, IEnumerable<ITalentNode> nodes, TalentItemData talent)
    {
        var node = nodes.Single(n => n.Data?.FatherID == talent.FatherID);
        Pointer.TapWhenClear(host, node.Toggle!.gameObject);
    }
}
