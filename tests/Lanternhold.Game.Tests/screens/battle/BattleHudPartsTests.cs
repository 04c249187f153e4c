/*
 * Exercises small battle HUD parts on hand-built objects, without a battle or the battle view. The
 * cooldown icon is tested in two modes: timing itself from its own interval and duration, and
 * following a skill's interval runner. The weakness marks are tested against an actor whose
 * element values are set directly. Frames are stepped by the host at 30 to the second, so frame
 * counts here stand for exact times.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Screens.Battle;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Selectors;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.Screens.Battle;

public sealed class BattleHudPartsTests : GameTest
{
    /// <summary>
    /// After 30 of the 60 frames in the two-second interval the bar is half empty. When it runs
    /// out, the icon hides for the one-second duration and then returns.
    /// </summary>
    [Fact]
    public void Cooldown_icon_empties_hides_for_its_duration_and_returns_last_among_its_siblings()
    {
        var parent = GameObject.CreateUI("Row");
        var go = GameObject.CreateUI("Cd", parent.transform);
        GameObject.CreateUI("picIcon", go.transform).AddComponent<Image>();
        var bar = GameObject.CreateUI("picBar", go.transform).AddComponent<Image>();
        GameObject.CreateUI("Other", parent.transform);
        // The object stays inactive until both times are set, so the component never runs a frame
        // without them.
        go.SetActive(false);
        var item = go.AddComponent<SkillIconCDItem>();
        item.CDInterval = 2f;
        item.DurationTime = 1f;
        go.SetActive(true);

        Host.RunFrames(30);
        Assert.InRange(bar.fillAmount, 0.45f, 0.55f);
        Host.RunUntil(() => !go.activeSelf, 40);
        Assert.Equal(0f, item.delayTime);
        // Fifteen frames are half of the hidden second, so the icon must still be away.
        Host.RunFrames(15);
        Assert.False(go.activeSelf);
        Host.RunUntil(() => go.activeSelf, 30);
        // The icon began at index 0 with Other after it; coming back last puts it at 1.
        Assert.Equal(1, go.transform.GetSiblingIndex());
    }

    [Fact]
    public void A_cooldown_icon_that_follows_a_skill_reads_its_cooldown_stays_ready_while_it_waits_and_stays_shown_at_a_launch()
    {
        var go = GameObject.CreateUI("Cd", GameObject.CreateUI("Row").transform);
        GameObject.CreateUI("picIcon", go.transform).AddComponent<Image>();
        GameObject.CreateUI("picBar", go.transform).AddComponent<Image>();
        var item = go.AddComponent<SkillIconCDItem>();
        var cooldown = new IntervalRunner(4f, 1f, false);
        item.Follow(new Data.NewSkill_Item { skill = 1001, icon = "skill_1001" }, cooldown);
        // Follow sets the shade at once, before a frame runs: 1 of 4 seconds has passed, leaving 1
        // - 1/4 = 0.75.
        Assert.Equal(0.75f, item.picBar!.fillAmount, 3);

        // The skill's own runner advances; a cooldown bonus halves the interval at once.
        cooldown.elapsed = 1.5f;
        cooldown.interval.BaseValue = 2f;
        Host.Step();
        Assert.Equal(2f, item.CDInterval);
        // The shade uses the runner's present interval: 1 - 1.5/2 = 0.25. A copy of the interval
        // taken at Follow would give 0.625.
        Assert.Equal(0.25f, item.picBar.fillAmount, 3);

        // Past its cooldown with no target to launch at, the skill shows ready and the icon stays (no blink).
        cooldown.elapsed = 9f;
        Host.RunFrames(10);
        Assert.True(go.activeSelf);
        // The elapsed time is far past the interval, and the fill must stop at 0.
        Assert.Equal(0f, item.picBar.fillAmount);

        // A launch restarts the runner: the icon stays, its shade full again for the fresh cooldown.
        Assert.True(cooldown.Check());
        // The check succeeded because 9 seconds exceed the interval of 2, and it restarted the
        // runner, so the next frame shows a nearly full shade.
        Host.Step();
        Assert.True(go.activeSelf);
        Assert.InRange(item.picBar.fillAmount, 0.9f, 1f);
    }

    [Fact]
    public void The_cooldown_shade_of_the_real_icon_takes_the_shape_of_the_skill_tile_it_darkens()
    {
        // The icon's template must be registered before it can be loaded by its path.
        Lanternhold.Game.Assets.UI.BattleViewTemplate.Register(Host.Runtime.Templates);
        var go = EngineObject.Instantiate(Tinloom.ResourceManager.Load<Template>(SkillIconCDItem.Path)!, GameObject.CreateUI("Row").transform);
        var item = go.GetComponent<SkillIconCDItem>()!;
        item.Follow(new Data.NewSkill_Item { skill = 1001, icon = "skill_1001" }, new IntervalRunner(4f, 1f, false));
        Host.Step();

        // A plain square shade would darken the tile's transparent corners, where the frame shows through.
        Assert.NotNull(item.picBar!.sprite);
        // The shade needs both the icon's sprite and its rectangle; with either one different, the
        // two outlines would no longer match.
        Assert.Equal(item.picIcon!.sprite, item.picBar.sprite);
        Assert.Equal(item.picIcon.rectTransform!.rect, item.picBar.rectTransform!.rect);
        Assert.Equal(0.75f, item.picBar.fillAmount, 3);
    }

    /// <summary>
    /// A mark lights from a value of 1 upwards. The values 1 and 0.99 sit on both sides of that
    /// limit, so 1 is lit and 0.99 is dim.
    /// </summary>
    [Fact]
    public void Weakness_marks_light_for_the_elements_the_boss_takes_full_damage_from()
    {
        var dim = new Material(Shader.Find(Shader.GreyName)!);
        var lit = new Material(Shader.Find(Shader.DefaultName)!);
        var marks = new GameObject("ShowWeakness");
        var anchor = new GameObject("Anchor");
        anchor.transform.SetParent(marks.transform, false);
        // Elements are numbered from 1, so index 0 stays empty and is skipped in the comparison.
        var images = new Image[5];
        for (var e = 1; e <= 4; e++)
        {
            var m = GameObject.CreateUI(e.ToString(System.Globalization.CultureInfo.InvariantCulture), anchor.transform);
            images[e] = m.AddComponent<Image>();
            var select = m.AddComponent<SelectImageMaterial>();
            // Key 0 selects the dim material and key 1 the lit one.
            select.Key = [0, 1];
            select.Value = [dim, lit];
        }
        var boss = new GameObject("Boss").AddComponent<NewActor>();
        boss.attributes.elementWeakness[1] = 1.5f;
        boss.attributes.elementWeakness[2] = 0.5f;
        boss.attributes.elementWeakness[3] = 1f;
        boss.attributes.elementWeakness[4] = 0.99f;
        marks.AddComponent<ShowWeakness>().actor = boss;
        Host.Step();
        Host.Step();

        Assert.Equal(new[] { lit, dim, lit, dim }, images.Skip(1).Select(i => i.material).ToArray());
        // The marks keep reading the actor, so a value changed during the fight shows on the next
        // frame.
        boss.attributes.elementWeakness[2] = 2f;
        Host.Step();
        Assert.Same(lit, images[2].material);
    }
}
