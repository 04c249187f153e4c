/*
 * Draws one level of the map screen as a toggle row and passes a press on to whoever set
 * OnItemClick. MapView creates the rows, keeps them for reuse and calls OnRefresh with a level, so
 * each refresh has to overwrite what the former level left behind. Init comes first, since the
 * other methods use the parts it finds.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.LiveOps;
using Lanternhold.Game.Shell.Widgets;
using Tinloom;

namespace Lanternhold.Game.Screens.Map;

/// <summary>One level toggle of the map screen: its name, the first of its first-clear rewards, got tick and lock.</summary>
public sealed class MapLevelItem : ListeningItem
{
    public const string ItemName = "MapLevelItem";
    public static readonly Color LockedColor = Color.FromBytes(89, 79, 63);
    public static readonly Color OpenColor = Color.FromBytes(213, 153, 74);

    public Toggle? toggle;
    public GameObject? checkKuang, rewardObj, kuang_n, kuang_h;
    public Text? lblLevel;
    public Image? picIcon, picDui, picSuo;
    public LevelItemData? data;
    public Action<LevelItemData>? OnItemClick;

    private readonly Action<bool> onToggle;

    public MapLevelItem() => onToggle = OnToggleValueChanged;

    public override void Init()
    {
        base.Init();
        toggle = gameObject.GetComponent<Toggle>() ?? throw new InvalidOperationException(ItemName + " has no toggle");
        checkKuang = gameObject.NeedObject("parent/checkKuang");
        lblLevel = gameObject.Need<Text>("parent/lblLevel");
        rewardObj = gameObject.NeedObject("parent/Reward");
        kuang_n = gameObject.NeedObject("parent/Reward/kuang_n");
        kuang_h = gameObject.NeedObject("parent/Reward/kuang_h");
        picIcon = gameObject.Need<Image>("parent/Reward/picIcon");
        picDui = gameObject.Need<Image>("parent/Reward/picDui");
        picSuo = gameObject.Need<Image>("parent/Reward/picSuo");
    }

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(toggle!.onValueChanged, onToggle, on);
    }

    public void OnRefresh(LevelItemData level)
    {
        data = level;
        var locked = level.IsLocked;
        lblLevel!.text = level.LocalizedName;
        lblLevel.color = locked ? LockedColor : OpenColor;
        // The frame may still be on from the former level; MapView switches it on again for the
        // chosen row once a level is picked.
        ActiveSelect(false);
        if (level.firstRewards.Count == 0)
        {
            // Icon, tick and lock sit under the Reward object, so hiding it is enough and their
            // old state does not matter.
            ActiveReward(false);
            return;
        }
        ActiveReward(true);
        MapRewardIcon.Set(picIcon!, level.firstRewards[0]);
        SetRewardGet(level.IsFinished);
        SetRewardLock(locked);
        if (locked) UIImageGray.SetGray(picIcon!);
        else UIImageGray.SetDefault(picIcon!);
    }

    public void ActiveSelect(bool active) => kuang_h!.SetActive(active);

    public void ActiveReward(bool active) => rewardObj!.SetActive(active);

    public void SetRewardGet(bool got) => picDui!.gameObject.SetActive(got);

    public void SetRewardLock(bool locked) => picSuo!.gameObject.SetActive(locked);

    /// <summary>
    /// Null before the first refresh and for a level without first-clear rewards; otherwise the
    /// same picture the row shows.
    /// </summary>
    public SpriteHandle? GetItemIcon() => data is { firstRewards.Count: > 0 } d ? MapRewardIcon.Of(d.firstRewards[0]) : null;

    public void OnToggleValueChanged(bool on)
    {
        // The toggle also reports being switched off, which happens when another row is picked;
        // that must not choose this level.
        if (on && data is not null) OnItemClick?.Invoke(data);
    }
}
