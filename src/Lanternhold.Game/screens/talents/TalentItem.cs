/*
 * Draws one talent node and reports when it is selected. Init finds the child parts by path;
 * OnRefresh then stores the talent and shows the Lock or the Unlock side, depending on the talents
 * held by the nodes in parents. Switching the toggle on raises OnItemClick with the stored talent.
 * PlayStartUnlockedAnimation and OnRefresh share startUnlock, which holds the lasting effect back
 * while the one-shot effect plays. OnRefresh does not initialise the node itself, so EnsureInit
 * has to run before it.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Widgets;
using Tinloom;
using ResourceManager = Lanternhold.Game.Shell.ResourceManager;

namespace Lanternhold.Game.Screens.Talents;

/// <summary>
/// A talent node of a page's diagram: locked until every talent of its parent nodes is learnt to its top level, then its icon,
/// greyed until learnt, and its level of its levels.
/// </summary>
public sealed class TalentItem : ListeningItem, ITalentNode
{
    Toggle? ITalentNode.Toggle => toggle;
    TalentItemData? ITalentNode.Data => data;

    public const string TalentsAtlas = "Atlas/Talents";
    public const string StartAnimation = "ani_idle";

    public GameObject? unlockObj, lockObj;
    public Image? picIcon, lockIcon, picKuangUnlock, picKuangLock;
    public Toggle? toggle;
    public Transform? tagsParent;
    public Text? lblLv;
    public SkeletonAnimation? startUnlockedVfx, unlockedVfx;
    public TalentItemData? data;
    /// <summary>The nodes whose talents must be learnt before this one; set by the diagram's layout.</summary>
    public readonly List<TalentItem> parents = new();
    /// <summary>
    /// True from the start of the first-learning flash until its Complete callback; OnRefresh reads
    /// it so that the glow does not start under the flash.
    /// </summary>
    public bool startUnlock;
    public readonly List<TalentLevelTagItem> levelTagItems = new();
    /// <summary>
    /// Made once in the constructor, so Listen hands Hook the same delegate for both values of its
    /// flag.
    /// </summary>
    private readonly Action<bool> toggled;

    public TalentItem() => toggled = OnToggleValueChanged;

    public event Action<TalentItemData>? OnItemClick;

    public override void Init()
    {
        base.Init();
        var root = gameObject;
        unlockObj = root.Find("Unlock");
        lockObj = root.Find("Lock");
        picIcon = root.Find<Image>("Unlock/picIcon");
        toggle = GetComponent<Toggle>();
        tagsParent = root.Find("Unlock/LevelTags")?.transform;
        lblLv = root.Find<Text>("Unlock/lblLv");
        ScreenParts.SetText(root.Find<Text>("Lock/lblLock"), Tools.GetLocalString(LocalizationId.common_lbl_locked));
        lockIcon = root.Find<Image>("Lock/picIcon");
        picKuangUnlock = root.Find<Image>("Unlock/picKuanng");
        picKuangLock = root.Find<Image>("Lock/picKuanng");
        startUnlockedVfx = root.Find<SkeletonAnimation>("Unlock/ui_xzdl_2");
        unlockedVfx = root.Find<SkeletonAnimation>("Unlock/ui_xzdl_1");
    }

    protected override void Listen(bool on)
    {
        if (toggle is not null) ScreenParts.Hook(toggle.onValueChanged, toggled, on);
    }

    /// <summary>
    /// Reads each parent's own data field, so a parent that has not been refreshed yet counts as
    /// not learnt and keeps this node locked. A node with no parents is unlocked.
    /// </summary>
    private bool IsUnlocked()
    {
        foreach (var parent in parents)
            if (parent.data is not { IsMaxLevel: true }) return false;
        return true;
    }

    public void OnRefresh(TalentItemData talent)
    {
        data = talent;
        var sprite = ResourceManager.LoadSprite(TalentsAtlas, talent.Data.iconName);
        if (!IsUnlocked())
        {
            SetIcon(lockIcon, sprite);
            if (lockIcon is not null) UIImageGray.SetGray(lockIcon);
            // The toggle's graphic has to be the frame of the side on show, because the other
            // side's object is switched off.
            if (toggle is not null) toggle.graphic = picKuangLock;
            unlockObj?.SetActive(false);
            lockObj?.SetActive(true);
            // A locked node can still be selected, so its talent's details can be read before it
            // is learnable.
            if (toggle is not null) toggle.interactable = true;
            return;
        }
        SetIcon(picIcon, sprite);
        if (picIcon is not null)
        {
            if (talent.LevelCount <= 0) UIImageGray.SetGray(picIcon);
            else UIImageGray.SetDefault(picIcon);
        }
        // The glow needs a learnt level, no flash in progress and a parent object named "Nodes". A
        // TalentItem placed elsewhere, such as the one in the info panel, does not get it here.
        if (talent.LevelCount > 0 && !startUnlock && transform.parent?.gameObject.name == "Nodes")
            unlockedVfx?.gameObject.SetActive(true);
        if (toggle is not null)
        {
            toggle.graphic = picKuangUnlock;
            toggle.interactable = true;
        }
        unlockObj?.SetActive(true);
        lockObj?.SetActive(false);
        // A talent with 2 of 5 levels reads "2/5".
        if (lblLv is not null) lblLv.text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/{1}", talent.LevelCount, talent.MaxLevel);
    }

    /// <summary>The first-learning flash, then the lasting learnt glow.</summary>
    public void PlayStartUnlockedAnimation()
    {
        if (startUnlockedVfx is null) return;
        startUnlockedVfx.gameObject.SetActive(true);
        startUnlock = true;
        // The animation does not loop, and the handler hangs on this one track entry, so it
        // belongs to this play only.
        var entry = startUnlockedVfx.AnimationState.SetAnimation(0, StartAnimation, false);
        entry.Complete += OnAnimationComplete;
    }

    /// <summary>Shows the pip row for the talent's number of levels and lights the learnt ones.</summary>
    public void UpdateLevelTags()
    {
        // Cleared ahead of the guards, so an early return leaves an empty list and not the pips of
        // an earlier talent.
        levelTagItems.Clear();
        if (data is null || tagsParent?.gameObject.GetComponent<MultipleObjectTool>() is not { } rows) return;
        // Rows are named by level count and pips from zero: for a MaxLevel of 3, row "3" is asked
        // for and pips "0", "1" and "2" are looked up in it. A missing pip is skipped.
        var row = rows.ActiveObject(data.MaxLevel.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (row is null) return;
        for (var i = 0; i < data.MaxLevel; i++)
        {
            if (row.Find<TalentLevelTagItem>(i.ToString(System.Globalization.CultureInfo.InvariantCulture)) is not { } pip) continue;
            pip.OnRefresh(data, i);
            levelTagItems.Add(pip);
        }
    }

    private void OnAnimationComplete(TrackEntry _)
    {
        // OnRefresh skipped the glow while startUnlock was set, so it is switched on here.
        startUnlockedVfx?.gameObject.SetActive(false);
        startUnlock = false;
        unlockedVfx?.gameObject.SetActive(true);
    }

    private void OnToggleValueChanged(bool on)
    {
        // A toggle going off also lands here and is ignored, so only the newly chosen node
        // reports.
        if (on && data is not null) OnItemClick?.Invoke(data);
    }

    /// <summary>
    /// Without an image or sprite the old picture stays. The tint goes back to white, but the
    /// image's own alpha is kept.
    /// </summary>
    private static void SetIcon(Image? image, SpriteHandle? sprite)
    {
        if (image is null || sprite is null) return;
        image.SetSprite(sprite.atlas, sprite.name);
        image.color = new Color(1f, 1f, 1f, image.color.a);
    }
}
