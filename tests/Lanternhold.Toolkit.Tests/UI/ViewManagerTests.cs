/*
 * Checks the order of steps ViewManager puts a screen through, and which screens stay open, closed
 * or destroyed. The constructor registers one template per screen type and sets a fresh root
 * before each test; the tests then open and close screens by name and compare the entries that
 * RecordingView logged. TakeLog empties that shared log, so each comparison covers just the steps
 * since the last one.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Toolkit.Tests.Doubles;
using Tinloom;
using Color = Lanternhold.Engine.Color;

namespace Lanternhold.Toolkit.Tests.UI;

public sealed class ViewManagerTests : ToolkitTest
{
    private readonly ViewManager views = ViewManager.Instance;

    public ViewManagerTests()
    {
        // The log is static and outlives a test instance, so entries from an earlier test would
        // otherwise be compared here.
        RecordingView.log.Clear();
        Register<RecordingView>("RecordingView");
        Register<OtherView>("OtherView");
        Register<MutexView>("MutexView");
        Register<SecondMutexView>("SecondMutexView");
        // This template carries no view component, which lets a test ask for a screen that exists
        // but can't be opened as one.
        Host.Runtime.Templates.Register(ViewManager.DefaultResPath + "NoScreen", () => GameObject.CreateUI("NoScreen"));
        var root = GameObject.CreateUI("UIRoot");
        root.AddComponent<Canvas>();
        views.uiRoot = root.transform;
        views.resPath = ViewManager.DefaultResPath;
    }

    /// <summary>
    /// The name is both the end of the template path and the root node's name. The button is bound
    /// to OnClickClose by method name, and its place under Content gives the path Content/btnClose
    /// that the close test looks up.
    /// </summary>
    private void Register<T>(string name) where T : RecordingView, new() =>
        UiTemplates.Register(Host.Runtime.Templates, ViewManager.DefaultResPath + name, () =>
            UiNode.Make(name).Fill().With<T>().Add(
                UiNode.Make("Content").Fill().Add(
                    UiNode.Make("btnClose").At(0f, 0f, 200f, 100f).Image(Color.white).Button().OnClick(nameof(RecordingView.OnClickClose)))));

    private static List<string> TakeLog()
    {
        // Copied before clearing, since returning the list itself would hand back an empty one.
        var copy = RecordingView.log.ToList();
        RecordingView.log.Clear();
        return copy;
    }

    [Fact]
    public void Open_close_reopen_and_closing_a_closed_view_run_the_steps_in_order()
    {
        // Both OnOpen overloads run, first the one without data, then the one with it, and the
        // refresh comes last so it can use what they stored.
        var view = views.OpenView<RecordingView>("RecordingView", 7);
        Assert.Equal(new[]
        {
            "RecordingView:awake", "RecordingView:init", "RecordingView:register", "RecordingView:open",
            "RecordingView:open(7)", "RecordingView:refresh",
        }, TakeLog());
        Assert.True(view.isOpen);
        Assert.Same(view, views.GetView<RecordingView>("RecordingView"));

        views.CloseView("RecordingView");
        Assert.Equal(new[] { "RecordingView:close", "RecordingView:cancel" }, TakeLog());
        Assert.False(view.gameObject.activeSelf);
        Assert.Null(views.GetView<RecordingView>("RecordingView"));

        // Closing a closed view and closing a name that was never opened must both pass without an
        // error or a step.
        views.CloseView("RecordingView");
        views.CloseView("NeverOpened");
        Assert.Empty(TakeLog());

        var again = views.OpenView<RecordingView>("RecordingView", null);
        Assert.Same(view, again); // kept while closed: no second init
        Assert.Equal(new[] { "RecordingView:register", "RecordingView:open", "RecordingView:open(null)", "RecordingView:refresh" }, TakeLog());

        // Opening an open view refreshes it without registering its listeners twice.
        views.OpenView<RecordingView>("RecordingView", "x");
        Assert.Equal(new[] { "RecordingView:open", "RecordingView:open(x)", "RecordingView:refresh" }, TakeLog());
    }

    [Fact]
    public void A_language_change_writes_the_texts_again_through_the_refresh_step()
    {
        var view = views.OpenView<RecordingView>("RecordingView");
        TakeLog();
        // Called directly with null, so the test covers the view's own reaction and not how a
        // language change reaches it.
        view.OnLocalized(null);
        Assert.Equal(new[] { "RecordingView:refresh" }, TakeLog());
    }

    [Fact]
    public void A_view_closes_itself_through_its_bound_close_button_found_by_path()
    {
        var view = views.OpenView<RecordingView>("RecordingView");
        TakeLog();
        var button = view.gameObject.Find("Content/btnClose")!.GetComponent<Button>()!;
        // The click runs the view's own OnClose with no call to CloseView, yet the manager must
        // end up counting the view as closed.
        button.onClick.Invoke();
        Assert.Equal(new[] { "RecordingView:close", "RecordingView:cancel" }, TakeLog());
        Assert.False(views.IsOpen("RecordingView"));
    }

    [Fact]
    public void Later_views_draw_on_top_and_views_are_keyed_by_the_name_they_were_opened_under()
    {
        var first = views.OpenView<RecordingView>("RecordingView");
        var other = views.OpenView<OtherView>("OtherView");
        Assert.Equal(new[] { "RecordingView", "OtherView" }, views.OpenViewNames());
        Assert.True(first.transform.GetSiblingIndex() < other.transform.GetSiblingIndex());

        // Opening a view that is already open moves it to the end of the names, so the list
        // follows the latest open and not the first.
        views.OpenView<RecordingView>("RecordingView");
        Assert.Equal(new[] { "OtherView", "RecordingView" }, views.OpenViewNames());
        Assert.Equal("RecordingView", first.viewName);
        Assert.Equal("RecordingView", first.gameObject.name);
    }

    [Fact]
    public void ClearView_closes_and_removes_every_view_and_the_next_open_builds_afresh()
    {
        var first = views.OpenView<RecordingView>("RecordingView");
        views.OpenView<OtherView>("OtherView");
        // OtherView is closed and its steps are taken from the log beforehand. ClearView must
        // therefore log nothing for it, though it still has to drop the kept instance.
        views.CloseView("OtherView");
        TakeLog();

        views.ClearView();
        // The host runs a step before IsDestroyed is read, so that pending destruction can finish.
        Host.Step();
        Assert.Equal(new[] { "RecordingView:close", "RecordingView:cancel" }, TakeLog());
        Assert.True(first.IsDestroyed);
        Assert.Empty(views.OpenViewNames());

        var fresh = views.OpenView<RecordingView>("RecordingView");
        Assert.NotSame(first, fresh);
        Assert.Contains("RecordingView:init", TakeLog());
    }

    [Fact]
    public void A_view_destroyed_with_its_scene_removes_its_listeners_and_is_built_again()
    {
        var view = views.OpenView<RecordingView>("RecordingView");
        TakeLog();
        EngineObject.Destroy(views.uiRoot!.gameObject);
        Host.Step();
        // Destruction skips the close step, but listeners must still be removed or they would go
        // on pointing at a dead view.
        Assert.Equal(new[] { "RecordingView:cancel" }, TakeLog());

        // The old root was destroyed with its view, so the manager needs a new one before it can
        // open anything.
        var root = GameObject.CreateUI("UIRoot");
        views.uiRoot = root.transform;
        var fresh = views.OpenView<RecordingView>("RecordingView");
        Assert.NotSame(view, fresh);
        Assert.Same(root.transform, fresh.transform.parent);
    }

    [Fact]
    public void Opening_a_mutually_exclusive_view_closes_the_other_exclusive_ones_only()
    {
        views.OpenView<RecordingView>("RecordingView");
        views.OpenView<MutexView>("MutexView");
        views.OpenView<SecondMutexView>("SecondMutexView");
        // Opening SecondMutexView closes MutexView, as both set isMutex; RecordingView doesn't, so
        // it stays open.
        Assert.Equal(new[] { "RecordingView", "SecondMutexView" }, views.OpenViewNames());
    }

    [Fact]
    public void Unknown_templates_screens_of_another_type_and_a_missing_root_are_errors_that_name_the_screen()
    {
        // Three different failures: no template under the path, a template without a view, and a
        // view of a type other than the one asked for.
        Assert.Contains("Prefab/UI/UIView/Missing", Assert.Throws<KeyNotFoundException>(() => views.OpenView<RecordingView>("Missing")).Message);
        Assert.Contains("NoScreen", Assert.Throws<InvalidOperationException>(() => views.OpenView<RecordingView>("NoScreen")).Message);
        Assert.Contains("OtherView", Assert.Throws<InvalidCastException>(() => views.OpenView<MutexView>("OtherView")).Message);
        // RecordingView hasn't been opened in this test, so there is no kept instance and opening
        // it needs a root.
        views.uiRoot = null;
        Assert.Contains("uiRoot", Assert.Throws<InvalidOperationException>(() => views.OpenView<RecordingView>("RecordingView")).Message);
    }
}
