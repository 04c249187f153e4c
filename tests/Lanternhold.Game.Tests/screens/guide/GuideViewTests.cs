/*
 * Drives the guide overlay with simulated touches and checks when it closes, what its copied
 * controls do and where its hand points. The constructor places the overlay together with a real
 * button and a real toggle whose listeners write to a shared list, so a test can tell whether a
 * touch reached the real control. Most tests then open the overlay, either as a tip that closes on
 * a touch or as a step that waits for a copied control, step the host and touch canvas points. The
 * remaining tests measure the hand's rectangle against the control or world object it points at.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Screens.Guide;

namespace Lanternhold.Game.Tests.Screens.Guide;

/// <summary>The guide overlay over a canvas with a button and a tab, pressed through the pointer.</summary>
public sealed class GuideViewTests : ScreenTest
{
    private readonly GuideView view;
    private readonly Button button;
    private readonly Toggle tab;
    /// <summary>
    /// Listeners append here in call order, so comparing the whole list also proves that no
    /// listener ran twice.
    /// </summary>
    private readonly List<string> presses = new();
    private int closes;

    public GuideViewTests()
    {
        StartTexts();
        view = GuideViewTemplate.Place();
        var b = Box("btnUpgrade", 300f, 600f, 240f, 120f);
        b.AddComponent<Image>();
        button = b.AddComponent<Button>();
        // Added at run time, as screens wire their buttons: the copy must reach it.
        button.onClick.AddListener(() => presses.Add("upgrade"));
        var t = Box("btnMap", 800f, 200f, 200f, 160f);
        t.AddComponent<Image>();
        tab = t.AddComponent<Toggle>();
        tab.onValueChanged.AddListener(on => presses.Add("map " + on));
        Host.Step();
    }

    /// <summary>
    /// Opens the overlay in one of its two modes, with the background shown only for a tip, and
    /// counts closings. Each call adds another handler, so a test calls it once to keep one closing
    /// equal to one count.
    /// </summary>
    private void OpenCounting(bool tapToContinue)
    {
        view.Open(false, tapToContinue, showBg: tapToContinue);
        view.OnClose += () => closes++;
        Host.Step();
    }

    [Fact]
    public void A_tip_closes_on_the_first_touch_anywhere_and_runs_its_close_callbacks_once()
    {
        OpenCounting(tapToContinue: true);
        view.ShowContinue(true);
        Assert.True(view.IsOpen);
        Assert.True(view.bg!.gameObject.activeSelf);
        Assert.Equal("Tap anywhere to continue", view.continueText!.GetComponentInChildren<Text>()!.text);

        // Press and release are sent separately because the overlay must already be closed on the
        // press. The count is read after the release, which must not close it a second time.
        Press(100f, 1700f);
        Assert.False(view.IsOpen);
        Assert.False(view.continueText.activeSelf);
        Release(100f, 1700f);
        Assert.Equal(1, closes);
        Assert.Empty(presses); // the touch went to the overlay, not to what lies under it
    }

    [Fact]
    public void A_press_step_ignores_touches_on_the_mask_and_its_copy_runs_the_real_buttons_listeners_then_closes()
    {
        OpenCounting(tapToContinue: false);
        view.CloneTarget(button.gameObject);
        Host.Step();
        Assert.True(view.cursor!.activeSelf);

        // The button is centred on (300, 600) and measures 240 by 120, so it spans x 180 to 420
        // and y 540 to 660. This point lies outside it and hits only the mask.
        Tap(900f, 1500f);
        Assert.True(view.IsOpen);
        Assert.Equal(0, closes);

        Tap(300f, 600f);
        Assert.Equal(["upgrade"], presses);
        Assert.False(view.IsOpen);
        Assert.Equal(1, closes);
        Assert.Null(view.cloneButton);
    }

    [Theory]
    [InlineData("btnUpgrade")]
    [InlineData("btnMap")]
    public void The_hand_touches_a_copied_control_and_leaves_its_middle_where_the_caption_is_clear(string control)
    {
        var target = control == "btnUpgrade" ? button.gameObject : tab.gameObject;
        OpenCounting(tapToContinue: false);
        view.CloneTarget(target);
        Host.Step();
        UiSystem.For(Host.Runtime).UpdateLayout();

        var box = target.rectTransform!.GetCanvasRect();
        var hand = view.cursor!.rectTransform!.GetCanvasRect();
        // The fingertip is taken as 8% of the hand's width from its left edge and 96% of its
        // height from its bottom edge. If the hand picture changes, these fractions must change
        // with it.
        var fingertip = new System.Numerics.Vector2(hand.xMin + hand.width * 0.08f, hand.yMin + hand.height * 0.96f);
        Assert.True(box.Contains(fingertip), $"the hand points at {fingertip}, off {control} at {box}");
        // The middle is the central 40% of the control in each direction. For the 240 by 120
        // button that is 96 by 48, from (252, 576) to (348, 624).
        var middle = new Rect(box.center.X - box.width * 0.2f, box.center.Y - box.height * 0.2f, box.width * 0.4f, box.height * 0.4f);
        Assert.False(hand.Overlaps(middle), $"the hand at {hand} covers the middle of {control}");
    }

    [Fact]
    public void The_copy_of_a_tab_switches_the_real_tab_on()
    {
        OpenCounting(tapToContinue: false);
        view.CloneTarget(tab.gameObject);
        Tap(800f, 200f);
        Assert.True(tab.isOn);
        Assert.Equal(["map True"], presses);
        Assert.False(view.IsOpen);
    }

    [Fact]
    public void A_tip_with_a_copy_waits_for_the_copy_and_two_openings_are_undone_by_one_closing()
    {
        view.Open(false, true, false);
        view.Open(false, true, false);
        // Each opening adds its own trigger entry, so closing has to clear the whole list and not
        // just remove one entry.
        Assert.Equal(2, view.bgTrigger!.entries.Count);
        view.CloneTarget(button.gameObject);
        Tap(100f, 1700f);
        Assert.True(view.IsOpen, "a touch on the mask does nothing while a copy is shown");
        view.Close();
        Assert.Empty(view.bgTrigger.entries);
        Assert.Equal(1f, Time.timeScale); // nothing paused, nothing to resume
    }

    [Fact]
    public void The_hand_points_at_a_world_object_where_the_camera_shows_it_and_at_a_widgets_centre()
    {
        // The camera shows 5.5 units above and below its centre on the 1920-unit-high canvas.
        new GameObject("camera") { tag = Camera.MainCameraTag }.AddComponent<Camera>().orthographicSize = 5.5f;
        var gem = new GameObject("exp");
        gem.transform.position = new System.Numerics.Vector3(1f, 2f, 0f);
        view.Open(false, true, false);
        Host.Step();
        var local = view.PointAt(gem);
        // Eleven world units fill 1920 canvas units, about 174.5 each, so the gem at (1, 2) lands
        // near (174.5, 349.1) from the centre. The comparison is to one decimal place.
        Assert.Equal(1920f / 11f, local.X, 1);
        Assert.Equal(2f * 1920f / 11f, local.Y, 1);
        // The fingertip touches beside the gem, leaving the gem in sight.
        Assert.Equal(local + GuideView.WorldTouch, view.cursor!.rectTransform!.anchoredPosition);
        // (300, 600) on the canvas, seen from the overlay's centre (540, 960).
        Assert.Equal(new System.Numerics.Vector2(-240f, -360f), view.PointAt(button.gameObject));
        Assert.True(view.cursor!.activeSelf);
    }
}
