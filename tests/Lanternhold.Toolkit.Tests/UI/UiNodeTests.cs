/*
 * Checks that a UiNode description, registered as a template, becomes a working object tree when
 * it is instantiated. Tree describes a panel with a label, a button and an inactive child, and the
 * nested Panel component records what Awake, the link and the click handler gave it. The remaining
 * tests feed in trees whose bindings can't be resolved and expect the build to fail.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Toolkit.Tests.Doubles;
using Tinloom;
using Color = Lanternhold.Engine.Color;

namespace Lanternhold.Toolkit.Tests.UI;

public sealed class UiNodeTests : ToolkitTest
{
    public sealed class Panel : Behaviour
    {
        public int clicks;
        public Text? linked;
        public string? seenInAwake;
        public void OnClickOk() => clicks++;
        /// <summary>
        /// Keeps the label text as it stood during Awake; a null would mean the child or its Text
        /// wasn't in place yet.
        /// </summary>
        protected override void Awake() => seenInAwake = gameObject.Find("Body/lblTitle")?.GetComponent<Text>()?.text;
    }

    /// <summary>
    /// Paths given to Link start below the node that carries it, so the label is Body/lblTitle and
    /// not Panel/Body/lblTitle. The click handler is bound by method name and sits on Panel, two
    /// levels above the button.
    /// </summary>
    private static UiNode Tree() =>
        UiNode.Make("Panel").Fill(10f, 20f, 30f, 40f).With<Panel>().Link<Panel, Text>("Body/lblTitle", (p, t) => p.linked = t).Add(
            UiNode.Make("Body").Anchor(0f, 1f).At(5f, -5f, 300f, 200f).Add(
                UiNode.Make("lblTitle").Fill().Text("Title", 40, Color.white),
                UiNode.Make("btnOk").At(0f, 0f, 100f, 50f).Image(Color.white).Button().OnClick(nameof(Panel.OnClickOk)),
                UiNode.Make("Hidden").Active(false)));

    [Fact]
    public void A_registered_tree_builds_rects_widgets_and_bindings_that_awake_sees_finished()
    {
        UiTemplates.Register(Host.Runtime.Templates, "Prefab/UI/UIView/Panel", Tree);
        var root = GameObject.CreateUI("Root");
        root.AddComponent<Canvas>();
        var go = EngineObject.Instantiate(Host.Runtime.Templates.Get("Prefab/UI/UIView/Panel"), root.transform);

        var panel = go.GetComponent<Panel>()!;
        Assert.Equal("Title", panel.seenInAwake);
        Assert.Same(go.Find("Body/lblTitle")!.GetComponent<Text>(), panel.linked);
        Assert.False(go.Find("Body/Hidden")!.activeSelf);

        var rt = go.rectTransform!;
        // Fill takes left, bottom, right and top margins: on the 1080 by 1920 canvas, 10 + 30 come
        // off the width and 20 + 40 off the height.
        Assert.Equal(new Rect(10f, 20f, 1080f - 40f, 1920f - 60f), rt.GetCanvasRect());
        var body = go.Find("Body")!.rectTransform!;
        Assert.Equal(new Vector2(0f, 1f), body.pivot);
        // Body hangs from the panel's top-left corner. Its x is 10 + 5 = 15; its top is 1920 - 40
        // - 5 = 1875, and taking off its height of 200 puts the lower edge at 1675.
        Assert.Equal(new Rect(15f, 1920f - 40f - 5f - 200f, 300f, 200f), body.GetCanvasRect());

        var button = go.Find("Body/btnOk")!.GetComponent<Button>()!;
        Assert.Same(go.Find("Body/btnOk")!.GetComponent<Image>(), button.targetGraphic);
        button.onClick.Invoke();
        Assert.Equal(1, panel.clicks);
        // A label that took the pointer could block a control beneath it.
        Assert.False(go.Find("Body/lblTitle")!.GetComponent<Text>()!.raycastTarget);
    }

    [Fact]
    public void Each_instance_is_a_fresh_tree()
    {
        UiTemplates.Register(Host.Runtime.Templates, "Prefab/UI/UIView/Panel", Tree);
        var a = EngineObject.Instantiate(Host.Runtime.Templates.Get("Prefab/UI/UIView/Panel"));
        var b = EngineObject.Instantiate(Host.Runtime.Templates.Get("Prefab/UI/UIView/Panel"));
        // Clicks the second instance alone; a handler bound to a shared Panel would show up in the
        // first one's count.
        b.Find("Body/btnOk")!.GetComponent<Button>()!.onClick.Invoke();
        Assert.Equal(0, a.GetComponent<Panel>()!.clicks);
        Assert.Equal(1, b.GetComponent<Panel>()!.clicks);
    }

    /// <summary>
    /// Each row pairs a tree with a word its error must contain: a handler no component has, a
    /// click on a node without a Button, a link path that leads nowhere, and a link to a node that
    /// lacks the wanted Text.
    /// </summary>
    public static TheoryData<Func<UiNode>, string> BrokenTrees() => new()
    {
        { () => UiNode.Make("Root").Add(UiNode.Make("btn").Image(Color.white).Button().OnClick("NoSuchHandler")), "btn" },
        { () => UiNode.Make("Root").With<Panel>().Add(UiNode.Make("Icon").Image(Color.white).OnClick(nameof(Panel.OnClickOk))), "Icon" },
        { () => UiNode.Make("Root").With<Panel>().Link<Panel, Text>("Nowhere", (_, _) => { }), "Nowhere" },
        { () => UiNode.Make("Root").With<Panel>().Add(UiNode.Make("A")).Link<Panel, Text>("A", (_, _) => { }), "Text" },
    };

    [Theory]
    [MemberData(nameof(BrokenTrees))]
    public void Broken_bindings_fail_the_build_and_name_what_is_missing(Func<UiNode> tree, string named)
    {
        UiTemplates.Register(Host.Runtime.Templates, "Prefab/UI/UIView/Broken", tree);
        // Register stands outside the assertion, so a broken tree has to be accepted there and
        // fail when it is fetched or instantiated.
        var e = Assert.Throws<InvalidOperationException>(() => EngineObject.Instantiate(Host.Runtime.Templates.Get("Prefab/UI/UIView/Broken")));
        Assert.Contains(named, e.Message);
    }

    [Fact]
    public void Handlers_are_never_the_widgets_own_methods()
    {
        // Every behaviour has a public StopAllRoutines(); binding it must look for a screen handler instead.
        UiTemplates.Register(Host.Runtime.Templates, "Prefab/UI/UIView/Selecting",
            () => UiNode.Make("Root").Add(UiNode.Make("btn").Image(Color.white).Button().OnClick("StopAllRoutines")));
        Assert.Throws<InvalidOperationException>(() => EngineObject.Instantiate(Host.Runtime.Templates.Get("Prefab/UI/UIView/Selecting")));
    }
}
