using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Tests.data;
using Lanternhold.Game.Tests.Shell.Widgets;
using Tinloom;
using Lanternhold.Game.Screens.Common;

namespace Lanternhold.Game.Tests.Screens;

/// <summary>
/// Screen tests: the widget host with the committed text tables in English, the dialog and start-screen layouts
/// registered, and the view manager rooted at the canvas. Taps go to widgets by their paths.
/// </summary>
public abstract class ScreenTest : WidgetTest, IDisposable
{
    protected ScreenTest()
    {
        Tables = new TableFixture();
        ToolkitServices.ApplicationInfo = Host.Runtime.Services.application;
        CommonDialogTemplates.Register(Host.Runtime.Templates);
        StartScreenTemplates.Register(Host.Runtime.Templates);
        Stage = ScreenStage.On(Canvas);
    }

    protected ScreenStage Stage { get; }

    protected TableFixture Tables { get; }

    /// <summary>Loads the text module as the start scene does; call after changing <see cref="Tables"/>.</summary>
    protected void StartTexts() => global::Tinloom.DataManager.Instance.RegisterData(new LocalizationModule());

    /// <summary>Places a start-scene panel's layout on the canvas, as the start scene does, and runs its first frame.</summary>
    protected GameObject Place(string path)
    {
        var go = EngineObject.Instantiate(ResourceManager.Load<Template>(path)!, Canvas);
        Host.Step();
        return go;
    }

    protected static GameObject At(GameObject root, string path) => root.Find(path) ?? throw new KeyNotFoundException(path);

    protected static string TextAt(GameObject root, string path) => At(root, path).GetComponent<Text>()!.text;

    /// <summary>The label of the button at <paramref name="path"/>.</summary>
    protected static string LabelAt(GameObject root, string path) => TextAt(root, path + "/Text");

    protected Vector2 Centre(GameObject go)
    {
        UiSystem.For(Host.Runtime).UpdateLayout();
        var r = go.rectTransform!.GetCanvasRect();
        return new Vector2(r.x + r.width * 0.5f, r.y + r.height * 0.5f);
    }

    protected void TapAt(GameObject root, string path)
    {
        var c = Centre(At(root, path));
        Tap(c.X, c.Y);
    }

    /// <summary>Every shown label is set large enough to read and, wrapped to its width, fits its rectangle.</summary>
    protected void AssertLabelsReadable(GameObject root)
    {
        UiSystem.For(Host.Runtime).UpdateLayout();
        var labels = root.GetComponentsInChildren<Text>().Where(t => t.gameObject.activeInHierarchy && t.text.Length > 0).ToList();
        Assert.NotEmpty(labels);
        Assert.All(labels, t =>
        {
            var where = t.name + " under " + t.transform.parent?.gameObject.name;
            Assert.True(t.fontSize >= 32, $"{where} is set in {t.fontSize}");
            Assert.True(t.preferredHeight <= t.rectTransform.rect.height, $"{where} is {t.preferredHeight} high in {t.rectTransform.rect.height}");
        });
    }

    public new void Dispose()
    {
        Tables.Dispose();
        base.Dispose();
    }
}
