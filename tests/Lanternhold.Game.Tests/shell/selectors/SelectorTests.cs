/*
 * Tests a Selector, which holds an integer state, together with the looks that react to it and the
 * connectors that change it. A connector's click or toggle calls for a selection, the selector
 * stores the value and tells its listeners, and each look maps the value to a visible property of
 * its own object. Looks join the selector on their first frame, so tests set keys and values
 * first, run Host.Step, and then select states.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Shell.Selectors;
using Lanternhold.Game.Tests.Shell.Widgets;

namespace Lanternhold.Game.Tests.Shell.Selectors;

public sealed class SelectorTests : WidgetTest
{
    private Selector MakeSelector(int value = 0)
    {
        var selector = Box("Selector", 0f, 0f, 10f, 10f).AddComponent<Selector>();
        selector.Value = value;
        return selector;
    }

    /// <summary>
    /// A null selector is allowed and gives a look that is connected to nothing.
    /// </summary>
    private T Look<T>(Selector? selector, string name = "Look") where T : SelectBase, new()
    {
        var look = Box(name, 0f, 0f, 10f, 10f).AddComponent<T>();
        look.selector = selector;
        return look;
    }

    [Fact]
    public void A_new_listener_hears_the_current_state_once_then_every_selection_until_removed()
    {
        var selector = MakeSelector(3);
        var heard = new List<int>();
        Action<int> listener = heard.Add;
        selector.AddListener(listener);
        // Adding the listener calls it straight away with the current value, so a late joiner
        // needs no separate first read.
        Assert.Equal(new[] { 3 }, heard);

        selector.Select(1);
        // Selecting the same state twice is reported twice; listeners must cope with a repeated
        // value.
        selector.Select(1);
        selector.RemoveListener(heard.Add); // a new delegate for the same target and method
        selector.Select(2);
        Assert.Equal(new[] { 3, 1, 1 }, heard);
        // With its last listener gone the event is null again, yet the value still changes to 2 on
        // the next line.
        Assert.Null(selector.OnChange);
        Assert.Equal(2, selector.Value);
    }

    [Theory]
    [InlineData(false, new[] { false, false, true, false })]
    [InlineData(true, new[] { true, true, false, true })]
    public void Select_active_shows_its_object_on_a_match_or_with_inverse_on_every_other_state(bool inverse, bool[] shownFor0To3)
    {
        var selector = MakeSelector();
        var look = Look<SelectActive>(selector);
        look.Value = 2;
        look.Inverse = inverse;
        Host.Step();

        var shown = new List<bool>();
        for (var state = 0; state < 4; state++)
        {
            // The plain look is hidden at states 0 and 1 and comes back at 2, so it must go on
            // listening while its own object is inactive. With Inverse it is hidden at 2 alone.
            selector.Select(state);
            shown.Add(look.gameObject.activeSelf);
        }
        Assert.Equal(shownFor0To3, shown);
    }

    [Fact]
    public void Looks_take_the_state_of_their_first_frame_and_stop_listening_when_destroyed()
    {
        var selector = MakeSelector(2);
        var look = Look<SelectActive>(selector);
        look.Value = 1;
        // State 2 does not match the look's value 1, so joining at creation would have hidden the
        // object already.
        Assert.True(look.gameObject.activeSelf); // nothing happens before the first frame
        // Changed before the first frame: the look then starts from 1, the match, and stays
        // visible.
        selector.Select(1);
        Host.Step();
        Assert.True(look.gameObject.activeSelf);

        EngineObject.Destroy(look.gameObject);
        Host.Step();
        // The destroyed look has taken its listener off, so the selection below reaches no dead
        // object.
        Assert.Null(selector.OnChange);
        selector.Select(0);
    }

    [Fact]
    public void Select_interactable_follows_the_state_and_a_look_without_selector_does_nothing()
    {
        var selector = MakeSelector(0);
        var look = Look<SelectInteractable>(selector);
        var button = look.gameObject.AddComponent<Button>();
        look.Value = 1;
        // Without a selector the button keeps its default and stays usable, although its look was
        // given a frame as well.
        var idle = Look<SelectInteractable>(null, "Idle");
        var idleButton = idle.gameObject.AddComponent<Button>();
        Host.Step();
        Assert.False(button.interactable);
        selector.Select(1);
        Assert.True(button.interactable);
        Assert.True(idleButton.interactable);
    }

    [Fact]
    public void Select_image_takes_the_last_matching_sprite_and_keeps_it_for_a_state_without_key()
    {
        var selector = MakeSelector(0);
        var look = Look<SelectImage>(selector);
        var image = look.gameObject.AddComponent<Image>();
        var renderer = look.gameObject.AddComponent<SpriteRenderer>();
        // Key and Value run in parallel by index. State 1 appears twice, and the later entry wins:
        // "on_gold", not "on".
        look.Key = new() { 0, 1, 1 };
        look.Value = new() { new UiSprite("Atlas/UI", "off"), new UiSprite("Atlas/UI", "on"), new UiSprite("Atlas/UI", "on_gold") };
        Host.Step();
        Assert.Equal("off", image.sprite!.name);

        selector.Select(1);
        Assert.Equal("on_gold", image.sprite!.name);
        Assert.Equal("on_gold", renderer.spriteName);
        Assert.Equal("Atlas/UI", renderer.atlasName);
        // State 7 has no key, so the picture from state 1 stays.
        selector.Select(7);
        Assert.Equal("on_gold", image.sprite!.name);
    }

    [Fact]
    public void Select_material_and_select_scale_follow_their_keys()
    {
        var selector = MakeSelector(0);
        var grey = new Material(Shader.Find(Shader.GreyName)!);
        var material = Look<SelectImageMaterial>(selector, "Material");
        var image = material.gameObject.AddComponent<Image>();
        material.Key = new() { 1, 0 };
        // State 0 maps to null on purpose, which takes the grey material off again; state 1 puts
        // it on.
        material.Value = new() { grey, null };
        var scale = Look<SelectScale>(selector, "Scale");
        scale.Key = new() { 1 };
        scale.Value = new() { 1.2f };
        Host.Step();
        Assert.Null(image.material);
        // The scale look has no key for state 0, so the object keeps its size until state 1 sets
        // 1.2 on the three axes.
        Assert.Equal(Vector3.One, scale.transform.localScale);

        selector.Select(1);
        Assert.Same(grey, image.material);
        Assert.True(image.drawsGrey);
        Assert.Equal(new Vector3(1.2f), scale.transform.localScale);
    }

    [Fact]
    public void Select_spine_anim_starts_the_state_animation_only_on_a_shown_object_and_does_not_catch_up()
    {
        var selector = MakeSelector(5);
        var go = Box("Chest", 0f, 0f, 10f, 10f);
        var skeleton = go.AddComponent<SkeletonAnimation>();
        var look = go.AddComponent<SelectSpineAnim>();
        look.selector = selector;
        // State 1 is listed twice here too, but the first entry wins: "open" plays, unlike
        // SelectImage, which takes the last.
        look.Key = new() { 0, 1, 1 };
        look.Value = new() { "idle", "open", "open_again" };
        look.Loop = true;
        Host.Step();
        // State 5 has no key, so the first frame starts no animation.
        Assert.Equal("", skeleton.AnimationName);

        selector.Select(1);
        var entry = skeleton.AnimationState.GetCurrent(0)!;
        Assert.Equal("open", entry.Animation.Name);
        Assert.True(entry.Loop);
        Assert.Equal(SelectSpineAnim.MixSeconds, entry.MixDuration);

        go.SetActive(false);
        // Selected while the object is hidden: the change is dropped and not played later, so
        // "open" is still there after showing it again.
        selector.Select(0);
        go.SetActive(true);
        Assert.Equal("open", skeleton.AnimationName);
        // The state is already 0, but a repeated selection is passed on, and this time the shown
        // object starts "idle".
        selector.Select(0);
        Assert.Equal("idle", skeleton.AnimationName);
    }

    [Fact]
    public void Connectors_select_on_a_click_or_a_toggle_switched_on_but_not_off()
    {
        var selector = MakeSelector(0);
        var tab = Box("tabShop", 300f, 500f, 200f, 100f);
        tab.AddComponent<Image>();
        var toggle = tab.AddComponent<Toggle>();
        var onTab = tab.AddComponent<Connector>();
        onTab.selector = selector;
        onTab.value = 2;
        var btn = Box("btnHero", 800f, 500f, 200f, 100f);
        btn.AddComponent<Image>();
        btn.AddComponent<Button>();
        var onBtn = btn.AddComponent<Connector>();
        onBtn.selector = selector;
        onBtn.value = 4;
        var idle = Box("btnIdle", 800f, 1200f, 200f, 100f);
        idle.AddComponent<Image>();
        idle.AddComponent<Button>();
        // This connector has a value but no selector, so tapping its button must leave the state
        // alone.
        idle.AddComponent<Connector>().value = 9;
        Host.Step();

        // Switching the toggle from code is enough; no tap is needed.
        toggle.isOn = true;
        Assert.Equal(2, selector.Value);
        Tap(800f, 500f);
        Assert.Equal(4, selector.Value);
        // Switching off must not select the tab's value 2 again, so the 4 from the button stays.
        toggle.isOn = false;
        Assert.Equal(4, selector.Value);
        Tap(800f, 1200f);
        Assert.Equal(4, selector.Value);
    }
}
