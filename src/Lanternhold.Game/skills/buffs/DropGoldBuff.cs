using Lanternhold.Game.Battle;
using Lanternhold.Game.Data;

namespace Lanternhold.Game.Skills.Buffs;

/// <summary>A buff that drops a gold pickup at its actor each time its stack count reaches 10, 20 or 30.</summary>
public sealed class DropGoldBuff : BaseBuff
{
    public const int Type = 2;
    public const int GoldItem = 20023;

    public override void ApplyBuff()
    {
        base.ApplyBuff();
        if (overlap is not (10 or 20 or 30) || actor is null || !BattleManager.HasInstance) return;
        if (DataManager.GetItemData().listDict.TryGetValue(GoldItem, out var item)) BattleManager.Instance.DropItem(actor.transform.position, item);
        else Shell.DebugTool.LogError("the gold-drop buff's item " + GoldItem + " is not in the item table");
    }
}
