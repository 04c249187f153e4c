/*
 * Keeps a chosen index into a list of options and builds the pop-up for choosing on demand. A
 * click reaches Show, which makes a blocker and then a scrolling list under the outermost canvas;
 * a click on a row goes through Pick, which closes both and hands the index to Set, the path
 * shared by the value property and SetValueWithoutNotify. The two pop-up objects are held from
 * Show until Hide, and the rows are a snapshot of the options taken at opening.
 */
using System.Numerics;

namespace Lanternhold.Engine.UI;

/// <summary>
/// A choice among <see cref="options"/>. A click opens a list under the root canvas, on top of everything, with a
/// full-screen "Blocker" behind it (a click there closes the list). Picking a row sets <see cref="value"/>,
/// notifies <see cref="onValueChanged"/> when it changed, and closes the list.
/// </summary>
public sealed class Dropdown : Selectable, IPointerClickHandler
{
    public sealed record OptionData(string text, UiSprite? image = null);

    private int valueField;
    private GameObject? list;
    private GameObject? blocker;

    /// <summary>
    /// This is the live list: after changing it directly, call RefreshShownValue to bring the
    /// caption and the index back in line.
    /// </summary>
    public List<OptionData> options { get; } = new();
    /// <summary>Shows the chosen option's text.</summary>
    public Text? captionText;
    /// <summary>Shows the chosen option's image, if any.</summary>
    public Image? captionImage;
    public UiEvent<int> onValueChanged { get; } = new();

    /// <summary>Row look of the opened list.</summary>
    public float itemHeight = 90f;
    public float maxListHeight = 600f;
    public int itemFontSize = 36;
    public Color listColor = new(0.12f, 0.12f, 0.15f, 0.96f);
    public Color itemColor = new(1f, 1f, 1f, 0f);
    public Color itemTextColor = Color.white;
    public Color selectedItemColor = new(1f, 1f, 1f, 0.18f);

    public int value
    {
        get => valueField;
        set => Set(value, true);
    }

    public void SetValueWithoutNotify(int v) => Set(v, false);

    /// <summary>
    /// The destroy checks make a list that was destroyed from elsewhere, say with its canvas, count
    /// as closed although the field still refers to it.
    /// </summary>
    public bool IsExpanded => list is { IsDestroyed: false, IsDestroyPending: false };

    /// <summary>The button of option <paramref name="index"/> in the open list; null while the list is closed or has no such option.</summary>
    public Button? OptionButton(int index) =>
        IsExpanded && list!.transform.Find("Viewport/Content") is { } content && index >= 0 && index < content.childCount
            ? content.GetChild(index).gameObject.GetComponent<Button>()
            : null;

    private void Set(int v, bool notify)
    {
        // With 3 options, 7 becomes 2 and -1 becomes 0. The empty case is split off because
        // Math.Clamp throws when its upper bound, here -1, is below the lower one.
        v = options.Count == 0 ? 0 : Math.Clamp(v, 0, options.Count - 1);
        // An unchanged index raises no event, but the caption is redrawn since the option at that
        // index may have been replaced.
        if (v == valueField)
        {
            RefreshShownValue();
            return;
        }
        // Stored and shown before the event, so a listener that reads the value or the caption
        // sees the new choice.
        valueField = v;
        RefreshShownValue();
        if (notify) onValueChanged.Invoke(v);
    }

    public void ClearOptions()
    {
        options.Clear();
        valueField = 0;
        RefreshShownValue();
    }

    public void AddOptions(IEnumerable<string> texts)
    {
        foreach (var t in texts) options.Add(new OptionData(t));
        RefreshShownValue();
    }

    public void AddOptions(IEnumerable<OptionData> items)
    {
        options.AddRange(items);
        RefreshShownValue();
    }

