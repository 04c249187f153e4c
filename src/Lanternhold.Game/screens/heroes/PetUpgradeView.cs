using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Sound;
using Lanternhold.Game.State;
using Tinloom;
using DataManager = Lanternhold.Game.Data.DataManager;
using EventDispatcher = Lanternhold.Game.Shell.EventDispatcher;
using SoundManager = Lanternhold.Game.Shell.Sound.SoundManager;

namespace Lanternhold.Game.Screens.Heroes;

/// <summary>
/// The pet screen's level-up panel: the pet's attack and HP now and at the next level, the skill when the next
/// level raises it, and the button that spends the pet's fragments for one level, up to level 50.
/// </summary>
public sealed class PetUpgradeView : UIBase
{
    public const string VfxAnimation = "animation";

    public Text? lblTitle, lblCurLv, lblNextLv, lblAttackTitle, lblCurAtk, lblNextAtk, lblHPTitle, lblCurHP, lblNextHP,
        lblSkillName, lblSkillLevel, lblSkillDes, lblFragsValue;
    public Image? picPetIcon, picSkillIcon, picFragIcon;
    public GameObject? lvArrow, atkArrow, hpArrow;
    public Button? btnClose, btnUpgrade;
    public GameObject[] addObject = [];
    public SkeletonAnimation? faceVfx, atkVfx, hpVfx;

    public Item? petData;
    public int curLv;
    public bool isMaxLv;
    public int curFrags;
    public int needFrags;

    private readonly Action close, upgrade;

    public PetUpgradeView()
    {
        close = OnBtnCloseClick;
        upgrade = OnBtnUpgradeClick;
    }

    public GameObject? BtnUpgrade => btnUpgrade?.gameObject;

    public override void Init()
    {
        base.Init();
        var root = gameObject;
        lblTitle = HeroScreenParts.Need<Text>(root, "Content/lblTitle");
        picPetIcon = HeroScreenParts.Need<Image>(root, "Content/Face/picIcon");
        lblCurLv = HeroScreenParts.Need<Text>(root, "Content/Level/lblCurLv");
        lvArrow = HeroScreenParts.NeedObject(root, "Content/Level/arrow");
        lblNextLv = HeroScreenParts.Need<Text>(root, "Content/Level/lblNextLv");
        lblAttackTitle = HeroScreenParts.Need<Text>(root, "Content/Adds/Attack/lblAttack");
        lblCurAtk = HeroScreenParts.Need<Text>(root, "Content/Adds/Attack/lblCurValue");
        atkArrow = HeroScreenParts.NeedObject(root, "Content/Adds/Attack/arrow");
        lblNextAtk = HeroScreenParts.Need<Text>(root, "Content/Adds/Attack/lblNexValue");
        lblHPTitle = HeroScreenParts.Need<Text>(root, "Content/Adds/HP/lblHP");
        lblCurHP = HeroScreenParts.Need<Text>(root, "Content/Adds/HP/lblCurValue");
        hpArrow = HeroScreenParts.NeedObject(root, "Content/Adds/HP/arrow");
        lblNextHP = HeroScreenParts.Need<Text>(root, "Content/Adds/HP/lblNexValue");
        picSkillIcon = HeroScreenParts.Need<Image>(root, "Content/Adds/Skill/Skill/Mask/picIcon");
        lblSkillName = HeroScreenParts.Need<Text>(root, "Content/Adds/Skill/Skill/lblName");
        lblSkillLevel = HeroScreenParts.Need<Text>(root, "Content/Adds/Skill/Skill/lblName/lblLevel");
        lblSkillDes = HeroScreenParts.Need<Text>(root, "Content/Adds/Skill/Skill/lblDes");
        lblFragsValue = HeroScreenParts.Need<Text>(root, "Content/btnUpgrade/lblValue");
        picFragIcon = HeroScreenParts.Need<Image>(root, "Content/btnUpgrade/lblValue/icon");
        btnClose = HeroScreenParts.Need<Button>(root, "Content/btnClose");
        btnUpgrade = HeroScreenParts.Need<Button>(root, "Content/btnUpgrade");
        addObject =
        [
            HeroScreenParts.NeedObject(root, "Content/Adds/Attack"), HeroScreenParts.NeedObject(root, "Content/Adds/HP"),
            HeroScreenParts.NeedObject(root, "Content/Adds/Skill"),
        ];
        faceVfx = HeroScreenParts.Need<SkeletonAnimation>(root, "Content/Face/cw_shengji");
        atkVfx = HeroScreenParts.Need<SkeletonAnimation>(root, "Content/Adds/Attack/tx_ui_jssj_2");
        hpVfx = HeroScreenParts.Need<SkeletonAnimation>(root, "Content/Adds/HP/tx_ui_jssj_2");
    }

    public override void OnRegisterEvent()
    {
        base.OnRegisterEvent();
        btnClose?.onClick.AddListener(close);
        btnUpgrade?.onClick.AddListener(upgrade);
    }

    public override void OnCancelEvent()
    {
        base.OnCancelEvent();
        btnClose?.onClick.RemoveListener(close);
        btnUpgrade?.onClick.RemoveListener(upgrade);
    }

