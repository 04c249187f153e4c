using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Screens.Battle;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Skills;
using Tinloom;

namespace Lanternhold.Desktop.Tests;

/// <summary>
/// The battle screen's cooldown icons in a guest's first battle as the executable composes it: one icon per active
/// skill the hero holds, whose shade follows the skill's real cooldown and fills again at each launch.
/// </summary>
public sealed class SkillCooldownHudFlowTests() : GuestWithoutGuideTest("lh-cooldown-")
{
    private const int FrostNova = 1002;

    private static SkillContainer HeroSkills() => SkillManager.Instance.skillContainers[BattleManager.player!];

    private static List<int> ActiveHeldSkills() =>
        HeroSkills().skillDataList.Values.Where(h => BattleView.IsActiveSkill(h.skillItem)).Select(h => h.skillItem.skill).ToList();

    [Fact]
    public void The_hud_shows_a_cooldown_icon_per_active_skill_whose_shade_follows_the_cooldown_and_fills_again_at_each_launch()
    {
        start.LoginAsGuest();
        Assert.True(start.Until(() => ViewManager.Instance.IsOpen(ViewName.BattleView) && BattleServices.Battle is { running: true }),
            "the first battle never began");
        var hud = ViewManager.Instance.GetView<BattleView>(ViewName.BattleView)!;
        Assert.True(start.Until(() => hud.skillIconCDItems.Count > 0), "the hero's base skill got no cooldown icon");
        Assert.Equal(ActiveHeldSkills(), hud.skillIconCDItems.Select(i => i.skill).ToList());

        var icon = hud.skillIconCDItems[0];
        var cooldown = HeroSkills().GetSkillCD(icon.skill);
        Assert.Same(cooldown, icon.cooldown);
        Assert.Equal(cooldown.interval.Value, icon.CDInterval);

        // Right after a launch the icon stays shown, nearly fully shaded; the shade then recedes.
        var launches = cooldown.count;
        Assert.True(start.Until(() => cooldown.count > launches), "the base skill was never launched");
        start.Host.Step();
        Assert.True(icon.gameObject.activeSelf, "the launch hid the icon");
        var shadeAfterLaunch = icon.picBar!.fillAmount;
        Assert.InRange(shadeAfterLaunch, 0.7f, 1f);
        // Within a frame of the skill's own cooldown (the screen may step before or after the skills).
        var expected = 1f - cooldown.elapsed / cooldown.interval.Value;
        Assert.InRange(shadeAfterLaunch, expected - 0.02f, expected + 0.02f);
        for (var i = 0; i < 10; i++) start.Host.Step();
        Assert.Equal(launches + 1, cooldown.count);
        Assert.True(icon.picBar.fillAmount < shadeAfterLaunch - 0.05f, "the shade did not recede as the skill cooled down");

        // A skill learnt in battle gets the next place in the row; the base skill keeps its place.
        start.OnMainLoop(() => BattleManager.Instance.PlayerLearnSkill(FrostNova * 10 + 1));
        start.Host.Step();
        Assert.Equal(ActiveHeldSkills(), hud.skillIconCDItems.Select(i => i.skill).ToList());
        var learnt = hud.skillIconCDItems.Single(i => i.skill == FrostNova);
        Assert.Equal(HeroSkills().GetSkillCD(FrostNova).interval.Value, learnt.CDInterval);
        Assert.Equal(BattleView.SkillIconStep * hud.skillIconCDItems.IndexOf(learnt), ((Lanternhold.Engine.RectTransform)learnt.transform).anchoredPosition.X);
        Assert.Equal(0f, ((Lanternhold.Engine.RectTransform)icon.transform).anchoredPosition.X);
    }
}