    /// <summary>Shows the chosen option in the caption (the value is kept in range first).</summary>
    public void RefreshShownValue()
    {
        // This correction is silent: index 4 with 3 options becomes 2 without an event. With no
        // options the index is left alone and the caption goes blank.
        if (options.Count > 0 && (valueField < 0 || valueField >= options.Count)) valueField = Math.Clamp(valueField, 0, options.Count - 1);
        var option = options.Count > 0 ? options[valueField] : null;
        if (captionText is { IsDestroyed: false } t) t.text = option?.text ?? "";
        if (captionImage is { IsDestroyed: false } i)
        {
            i.sprite = option?.image;
            i.enabled = option?.image is not null;
        }
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!isActiveAndEnabled || !IsInteractable()) return;
        Show();
    }

    /// <summary>Opens the list (nothing when it is open or there is no canvas).</summary>
    public void Show()
    {
        if (IsExpanded || !isActiveAndEnabled || !IsInteractable()) return;
        var root = GetComponentInParent<Canvas>()?.rootCanvas;
        if (root is null) return;
        var rootRt = root.rectTransform;
        var own = ((RectTransform)transform).GetCanvasRect();

        // Made before the list, because later siblings draw on top: the blocker covers the rest of
        // the canvas but not the rows.
        blocker = GameObject.CreateUI("Blocker", rootRt);
        var brt = blocker.rectTransform!;
        brt.anchorMin = Vector2.Zero;
        brt.anchorMax = Vector2.One;
        brt.sizeDelta = Vector2.Zero;
        blocker.AddComponent<Image>().color = Color.clear;
        var blockButton = blocker.AddComponent<Button>();
        blockButton.transition = SelectionTransition.None;
        blockButton.onClick.AddListener(Hide);

        // At the default sizes 3 options give 270, 10 are capped from 900 to 600, and none still
        // leaves one row's height of 90.
        var height = MathF.Min(maxListHeight, MathF.Max(itemHeight, options.Count * itemHeight));
        list = GameObject.CreateUI("Dropdown List", rootRt);
        var lrt = list.rectTransform!;
        // Both anchors sit at the canvas's lower-left corner, so the position below can be given
        // directly in canvas coordinates.
        lrt.anchorMin = Vector2.Zero;
        lrt.anchorMax = Vector2.Zero;
        // Below the drop-down when it fits on the canvas, else above it.
        var below = own.yMin - height >= 0f;
        // The pivot is the edge that touches the drop-down. For a height of 270, a lower edge at
        // 300 leaves 30 and the list hangs below; at 200 it would reach -70, so it stands on the
        // upper edge instead.
        lrt.pivot = new Vector2(0f, below ? 1f : 0f);
        lrt.sizeDelta = new Vector2(own.width, height);
        lrt.anchoredPosition = new Vector2(own.xMin, below ? own.yMin : own.yMax);
        list.AddComponent<Image>().color = listColor;
        var scroll = list.AddComponent<ScrollRect>();
        scroll.horizontal = false;

        // OptionButton finds the rows by the path of these two names and by child order, so keep
        // both in step with it.
        var viewport = GameObject.CreateUI("Viewport", lrt);
        var vrt = viewport.rectTransform!;
        vrt.anchorMin = Vector2.Zero;
        vrt.anchorMax = Vector2.One;
        vrt.sizeDelta = Vector2.Zero;
        viewport.AddComponent<RectMask2D>();
        scroll.viewport = vrt;

        var content = GameObject.CreateUI("Content", vrt);
        var crt = content.rectTransform!;
        // Pinned to the viewport's top and as tall as all rows together, so the first row shows
        // first and the excess scrolls.
        crt.anchorMin = new Vector2(0f, 1f);
        crt.anchorMax = new Vector2(1f, 1f);
        crt.pivot = new Vector2(0.5f, 1f);
        crt.sizeDelta = new Vector2(0f, options.Count * itemHeight);
        var column = content.AddComponent<VerticalLayoutGroup>();
        column.childControlWidth = true;
        column.childForceExpandWidth = true;
        scroll.content = crt;

        for (var i = 0; i < options.Count; i++)
        {
            // A copy for each row: the click handlers would otherwise share the loop variable and
            // all see its final value.
            var index = i;
            var item = GameObject.CreateUI($"Item {i}: {options[i].text}", crt);
            item.rectTransform!.sizeDelta = new Vector2(own.width, itemHeight);
            item.AddComponent<Image>().color = i == valueField ? selectedItemColor : itemColor;
            item.AddComponent<Button>().onClick.AddListener(() => Pick(index));
            var label = GameObject.CreateUI("Item Label", item.transform);
            var labelRt = label.rectTransform!;
            labelRt.anchorMin = Vector2.Zero;
            labelRt.anchorMax = Vector2.One;
            labelRt.offsetMin = new Vector2(20f, 0f);
            labelRt.offsetMax = new Vector2(-20f, 0f);
            var text = label.AddComponent<Text>();
            text.text = options[i].text;
            text.fontSize = itemFontSize;
            text.alignment = TextAnchor.MiddleLeft;
            text.color = itemTextColor;
            // Lets the pointer through to the row's own image and button.
            text.raycastTarget = false;
        }
    }

    /// <summary>Closes the list without changing the value.</summary>
    public void Hide()
    {
        if (list is not null && !list.IsDestroyed)
        {
            // Destruction may still be pending after the call below, so deactivating first takes
            // the list away at once.
            list.SetActive(false);
            EngineObject.Destroy(list);
        }
        if (blocker is not null && !blocker.IsDestroyed)
        {
            blocker.SetActive(false);
            EngineObject.Destroy(blocker);
        }
        list = null;
        blocker = null;
    }

    private void Pick(int index)
    {
        // Closed before the value is set, so a listener that opens the list again does not have it
        // shut by this call.
        Hide();
        value = index;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The pop-up hangs under the root canvas, not under this object, so it would stay on
        // screen if not closed here.
        Hide();
    }
}
