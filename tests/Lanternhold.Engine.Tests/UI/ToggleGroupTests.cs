/*
 * Checks that a ToggleGroup keeps at most one of its toggles on, and in what order the changes are
 * reported, for clicks, for assignments from code and for toggles that join or leave. The nested
 * Tabs class builds a row of toggles in one group and writes their notifications to a shared log
 * such as "tab0:on". The tests compare that log as well as the states, so a silent change and a
 * superfluous report both show up.
 */
using Lanternhold.Engine.UI;

namespace Lanternhold.Engine.Tests.UI;

public sealed class ToggleGroupTests
{
    private sealed class Tabs
    {
        /// <summary>
        /// Shared by the listeners of all the toggles, so it also records the order of reports
        /// between different tabs.
        /// </summary>
        public readonly List<string> log = new();
        public readonly ToggleGroup group;
        public readonly Toggle[] toggles;

        public Tabs(UiFixture ui, int count)
        {
            var canvas = ui.AddCanvas();
            group = UiFixture.Box("Tabs", canvas.transform, 540, 960, 1000, 200).gameObject.AddComponent<ToggleGroup>();
            toggles = new Toggle[count];
            for (var i = 0; i < count; i++)
            {
                var rt = UiFixture.Box($"tab{i}", group.transform, 150 + i * 300, 100, 200, 100);
                UiFixture.ImageOn(rt);
                var t = rt.gameObject.AddComponent<Toggle>();
                var mark = UiFixture.Stretch("Checkmark", rt).gameObject.AddComponent<Image>();
                // The mark is stretched over the tab; without this it could take the click in
                // place of the toggle's own image.
                mark.raycastTarget = false;
                t.graphic = mark;
                t.group = group;
                var name = rt.name;
                t.onValueChanged.AddListener(on => log.Add($"{name}:{(on ? "on" : "off")}"));
                toggles[i] = t;
            }
        }

        /// <summary>
        /// The group's lower left corner is at (540 - 500, 960 - 100) = (40, 860), and the centre
        /// of tab i lies 150 + i × 300 right of it and 100 above. Tab 2 is tapped at (790, 960).
        /// </summary>
        public void Click(UiFixture ui, int i) => ui.Tap(40 + 150 + i * 300, 860 + 100);
    }

    [Fact]
    public void A_click_switches_one_on_and_the_others_off_first()
    {
        using var ui = new UiFixture();
        var tabs = new Tabs(ui, 3);
        ui.Step();

        tabs.Click(ui, 0);
        tabs.Click(ui, 2);
        Assert.Equal(new[] { "tab0:on", "tab0:off", "tab2:on" }, tabs.log);
        Assert.Equal(new[] { false, false, true }, tabs.toggles.Select(t => t.isOn));
        // The checkmark's enabled flag has to follow isOn, for the tab switched off as well.
        Assert.Equal(new[] { false, false, true }, tabs.toggles.Select(t => t.graphic!.enabled));
        Assert.Same(tabs.toggles[2], tabs.group.GetFirstActiveToggle());
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_click_on_the_toggle_that_is_on_switches_it_off_only_when_allowed(bool allowSwitchOff, bool staysOn)
    {
        using var ui = new UiFixture();
        var tabs = new Tabs(ui, 2);
        tabs.group.allowSwitchOff = allowSwitchOff;
        tabs.toggles[1].isOn = true;
        ui.Step();
        // Switching tab1 on from code was reported too; clearing leaves only what the click
        // causes.
        tabs.log.Clear();

        tabs.Click(ui, 1);
        Assert.Equal(staysOn, tabs.toggles[1].isOn);
        Assert.Equal(staysOn ? Array.Empty<string>() : new[] { "tab1:off" }, tabs.log);
    }

    [Fact]
    public void Setting_isOn_from_code_notifies_and_SetIsOnWithoutNotify_does_not()
    {
        using var ui = new UiFixture();
        var tabs = new Tabs(ui, 3);

        tabs.toggles[0].isOn = true;
        tabs.toggles[1].SetIsOnWithoutNotify(true); // turns tab0 off silently too
        Assert.Equal(new[] { "tab0:on" }, tabs.log);
        Assert.Equal(new[] { false, true, false }, tabs.toggles.Select(t => t.isOn));

        tabs.toggles[1].isOn = true; // no change, no report
        tabs.toggles[1].isOn = false; // code may switch the last one off
        Assert.Equal(new[] { "tab0:on", "tab1:off" }, tabs.log);
        // The group accepts having none on after an assignment from code, with allowSwitchOff left
        // untouched in this test.
        Assert.False(tabs.group.AnyTogglesOn());
    }

    [Fact]
    public void Toggles_join_and_leave_a_group_at_run_time()
    {
        using var ui = new UiFixture();
        var tabs = new Tabs(ui, 3);
        tabs.toggles[0].isOn = true;

        var easy = tabs.toggles[1];
        var hard = tabs.toggles[2];
        easy.group = null;
        hard.group = null;
        easy.isOn = true; // out of the group: no effect on the others
        Assert.True(tabs.toggles[0].isOn);
        // Setting group to null also removes the toggle from the group's own list, which leaves
        // tab0 alone in it.
        Assert.Single(tabs.group.toggles);

        tabs.log.Clear();
        easy.group = tabs.group; // joining while on: the group keeps the one it had
        Assert.Equal(new[] { "tab1:off" }, tabs.log);
        hard.group = tabs.group;
        // Being a member again, tab2 now displaces tab0, and the off report comes before the on
        // report.
        hard.isOn = true;
        Assert.Equal(new[] { "tab1:off", "tab0:off", "tab2:on" }, tabs.log);
        Assert.Single(tabs.group.ActiveToggles());
    }
}
