using Lanternhold.Engine;
using Tinloom;

namespace Lanternhold.Game.Screens.LiveOps;

/// <summary>Widget look-ups and row building shared by the live-ops screens.</summary>
internal static class UiFind
{
    /// <summary>The component at <paramref name="path"/> under <paramref name="root"/>; a template without it is a build fault.</summary>
    public static T Need<T>(this GameObject root, string path) where T : Component =>
        root.Find(path)?.GetComponent<T>() ?? throw new InvalidOperationException($"{root.name} has no {typeof(T).Name} at '{path}'");

    public static GameObject NeedObject(this GameObject root, string path) =>
        root.Find(path) ?? throw new InvalidOperationException($"{root.name} has no object at '{path}'");

    /// <summary>A new row from "Prefab/UI/UIItem/" + <paramref name="itemName"/> under <paramref name="parent"/>, initialised.</summary>
    public static T NewRow<T>(string itemName, Transform parent) where T : UIItemBase
    {
        var path = UIItemBase.ResPath + itemName;
        var template = ResourceManager.Load<Template>(path) ?? throw new KeyNotFoundException($"no list item template at '{path}'");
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
}
