using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Tinloom;

namespace Lanternhold.Game.Screens.Heroes;

/// <summary>The parts the hero and pet screens share: the portrait list, the opening fade and the button labels.</summary>
internal static class ModelListParts
{
    /// <summary>
    /// Shows one portrait cell per row, making cells as needed, then turns on the toggle of each row
    /// <paramref name="isShown"/> accepts and hands that row to <paramref name="applyShown"/>.
    /// </summary>
    /// <param name="shows">How many times a row was shown so far; a toggle that turned on without showing its row
    /// (its cell made while the scene is still being built listens only once the scene starts) has it shown here.</param>
    public static void RefreshCells<TData, TCell>(List<TCell> cells, IReadOnlyList<TData> rows, Transform parent, ToggleGroup? group,
        Action<TData> onClick, Func<TData, bool> isShown, Func<int> shows, Action<TData> applyShown)
        where TData : class where TCell : ModelSelectItem<TData>
    {
        foreach (var cell in cells) cell.gameObject.SetActive(false);
        for (var i = 0; i < rows.Count; i++)
        {
            TCell cell;
            if (i < cells.Count)
            {
                cell = cells[i];
                cell.gameObject.SetActive(true);
            }
            else
            {
                cell = HeroScreenParts.NewCell<TCell>(typeof(TCell).Name, parent);
                cell.toggle!.group = group;
                cell.OnItemClick += onClick;
                cells.Add(cell);
            }
            cell.OnRefresh(rows[i]);
        }
        for (var i = 0; i < rows.Count; i++)
        {
            if (!isShown(rows[i])) continue;
            var toggle = cells[i].toggle!;
            if (!toggle.isOn)
            {
                var before = shows();
                toggle.isOn = true; // a toggle turning on shows its row
                if (shows() == before) onClick(rows[i]);
            }
            applyShown(rows[i]);
        }
    }

    /// <summary>
    /// The opening fade: <paramref name="content"/> hidden until the sequence starts, then <paramref name="groups"/>
    /// fading in together from transparent over <paramref name="seconds"/> in unscaled time; replaces <paramref name="old"/>.
    /// </summary>
    public static Sequence FadeIn(Sequence? old, GameObject owner, CanvasGroup content, float seconds, params CanvasGroup[] groups)
    {
        content.alpha = 0f;
        old?.Kill();
        var sequence = Tween.Sequence().Append(groups[0].TweenFade(1f, seconds));
        for (var i = 1; i < groups.Length; i++) sequence.Join(groups[i].TweenFade(1f, seconds));
        return sequence
            .OnStart(() =>
            {
                content.alpha = 1f;
                foreach (var g in groups) g.alpha = 0f;
            })
            .SetUpdate(true)
            .SetLink(owner);
    }

    /// <summary>
    /// Adds (<paramref name="on"/>) or removes a screen's button handlers and its dispatcher handlers; each button must
    /// have been found.
    /// </summary>
    public static void Listen(bool on, (Button? Button, Action Click)[] clicks, (EventName Name, Tinloom.EventHandler Handler)[] triggers)
    {
        foreach (var (button, click) in clicks)
        {
            if (on) button!.onClick.AddListener(click);
            else button!.onClick.RemoveListener(click);
        }
        foreach (var (name, handler) in triggers)
        {
            if (on) EventDispatcher.Instance.AddListenerTrigger(name, handler);
            else EventDispatcher.Instance.RemoveListenerTrigger(name, handler);
        }
    }

    /// <summary>The label of a button or mark: its child "lblName".</summary>
    public static void SetLabel(Component? owner, LocalizationId id) => SetLabel(owner?.gameObject, id);

    public static void SetLabel(GameObject? owner, LocalizationId id)
    {
        if (owner?.Find<Text>("lblName") is { } label) label.text = Tools.GetLocalString(id);
    }
}
