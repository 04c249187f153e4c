using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.Heroes;

/// <summary>
/// A level-up panel of the hero or pet screen: the current level beside the next, attack and HP rows, the
/// fragments held against those needed, and the close and level-up buttons.
/// </summary>
public abstract class UpgradePanelBase : ListeningPanel
{
    public const string VfxAnimation = "animation";

    public Text? lblTitle, lblCurLv, lblNextLv, lblAttackTitle, lblCurAtk, lblNextAtk, lblHPTitle, lblCurHP, lblNextHP,
        lblSkillDes, lblFragsValue;
    public Image? picSkillIcon, picFragIcon;
    public GameObject? lvArrow, atkArrow, hpArrow;
    public Button? btnClose, btnUpgrade;
    public GameObject[] addObject = [];
    public SkeletonAnimation? faceVfx, atkVfx, hpVfx;

    public int curLv;
    public bool isMaxLv;
    public int curFrags;
    public int needFrags;

    private readonly Action close, upgrade;

    protected UpgradePanelBase()
    {
        close = OnBtnCloseClick;
        upgrade = OnBtnUpgradeClick;
    }

    public GameObject? BtnUpgrade => btnUpgrade?.gameObject;

    public override void Init()
    {
        base.Init();
        var root = gameObject;
        lblTitle = root.Need<Text>("Content/lblTitle");
        lblCurLv = root.Need<Text>("Content/Level/lblCurLv");
        lvArrow = root.NeedObject("Content/Level/arrow");
        lblNextLv = root.Need<Text>("Content/Level/lblNextLv");
        lblAttackTitle = root.Need<Text>("Content/Adds/Attack/lblAttack");
        lblCurAtk = root.Need<Text>("Content/Adds/Attack/lblCurValue");
        atkArrow = root.NeedObject("Content/Adds/Attack/arrow");
        lblNextAtk = root.Need<Text>("Content/Adds/Attack/lblNexValue");
        lblHPTitle = root.Need<Text>("Content/Adds/HP/lblHP");
        lblCurHP = root.Need<Text>("Content/Adds/HP/lblCurValue");
        hpArrow = root.NeedObject("Content/Adds/HP/arrow");
        lblNextHP = root.Need<Text>("Content/Adds/HP/lblNexValue");
        btnClose = root.Need<Button>("Content/btnClose");
        btnUpgrade = root.Need<Button>("Content/btnUpgrade");
        atkVfx = root.Need<SkeletonAnimation>("Content/Adds/Attack/tx_ui_jssj_2");
        hpVfx = root.Need<SkeletonAnimation>("Content/Adds/HP/tx_ui_jssj_2");
        InitParts(root);
    }

    /// <summary>Finds the parts only one kind of panel has, and fills <see cref="addObject"/>.</summary>
    protected abstract void InitParts(GameObject root);

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(btnClose!.onClick, close, on);
        ScreenParts.Hook(btnUpgrade!.onClick, upgrade, on);
    }

    public abstract void OnBtnUpgradeClick();

    public abstract void OnBtnCloseClick();

    /// <summary>Sets <see cref="curLv"/> and <see cref="isMaxLv"/> and writes the level line; the next level shows only below the cap.</summary>
    protected void ShowLevel(int level, int maxLevel, LocalizationId curId, LocalizationId nextId)
    {
        curLv = level;
        isMaxLv = level >= maxLevel;
        lblCurLv!.text = isMaxLv
            ? Tools.GetLocalString(curId, Tools.GetLocalString(LocalizationId.common_lbl_maxLv))
            : Tools.GetLocalString(curId, level);
        lblNextLv!.text = Tools.GetLocalString(nextId, level + 1);
        lvArrow!.SetActive(!isMaxLv);
        lblNextLv.gameObject.SetActive(!isMaxLv);
    }

    /// <summary>Shows value row <paramref name="row"/>; the next value is written when given and shown only below the cap.</summary>
    protected void ShowValueRow(int row, Text title, LocalizationId titleId, Text cur, GameObject arrow, Text next, int value, int? nextValue)
    {
        addObject[row].SetActive(true);
        title.text = Tools.GetLocalString(titleId);
        cur.text = value.ToString(CultureInfo.InvariantCulture);
        if (nextValue is { } n) next.text = n.ToString(CultureInfo.InvariantCulture);
        arrow.SetActive(!isMaxLv);
        next.gameObject.SetActive(!isMaxLv);
    }

    /// <summary>Sets <see cref="curFrags"/> and <see cref="needFrags"/> and shows them with the fragment's icon, below the cap only.</summary>
    protected void ShowFrags(int fragItem, int needed)
    {
        curFrags = InventoryDoc.Doc.GetItemCount(fragItem);
        needFrags = needed;
        lblFragsValue!.text = HeroScreenParts.FormatHeldOfNeeded(curFrags, needFrags);
        HeroScreenParts.SetSprite(picFragIcon, DataManager.GetItemData().GetItemClone(fragItem)?.Icon);
        lblFragsValue.gameObject.SetActive(!isMaxLv);
    }

    /// <summary>The level-up button: usable below the cap with enough fragments; its red dot when the row can level up.</summary>
    protected void ShowUpgradeButton(LocalizationId labelId, bool canUpgrade)
    {
        if (btnUpgrade!.gameObject.Find<Text>("lblName") is { } label)
            label.text = Tools.GetLocalString(labelId);
        HeroScreenParts.SetUsable(btnUpgrade, !isMaxLv && curFrags >= needFrags);
        btnUpgrade.gameObject.Find("DotIconItem")?.SetActive(canUpgrade);
    }

    /// <summary>Plays the face effect and those of the shown attack and HP rows.</summary>
    protected virtual void AnimateUpgradeVfx()
    {
        Play(faceVfx);
        if (addObject[0].activeSelf) Play(atkVfx);
        if (addObject[1].activeSelf) Play(hpVfx);
    }

    protected static void Play(SkeletonAnimation? vfx)
    {
        if (vfx is null) return;
        vfx.gameObject.SetActive(true);
        var entry = vfx.AnimationState.SetAnimation(0, VfxAnimation, false);
        entry.Complete += _ => vfx.gameObject.SetActive(false);
    }
}
