using Lanternhold.Engine;

namespace Tinloom;

/// <summary>
/// The rows of a list under one content object, reused by position: showing n rows keeps the first n children
/// built from the item template (building what is missing from <see cref="UIItemBase.ResPath"/> + the item name)
/// and hides the rest, so refreshing a list never rebuilds the rows it already has.
/// </summary>
public sealed class UIItemList<T> where T : UIItemBase
{
    private readonly Transform content;
    private readonly string itemName;
    private readonly List<T> items = new();
    private Template? template;

    public UIItemList(Transform content, string itemName)
    {
        this.content = content ?? throw new ArgumentNullException(nameof(content));
        ArgumentException.ThrowIfNullOrEmpty(itemName);
        this.itemName = itemName;
    }

    /// <summary>Rows built so far (shown and hidden).</summary>
    public int builtCount => items.Count;

    /// <summary>Rows shown by the last <see cref="Show"/>.</summary>
    public int count { get; private set; }

    public T this[int index] => index >= 0 && index < count ? items[index] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>Shows <paramref name="n"/> rows and answers them in order; each row has run its Init.</summary>
    public IReadOnlyList<T> Show(int n)
    {
        if (n < 0) throw new ArgumentOutOfRangeException(nameof(n), "a list cannot show fewer than 0 rows");
        while (items.Count < n) items.Add(BuildRow());
        for (var i = 0; i < items.Count; i++)
        {
            var row = items[i];
            if (row.gameObject.activeSelf != i < n) row.gameObject.SetActive(i < n);
            row.EnsureInit();
        }
        count = n;
        return items.GetRange(0, n);
    }

    private T BuildRow()
    {
        var path = UIItemBase.ResPath + itemName;
        template ??= ResourceManager.Load<Template>(path) ?? throw new KeyNotFoundException($"no list item template at '{path}'");
        var go = EngineObject.Instantiate(template, content);
        return go.GetComponent<T>() ?? throw new InvalidOperationException($"the list item template '{path}' has no {typeof(T).Name}");
    }
}