    /// <summary>Shows the panel for a pet (its <see cref="Item"/>).</summary>
    public void OnOpen(object data)
    {
        if (data is not Item pet)
        {
            Log.Warning($"the pet level-up panel was opened with {data?.GetType().Name ?? "nothing"} instead of a pet");
            return;
        }
        petData = pet;
        gameObject.SetActive(true);
        EnsureInit();
        lblTitle!.text = Tools.GetLocalString(LocalizationId.petupgradeview_lbl_title);
        HeroScreenParts.SetSprite(picPetIcon, pet.Icon);
        RefreshInfo();
    }

    public void OnClose()
    {
        gameObject.SetActive(false);
        if (ViewManager.Instance.IsOpen(ViewName.PetView))
            ViewManager.Instance.GetView<PetView>(ViewName.PetView)?.RefreshPetInfo();
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshPetList, null);
    }

    public void OnBtnCloseClick() => OnClose();

    public void OnBtnUpgradeClick()
    {
        if (petData is null || isMaxLv) return;
        SoundManager.Instance.PlayAudio(ConfigId.hero_update_ui, AudioGroup.UI, 1f);
        if (curFrags < needFrags) return;
        InventoryDoc.Doc.RemoveItem(petData.NeedFragsID, needFrags, true);
        PlayerDoc.Doc.SetPetLevel(petData.Id, curLv + 1);
        RefreshInfo();
        AnimateUpgradeVfx();
    }

    public void RefreshInfo()
    {
        if (petData is null) return;
        foreach (var row in addObject) row.SetActive(false);
        var level = PlayerDoc.Doc.GetPetLevel(petData.Id);
        curLv = level;
        isMaxLv = level >= Item.PetMaxLevel;
        lblCurLv!.text = isMaxLv
            ? Tools.GetLocalString(LocalizationId.petupgradeview_lbl_curlv, Tools.GetLocalString(LocalizationId.common_lbl_maxLv))
            : Tools.GetLocalString(LocalizationId.petupgradeview_lbl_curlv, level);
        lblNextLv!.text = Tools.GetLocalString(LocalizationId.petupgradeview_lbl_nextlv, level + 1);
        lvArrow!.SetActive(!isMaxLv);
        lblNextLv.gameObject.SetActive(!isMaxLv);

        var (atk, hp) = PetRules.Values(petData, level);
        var (nextAtk, nextHp) = PetRules.Values(petData, level + 1);
        ShowValueRow(0, lblAttackTitle!, LocalizationId.petupgradeview_lbl_attack, lblCurAtk!, atkArrow!, lblNextAtk!, atk, nextAtk);
        ShowValueRow(1, lblHPTitle!, LocalizationId.petupgradeview_lbl_hp, lblCurHP!, hpArrow!, lblNextHP!, hp, nextHp);

        if (level % 5 == 4)
        {
            addObject[2].SetActive(true);
            if (PetRules.Skill(petData) is { } skill)
            {
                HeroScreenParts.SetSprite(picSkillIcon, HeroBaseSkillItem.SkillsAtlas, skill.Data.icon);
                lblSkillName!.text = Tools.GetLocalString(skill.Data.name);
            }
            lblSkillLevel!.text = Tools.GetLocalString(LocalizationId.petview_lbl_lv, PetRules.SkillLevel(level + 1));
            lblSkillDes!.text = PetRules.SkillDesKey(petData, level) is { } des ? Tools.GetLocalString(des) : "";
        }

        curFrags = InventoryDoc.Doc.GetItemCount(petData.NeedFragsID);
        needFrags = InventoryDoc.GetPetUpgradeItemCost(level);
        HeroScreenParts.SetSprite(picFragIcon, DataManager.GetItemData().GetItemClone(petData.NeedFragsID)?.Icon);
        lblFragsValue!.text = HeroScreenParts.FormatHeldOfNeeded(curFrags, needFrags);
        lblFragsValue.gameObject.SetActive(!isMaxLv);

        if (btnUpgrade!.gameObject.Find("lblName")?.GetComponent<Text>() is { } label)
            label.text = Tools.GetLocalString(LocalizationId.petupgradeview_btn_upgrade);
        HeroScreenParts.SetUsable(btnUpgrade, !isMaxLv && curFrags >= needFrags);
        btnUpgrade.gameObject.Find("DotIconItem")?.SetActive(petData.CanUpgrade);
    }

    private void ShowValueRow(int row, Text title, LocalizationId titleId, Text cur, GameObject arrow, Text next, int value, int nextValue)
    {
        addObject[row].SetActive(true);
        title.text = Tools.GetLocalString(titleId);
        cur.text = value.ToString(CultureInfo.InvariantCulture);
        if (!isMaxLv) next.text = nextValue.ToString(CultureInfo.InvariantCulture);
        arrow.SetActive(!isMaxLv);
        next.gameObject.SetActive(!isMaxLv);
    }

    private void AnimateUpgradeVfx()
    {
        Play(faceVfx);
        if (addObject[0].activeSelf) Play(atkVfx);
        if (addObject[1].activeSelf) Play(hpVfx);
    }

    private static void Play(SkeletonAnimation? vfx)
    {
        if (vfx is null) return;
        vfx.gameObject.SetActive(true);
        var entry = vfx.AnimationState.SetAnimation(0, VfxAnimation, false);
        entry.Complete += _ => vfx.gameObject.SetActive(false);
    }
}
