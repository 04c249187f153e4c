/*
 * Checks small interface widgets one at a time, each built from boxes on the test canvas. Most
 * tests call the widget or change its state directly and read the result from the scene objects;
 * the hit test asks the UI system what lies at a canvas point, and the red dot is driven through
 * the event dispatcher. Frames are run only where start-up or destruction has to take place first.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Widgets;

namespace Lanternhold.Game.Tests.Shell.Widgets;

public sealed class SmallWidgetTests : WidgetTest
{
    /// <summary>
    /// The children are made before UIProgressBar is added, and nothing here assigns picTop or
    /// picBottom: the bar finds them itself. The top is 560 wide because the caps take 15 + 25 of
    /// the 600.
    /// </summary>
    private GameObject ProgressBar(out UIProgressBar bar)
    {
        var go = Box("Bar", 500f, 500f, 600f, 40f);
        var bottom = Box("Bottom", 0f, 0f, 600f, 40f, go.transform);
        bottom.AddComponent<Image>();
        var top = Box("Top", 0f, 0f, 560f, 40f, go.transform);
        top.AddComponent<Image>().type = ImageType.Filled;
        Box("head", 0f, 0f, 20f, 40f, top.transform).AddComponent<Image>();
        Box("end", 0f, 0f, 20f, 40f, top.transform).AddComponent<Image>();
        bar = go.AddComponent<UIProgressBar>();
        bar.headWidth = 15f;
        bar.endWidth = 25f;
        return go;
    }

    /// <summary>
    /// The head depends on the value not being nearly 0 and the end on it being nearly 1. 1e-44
    /// counts as 0 but 1e-9 does not, and 0.9999999 counts as full although fillAmount keeps the
    /// exact value.
    /// </summary>
    [Theory]
    [InlineData(0f, false, false)]
    [InlineData(1e-44f, false, false)]
    [InlineData(1e-9f, true, false)] // "approximately 0" is only a few of the smallest floats
    [InlineData(0.5f, true, false)]
    [InlineData(0.9999999f, true, true)]
    [InlineData(1f, true, true)]
    public void A_progress_bar_fills_its_top_and_shows_the_head_while_filled_and_the_end_when_full(float value, bool head, bool end)
    {
        var go = ProgressBar(out var bar);
        bar.SetValue(value);
        Assert.Equal(value, bar.picTop!.fillAmount);
        Assert.Equal(head, go.Find("Top/head")!.activeSelf);
        Assert.Equal(end, go.Find("Top/end")!.activeSelf);
    }

    [Fact]
    public void A_progress_bar_width_leaves_room_for_the_caps_on_the_top()
    {
        ProgressBar(out var bar);
        // The bottom takes the full 800 and the top 800 - 15 - 25 = 760; the height of 40 stays.
        bar.SetWidth(800f);
        Assert.Equal(new Vector2(800f, 40f), bar.picBottom!.rectTransform.sizeDelta);
        Assert.Equal(new Vector2(760f, 40f), bar.picTop!.rectTransform.sizeDelta);
    }

    /// <summary>
    /// 0.125 and 0.375 are exact in binary, so 12.5 and 37.5 are true ties: they go to the even
    /// neighbours 12 and 38.
    /// </summary>
    [Theory]
    [InlineData(0.125f, "12%")]
    [InlineData(0.375f, "38%")]
    [InlineData(1f, "100%")]
    [InlineData(0f, "0%")]
    [InlineData(0.333f, "33%")]
    public void A_slider_value_shows_as_a_whole_percentage_with_halves_to_even(float value, string expected)
    {
        var go = Box("lblValue", 500f, 500f, 200f, 60f);
        go.AddComponent<Text>();
        var label = go.AddComponent<UISliderValueText>();
        label.TextUpdate(value);
        Assert.Equal(expected, go.GetComponent<Text>()!.text);
    }

    [Fact]
    public void A_polygon_image_takes_clicks_inside_its_polygon_and_lets_the_rest_through()
    {
        // Both boxes cover the same square. Under is created first, so Diamond lies above it and
        // wins wherever it accepts the point.
        var under = Box("Under", 500f, 500f, 400f, 400f);
        under.AddComponent<Image>();
        var go = Box("Diamond", 500f, 500f, 400f, 400f);
        var area = go.AddComponent<PolygonHitArea>();
        // The points are relative to the centre, so a point is inside when |x| + |y| is at most
        // 200. (600, 550) gives 100 + 50 = 150; (680, 680) gives 360 and (320, 330) gives 350.
        area.points = new[] { new Vector2(0f, 200f), new Vector2(200f, 0f), new Vector2(0f, -200f), new Vector2(-200f, 0f) };
        go.AddComponent<UIImagePolygon>();

        Assert.Equal("Diamond", HitAt(500f, 500f)?.name);
        Assert.Equal("Diamond", HitAt(600f, 550f)?.name);
        Assert.Equal("Under", HitAt(680f, 680f)?.name); // inside the rectangle, outside the diamond
        Assert.Equal("Under", HitAt(320f, 330f)?.name);
    }

    [Fact]
    public void A_raised_tab_moves_its_mark_only_when_animated()
    {
        var go = Box("tabHero", 500f, 500f, 200f, 200f);
        go.AddComponent<Image>();
        var mark = Box("Checkmark", 0f, 0f, 100f, 100f, go.transform);
        var toggle = go.AddComponent<Toggle>();
        toggle.graphic = mark.AddComponent<Image>();
        var tab = go.AddComponent<MainViewToggleButton>();

        // anim is still at its default here, so switching on leaves the mark in place.
        toggle.isOn = true;
        Assert.Equal(Vector2.Zero, mark.rectTransform!.anchoredPosition);
        toggle.isOn = false;
        // With anim set, switching on lifts the mark by 25 and switching off brings it back to
        // zero.
        tab.anim = true;
        toggle.isOn = true;
        Assert.Equal(new Vector2(0f, 25f), mark.rectTransform.anchoredPosition);
        toggle.isOn = false;
        Assert.Equal(Vector2.Zero, mark.rectTransform.anchoredPosition);
    }

    [Theory]
    [InlineData("B", new[] { false, true, false, true }, 3)]
    [InlineData("Z", new[] { false, false, false, false }, -1)]
    public void Multiple_objects_show_every_object_of_a_name_and_hide_the_rest(string name, bool[] shown, int answered)
    {
        // "B" stands at indexes 1 and 3. ActiveObject shows both and returns the last one, while
        // GetObject returns the first. An expected index of -1 means no match, which gives null.
        var objects = new[] { "A", "B", "C", "B" }.Select(n => Box(n, 0f, 0f, 10f, 10f)).ToList();
        var tool = Box("Tool", 0f, 0f, 10f, 10f).AddComponent<MultipleObjectTool>();
        tool.objects = objects.Cast<GameObject?>().ToList();

        var last = tool.ActiveObject(name);
        Assert.Equal(shown, objects.Select(o => o.activeSelf));
        Assert.Same(answered < 0 ? null : objects[answered], last);
        Assert.Same(objects[1], tool.GetObject("B"));
        Assert.Null(tool.GetObject("Z"));
    }

    [Fact]
    public void A_red_dot_follows_its_event_while_enabled_and_hears_nothing_once_hidden()
    {
        var button = Box("btnTask", 500f, 500f, 100f, 100f);
        var dot = Box("DotIconItem", 40f, 40f, 20f, 20f, button.transform);
        dot.AddComponent<DotIconItem>();

        EventDispatcher.Instance.InvokeTrigger(EventName.OnShowDotIcon, false);
        Assert.False(dot.activeSelf);
        // The logged name is that of the parent button, not of the dot's own object.
        Assert.Contains(LogLines.Lines, l => l.message == "DotIconItem:btnTask");
        // The false event deactivated the dot and so ended its listening; a later true cannot
        // bring it back, and something else has to activate it.
        EventDispatcher.Instance.InvokeTrigger(EventName.OnShowDotIcon, true);
        Assert.False(dot.activeSelf);

        dot.SetActive(true);
        EventDispatcher.Instance.InvokeTrigger(EventName.OnShowDotIcon, true);
        Assert.True(dot.activeSelf);
    }

    [Fact]
    public void The_spinner_keeps_one_instance_that_starts_hidden()
    {
        var first = Box("Spinner", 0f, 0f, 10f, 10f).AddComponent<Spinner>();
        var second = Box("Spinner2", 0f, 0f, 10f, 10f).AddComponent<Spinner>();
        // The frame lets start-up and destruction take place: the earlier spinner stays the
        // instance, the later one loses its whole game object, and the survivor is hidden until
        // Active is called.
        Host.Step();
        Assert.Same(first, Spinner.Instance);
        Assert.True(second.gameObject.IsDestroyed);
        Assert.False(first.gameObject.activeSelf);
        first.Active();
        Assert.True(first.gameObject.activeSelf);
        first.Deactive();
        Assert.False(first.gameObject.activeSelf);
    }

    [Fact]
    public void Grey_images_share_one_grey_material_and_switch_back_to_the_default()
    {
        var image = Box("pic", 0f, 0f, 10f, 10f).AddComponent<Image>();
        var other = Box("pic2", 0f, 0f, 10f, 10f).AddComponent<Image>();
        UIImageGray.SetGray(image);
        UIImageGray.SetGray(other);
        Assert.True(image.drawsGrey);
        // The material is one shared object, so changing a property on it would change every image
        // set to grey.
        Assert.Same(image.material, other.material);
        Assert.Same(UIImageGray.GetGrayMat(), image.material);
        // The default is a null material, so going back clears the reference on this image and
        // leaves the shared grey material alone.
        UIImageGray.SetDefault(image);
        Assert.Null(image.material);
        Assert.False(image.drawsGrey);
    }

    [Fact]
    public void The_button_sound_plays_its_clip()
    {
        Started();
        var sound = Box("btn", 0f, 0f, 10f, 10f).AddComponent<UIButtonSound>();
        // The test names no clip on the component; it plays "click_btn" by itself, and the
        // recording device must hold exactly one such play.
        sound.PlaySound();
        Assert.Single(Device.Of("click_btn"));
    }
}
