using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Widgets;
using Tinloom;

namespace Lanternhold.Game.Screens.Common;

/// <summary>
/// The small widget writes every screen makes the same way (the lookups by path are <see cref="WidgetLookup"/>).
/// </summary>
public static class ScreenParts
{
    /// <summary>The child name of a button's label in the dialog and start-screen layouts.</summary>
    public const string LabelName = "Text";
    /// <summary>The child name of a button's label in the lobby's equipment and live-ops layouts.</summary>
    public const string ItemLabelName = "lblName";

    /// <summary>The label of a button (its child "Text"), or null when the layout gives it none.</summary>
    public static Text? Label(Button button) => button.gameObject.Find<Text>(LabelName);

    /// <summary>The label child <paramref name="childName"/> of a widget, or null when the layout gives it none.</summary>
    public static Text? Label(Component? owner, string childName) => owner?.gameObject.Find<Text>(childName);

    /// <summary>Writes the localised text into a button's label (its child "Text"), when it has one.</summary>
    public static void SetLabel(Button button, LocalizationId id)
    {
        if (Label(button) is { } label) label.text = Tools.GetLocalString(id);
    }

    /// <summary>Writes the localised text into a button's label child <paramref name="childName"/>, when it has one.</summary>
    public static void SetLabel(Button button, string childName, LocalizationId id)
    {
        if (Label(button, childName) is { } label) label.text = Tools.GetLocalString(id);
    }

    /// <summary>Writes a label that the layout may leave out.</summary>
    public static void SetText(Text? label, string text)
    {
        if (label is not null) label.text = text;
    }

    /// <summary>Draws an image grey (locked, unusable) or back in its colours.</summary>
    public static void SetGray(Image? image, bool gray)
    {
        if (image is null) return;
        if (gray) UIImageGray.SetGray(image);
        else UIImageGray.SetDefault(image);
    }

    /// <summary>Lets a button be pressed or not, its face in colour or grey to match.</summary>
    public static void SetUsable(Button button, Image? face, bool usable)
    {
        button.interactable = usable;
        SetGray(face, !usable);
    }

    /// <summary>
    /// Opens a screen that <paramref name="from"/> leads to; one whose layout is not registered yet is logged, not
    /// opened, so a screen built before its neighbours still runs.
    /// </summary>
    public static void OpenIfBuilt(string from, string viewName, object argument)
    {
        var views = ViewManager.Instance;
        if (Tinloom.ResourceManager.Load<Template>(views.resPath + viewName) is null)
        {
            Log.Warning($"{from}: the screen '{viewName}' is not available");
            return;
        }
        views.OpenView<ViewBase>(viewName, argument);
    }

    /// <summary>A new list cell from "Prefab/UI/UIItem/" + <paramref name="itemName"/> under <paramref name="parent"/>, at scale one and initialised.</summary>
    public static T NewRow<T>(string itemName, Transform parent) where T : UIItemBase
    {
        var path = UIItemBase.ResPath + itemName;
        var template = Shell.ResourceManager.Load<Template>(path) ?? throw new KeyNotFoundException($"no list item template at '{path}'");
        var go = EngineObject.Instantiate(template, parent);
        go.transform.localScale = System.Numerics.Vector3.One;
        var row = go.GetComponent<T>() ?? throw new InvalidOperationException($"the template '{path}' has no {typeof(T).Name}");
        row.EnsureInit();
        return row;
    }

    /// <summary>
    /// The list's row at <paramref name="index"/> for a redraw that hid every row first: a row built before is shown
    /// again, a missing one is built, handed to <paramref name="onBuilt"/> once (to hook its clicks) and added.
    /// </summary>
    public static T RowAt<T>(List<T> rows, int index, string itemName, Transform parent, Action<T>? onBuilt = null) where T : UIItemBase
    {
        if (index < rows.Count)
        {
            var shown = rows[index];
            shown.gameObject.SetActive(true);
            return shown;
        }
        var row = NewRow<T>(itemName, parent);
        onBuilt?.Invoke(row);
        rows.Add(row);
        return row;
    }

    /// <summary>Adds or removes a button listener, so that a screen keeps one list of what it hooks and unhooks.</summary>
    public static void Hook(UiEvent clicks, Action listener, bool on)
    {
        if (on) clicks.AddListener(listener);
        else clicks.RemoveListener(listener);
    }

    /// <summary>Adds or removes a toggle (or other valued) listener.</summary>
    public static void Hook<T>(UiEvent<T> changes, Action<T> listener, bool on)
    {
        if (on) changes.AddListener(listener);
        else changes.RemoveListener(listener);
    }

    /// <summary>Adds or removes a listener of a game event.</summary>
    public static void Hook(EventName name, Tinloom.EventHandler handler, bool on)
    {
        if (on) Shell.EventDispatcher.Instance.AddListenerTrigger(name, handler);
        else Shell.EventDispatcher.Instance.RemoveListenerTrigger(name, handler);
    }
}
