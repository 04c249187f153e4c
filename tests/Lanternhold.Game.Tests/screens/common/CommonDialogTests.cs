/*
 * Opens the shared dialogs by name and works them with simulated taps, reading labels and
 * visibility by their path in the layout. Views are reused between openings, so several tests
 * leave one in a changed state and check that the next opening resets it. Callbacks record whether
 * the dialog was still open when they ran, which proves the order of closing and acting. The
 * notice tests move time in frames of a thirtieth of a second, so their frame counts can be read
 * as seconds.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Localization;
using Tinloom;

namespace Lanternhold.Game.Tests.Screens.Common;

/// <summary>The generic dialog, the floating notice, the quit question and the shells, opened by name and driven by taps.</summary>
public sealed class CommonDialogTests : ScreenTest
{
    public CommonDialogTests() => StartTexts();

    /// <summary>
    /// An empty ok or cancel text leaves the default label in place, so a test passes just the
    /// texts it cares about.
    /// </summary>
    private static ConfirmView OpenConfirm(string title = "Title", string des = "Text", string ok = "", string cancel = "") =>
        OpenConfirm(ViewManager.Instance.OpenView<ConfirmView>(ViewName.ConfirmView), title, des, ok, cancel);

    private static ConfirmView OpenConfirm(ConfirmView view, string title, string des, string ok, string cancel)
    {
        view.ShowText(title, des, ok, cancel);
        return view;
    }

    [Fact]
    public void The_dialog_opens_with_its_default_labels_and_replaces_only_the_labels_it_is_given()
    {
        var view = OpenConfirm("Delete", "Sure?");
        var go = view.gameObject;
        Assert.Equal("Delete", TextAt(go, "lblTitle"));
        Assert.Equal("Sure?", TextAt(go, "lblDes"));
        Assert.Equal("OK", LabelAt(go, "ButtonGroup/btnOK"));
        Assert.Equal("Cancel", LabelAt(go, "ButtonGroup/btnCancel"));
        Assert.False(At(go, "TopMask").activeSelf);

        // The empty last argument must not blank Cancel, while the given one replaces OK.
        view.ShowText("Delete", "Sure?", "Erase", "");
        Assert.Equal("Erase", LabelAt(go, "ButtonGroup/btnOK"));
        Assert.Equal("Cancel", LabelAt(go, "ButtonGroup/btnCancel"));
        view.SetContent("Really?");
        Assert.Equal("Really?", TextAt(go, "lblDes"));
        Assert.Equal("Delete", TextAt(go, "lblTitle"));

        // A second opening sets the labels back and shows OK and Close again, hides the mask.
        view.ShowButtons(false, false, false);
        view.EnableClickTopMask(null);
        // The view is still open here. The checks below go on using the first game object, so they
        // also rely on the second opening returning the same one.
        OpenConfirm(ViewManager.Instance.OpenView<ConfirmView>(ViewName.ConfirmView), "Again", "", "", "");
        Assert.Equal("OK", LabelAt(go, "ButtonGroup/btnOK"));
        Assert.True(At(go, "ButtonGroup/btnOK").activeSelf);
        Assert.True(At(go, "btnClose").activeSelf);
        Assert.False(At(go, "TopMask").activeSelf);
    }

    [Fact]
    public void OK_closes_the_dialog_before_its_action_runs_and_close_or_cancel_run_no_action()
    {
        var view = OpenConfirm();
        // Holds one entry for each run of the action, telling whether the dialog was open then. A
        // single false proves both that OK ran it once and that closing came first.
        var openWhenRun = new List<bool>();
        view.onOK = () => openWhenRun.Add(ViewManager.Instance.IsOpen(ViewName.ConfirmView));
        TapAt(view.gameObject, "ButtonGroup/btnOK");
        Assert.Equal(new[] { false }, openWhenRun);

        // Close, and Cancel when shown, close the dialog without its action.
        foreach (var button in new[] { "btnClose", "ButtonGroup/btnCancel" })
        {
            view = OpenConfirm();
            // Cancel has to be shown before it can be tapped.
            view.ShowButtons(true, true, true);
            TapAt(view.gameObject, button);
            Assert.False(ViewManager.Instance.IsOpen(ViewName.ConfirmView));
        }
        // Still the one entry from the OK tap, so neither closing button ran the action.
        Assert.Single(openWhenRun);
    }

    [Fact]
    public void Without_buttons_only_the_owner_or_a_shown_mask_closes_the_dialog()
    {
        var view = OpenConfirm();
        view.ShowButtons(false, false, false);
        // With the buttons hidden and the mask off, taps on the dialog have nothing to close it
        // with.
        Tap(540f, 960f);
        Tap(540f, 560f);
        Assert.True(ViewManager.Instance.IsOpen(ViewName.ConfirmView));

        // A mask without an action only closes.
        view.EnableClickTopMask(null);
        Tap(100f, 100f);
        Assert.False(ViewManager.Instance.IsOpen(ViewName.ConfirmView));

        view = OpenConfirm();
        var runs = 0;
        // Starts as true so that the final check can pass only if the callback ran and found the
        // dialog closed.
        var openWhenRun = true;
        view.EnableClickTopMask(() =>
        {
            runs++;
            openWhenRun = ViewManager.Instance.IsOpen(ViewName.ConfirmView);
        });
        // The button's centre is taken so that the tap falls where OK and the mask overlap; the
        // counters then tell which of them received it.
        var ok = Centre(At(view.gameObject, "ButtonGroup/btnOK"));
        var okRuns = 0;
        view.onOK = () => okRuns++;
        Tap(ok.X, ok.Y); // the mask lies above everything, the OK button too
        Assert.Equal(1, runs);
        Assert.Equal(0, okRuns);
        Assert.False(openWhenRun);
    }

    [Fact]
    public void A_notice_shows_for_its_delay_in_real_time_fades_over_a_second_and_closes_at_full_alpha()
    {
        // At a time scale of zero scaled time stands still, so a notice that counted it would
        // never fade or close.
        Time.timeScale = 0f; // a paused battle
        TipsView.ShowTips(LocalizationId.tip_nomore_video, 1f);
        var view = ViewManager.Instance.GetView<TipsView>(ViewName.TipsView)!;
        Assert.Equal("No video is available right now", view.lblLabel!.text);

        // 27 frames are 0.9 s, just inside the delay of 1 s, so the fade must not have begun.
        Host.RunFrames(27, 1f / 30f); // 0.9 s
        Assert.Equal(1f, view.kuang!.alpha);
        // 45 frames in all are 1.5 s, halfway through the fade. The alpha should be near 0.5, and
        // the wide range allows for frame rounding.
        Host.RunFrames(18, 1f / 30f); // 1.5 s
        Assert.InRange(view.kuang.alpha, 0.2f, 0.8f);
        Assert.True(ViewManager.Instance.IsOpen(ViewName.TipsView));
        // 63 frames in all are 2.1 s, past the delay plus the fade, which end at 2 s.
        Host.RunFrames(18, 1f / 30f); // 2.1 s
        Assert.False(ViewManager.Instance.IsOpen(ViewName.TipsView));
        // The alpha is back at 1 after closing, so the next notice does not start out invisible.
        Assert.Equal(1f, view.kuang.alpha);
    }

    [Fact]
    public void A_notice_shown_again_while_the_first_fades_replaces_it_and_waits_its_own_delay()
    {
        TipsView.Service.ShowTips("First", 1f);
        // 1.5 s leaves the first notice half faded when the second one replaces it.
        Host.RunFrames(45, 1f / 30f); // fading
        TipsView.Service.ShowTips("Second", 1f);
        var view = ViewManager.Instance.GetView<TipsView>(ViewName.TipsView)!;
        Assert.Equal("Second", view.lblLabel!.text);
        Assert.Equal(1f, view.kuang!.alpha);

        // By now 2.4 s have passed since the first notice, whose fade would have closed the view
        // at 2 s. The second is just 0.9 s old and must be fully opaque.
        Host.RunFrames(27, 1f / 30f); // past the end of the first fade
        Assert.True(ViewManager.Instance.IsOpen(ViewName.TipsView));
        Assert.Equal(1f, view.kuang.alpha);
        // 67 frames after the second notice are about 2.2 s, past its own end at 2 s.
        Host.RunFrames(40, 1f / 30f);
        Assert.False(ViewManager.Instance.IsOpen(ViewName.TipsView));
    }

    [Fact]
    public void A_notice_keeps_no_tap_from_the_screen_below()
    {
        var view = OpenConfirm();
        var okRuns = 0;
        view.onOK = () => okRuns++;
        ((ITipsView)ViewManager.Instance.OpenView<TipsView>(ViewName.TipsView)).ShowTips("Over the dialog", 5f);
        var notice = ViewManager.Instance.GetView<TipsView>(ViewName.TipsView)!.kuang!.gameObject;
        var c = Centre(notice);
        // Walks from the object hit at the notice's centre up through its parents; none of them
        // may belong to the notice. If nothing is hit the loop is empty, and the tap on OK below
        // still tests the dialog.
        for (var t = HitAt(c.X, c.Y)?.transform; t is not null; t = t.parent)
            Assert.Null(t.gameObject.GetComponent<TipsView>());
        TapAt(view.gameObject, "ButtonGroup/btnOK");
        Assert.Equal(1, okRuns);
    }

    [Fact]
    public void The_quit_question_quits_on_yes_and_only_closes_on_no()
    {
        var view = ViewManager.Instance.OpenView<QuitView>(ViewName.QuitView);
        TapAt(view.gameObject, "Content/btnNo");
        Assert.False(ViewManager.Instance.IsOpen(ViewName.QuitView));
        Assert.False(Host.Runtime.QuitRequested);

        // Closing removed the listeners; a second opening adds them once.
        view = ViewManager.Instance.OpenView<QuitView>(ViewName.QuitView);
        // A listener left over from the first opening would make this 2, and one tap would run the
        // handler twice.
        Assert.Equal(1, view.btnNo!.onClick.listenerCount);
        TapAt(view.gameObject, "Content/btnYes");
        Assert.True(Host.Runtime.QuitRequested);
    }

    [Theory]
    [InlineData(ViewName.RankView, "Content/btnClose")]
    [InlineData(ViewName.RewardView, "Content/GroupTitle/Image/btnClose")]
    public void A_shell_closes_by_its_close_button(string name, string closePath)
    {
        var view = ViewManager.Instance.OpenView<ViewBase>(name);
        Assert.Equal(name, view.GetViewName());
        TapAt(view.gameObject, closePath);
        Assert.False(ViewManager.Instance.IsOpen(name));
    }

    [Fact]
    public void Each_dialog_answers_to_its_own_name()
    {
        foreach (var name in new[] { ViewName.ConfirmView, ViewName.TipsView, ViewName.QuitView, ViewName.RankView, ViewName.RewardView, ViewName.AnimTipsView })
            Assert.Equal(name, ViewManager.Instance.OpenView<ViewBase>(name).GetViewName());
    }

    [Fact]
    public void The_dialogs_labels_are_readable_and_fit()
    {
        // A long body text puts the wrapping and the fit to the test, with every button shown
        // beside it.
        var confirm = OpenConfirm("Delete account", "All progress on this account will be removed from this device and from the cloud.");
        confirm.ShowButtons(true, true, true);
        AssertLabelsReadable(confirm.gameObject);
        TipsView.ShowTips(LocalizationId.tip_nomore_video, 1f);
        AssertLabelsReadable(ViewManager.Instance.GetView<TipsView>(ViewName.TipsView)!.gameObject);
        AssertLabelsReadable(ViewManager.Instance.OpenView<QuitView>(ViewName.QuitView).gameObject);
    }
}
