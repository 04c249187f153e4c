/*
 * Shows one hard-mode debuff as a toggle cell and reports a press on it. MapView creates the
 * cells, sets OnItemClick and the toggle group, and calls OnRefresh for the level shown; Init has
 * to run first, because OnRefresh and Listen use the parts it finds. A null debuff gives a locked
 * cell that cannot be pressed.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.LiveOps;
using Lanternhold.Game.Shell;
using Tinloom;

namespace Lanternhold.Game.Screens.Map;

/// <summary>One hard-mode debuff cell: the debuff's title, or a locked empty cell when the level has fewer debuffs.</summary>
public sealed class MapHardDebuffItem : ListeningItem
{
    public const string ItemName = "MapHardDebuffItem";

    public Toggle? toggle;
    public Text? lblName;
    public GameObject? lockKuang;
    public LevelBuffItemData? data;
    public Action<LevelBuffItemData>? OnItemClick;

    private readonly Action<bool> onToggle;

    public MapHardDebuffItem() => onToggle = OnToggleValueChanged;

    public override void Init()
    {
        base.Init();
        toggle = gameObject.GetComponent<Toggle>() ?? throw new InvalidOperationException(ItemName + " has no toggle");
        lblName = gameObject.Need<Text>("parent/lblName");
        lockKuang = gameObject.NeedObject("parent/lockKuang");
    }

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(toggle!.onValueChanged, onToggle, on);
    }

    public void OnRefresh(LevelBuffItemData? buff)
    {
        data = buff;
        lblName!.text = buff is null ? "" : Tools.GetLocalString(buff.Data.title);
        lockKuang!.SetActive(buff is null);
        // Switched off without a report, so a cell reused for another level neither stays pressed
        // nor calls OnItemClick.
        toggle!.SetIsOnWithoutNotify(false);
        toggle.interactable = buff is not null;
    }

    public void OnToggleValueChanged(bool on)
    {
        if (on && data is not null) OnItemClick?.Invoke(data);
    }
}
