using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Battle;
using Lanternhold.Game.Shell;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// The battle's warning banners under "Prefab/UI/UIItem/", shown by the heads-up screen (their texts read when a banner is made): the wave rows' warnings
/// (boss, elite, special, tower), the boss's shield and the boss killed.
/// </summary>
public static class BattleTipsTemplates
{
    public static readonly IReadOnlyDictionary<string, (LocalizationId text, Color color)> Banners = new Dictionary<string, (LocalizationId, Color)>(StringComparer.Ordinal)
    {
        ["TipsBoss1"] = (LocalizationId.battletips_boss1, new Color(0.62f, 0.08f, 0.08f, 0.88f)),
        ["TipsElite"] = (LocalizationId.battletips_elite, new Color(0.45f, 0.18f, 0.55f, 0.88f)),
        ["TipsSpecial"] = (LocalizationId.battletips_special, new Color(0.12f, 0.36f, 0.52f, 0.88f)),
        ["TipsTower"] = (LocalizationId.battletips_tower, new Color(0.50f, 0.34f, 0.08f, 0.88f)),
        ["TipsBossShield"] = (LocalizationId.battletips_bossshield, new Color(0.12f, 0.30f, 0.60f, 0.88f)),
        [BattleView.BossKilledTips] = (LocalizationId.battletips_bosskilled, new Color(0.55f, 0.42f, 0.06f, 0.88f)),
    };

    public static void Register(TemplateRegistry registry)
    {
        foreach (var (name, (text, color)) in Banners)
            UiTemplates.Register(registry, BattleView.TipsPath + name, () =>
                UiNode.Make(name).At(0f, 0f, 1000f, 150f).Image(color, raycastTarget: false).Add(
                    UiNode.Make("Text").Fill(20f, 0f, 20f, 0f).Text(Tools.GetLocalString(text), 52, DialogColors.Ink)));
    }
}
