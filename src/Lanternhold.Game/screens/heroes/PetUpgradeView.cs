/*
 * Runs one pet's level-up: OnOpen stores the pet and fills the panel, and each paid press raises
 * the stored level by one and fills it again. RefreshInfo is the shared step: it reads the level
 * from PlayerDoc each time and passes level and fragment cost to the inherited Show methods. The
 * press handler then relies on the inherited curLv, isMaxLv, curFrags and needFrags, so
 * RefreshInfo has to run after any change of pet or level. Closing refreshes the pet screen if it
 * is open and triggers a pet list refresh.
 */
using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Sound;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.Heroes;

/// <summary>
/// The pet screen's level-up panel: the pet's attack and HP now and at the next level, the skill when the next
/// level raises it, and the button that spends the pet's fragments for one level, up to level 50.
/// </summary>
public sealed class PetUpgradeView : UpgradePanelBase
{
    public Text? lblSkillName, lblSkillLevel;
    public Image? picPetIcon;

    /// <summary>
    /// Null until the first successful OnOpen, and kept after closing; RefreshInfo and the upgrade
    /// press do nothing while it is null.
    /// </summary>
    public Item? petData;
    protected override void InitParts(GameObject root)
    {
        picPetIcon = root.Need<Image>("Content/Face/picIcon");
        picSkillIcon = root.Need<Image>("Content/Adds/Skill/Skill/Mask/picIcon");
        lblSkillName = root.Need<Text>("Content/Adds/Skill/Skill/lblName");
        lblSkillLevel = root.Need<Text>("Content/Adds/Skill/Skill/lblName/lblLevel");
        lblSkillDes = root.Need<Text>("Content/Adds/Skill/Skill/lblDes");
        lblFragsValue = root.Need<Text>("Content/btnUpgrade/lblValue");
        picFragIcon = root.Need<Image>("Content/btnUpgrade/lblValue/icon");
        // The order matters: RefreshInfo addresses these rows by index, 0 attack, 1 HP, 2 skill.
        addObject =
        [
            root.NeedObject("Content/Adds/Attack"), root.NeedObject("Content/Adds/HP"),
            root.NeedObject("Content/Adds/Skill"),
        ];
        faceVfx = root.Need<SkeletonAnimation>("Content/Face/cw_shengji");
    }

    /// <summary>Shows the panel for a pet (its <see cref="Item"/>).</summary>
    public void OnOpen(object data)
    {
        // Null fails this test too; the panel then keeps its previous pet and visibility.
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

    public override void OnBtnCloseClick() => OnClose();

    public override void OnBtnUpgradeClick()
    {
        if (petData is null || isMaxLv) return;
        SoundManager.Instance.PlayAudio(ConfigId.hero_update_ui, AudioGroup.UI, 1f);
        // Payment comes before the level: with too few fragments RemoveItem is not even called,
        // and if it returns false the level stays as it was.
        if (curFrags < needFrags || !InventoryDoc.Doc.RemoveItem(petData.NeedFragsID, needFrags, true)) return;
        PlayerDoc.Doc.SetPetLevel(petData.Id, curLv + 1);
        RefreshInfo();
        AnimateUpgradeVfx();
    }

    public void RefreshInfo()
    {
        if (petData is null) return;
        // The skill row is turned on only at some levels, so without this reset it would still
        // show after going from level 4 to 5.
        foreach (var row in addObject) row.SetActive(false);
        var level = PlayerDoc.Doc.GetPetLevel(petData.Id);
        ShowLevel(level, Item.PetMaxLevel, LocalizationId.petupgradeview_lbl_curlv, LocalizationId.petupgradeview_lbl_nextlv);

        var (atk, hp) = PetRules.Values(petData, level);
        // Also computed at the level cap, where the null passed below drops the result.
        var (nextAtk, nextHp) = PetRules.Values(petData, level + 1);
        ShowValueRow(0, lblAttackTitle!, LocalizationId.petupgradeview_lbl_attack, lblCurAtk!, atkArrow!, lblNextAtk!, atk, isMaxLv ? null : nextAtk);
        ShowValueRow(1, lblHPTitle!, LocalizationId.petupgradeview_lbl_hp, lblCurHP!, hpArrow!, lblNextHP!, hp, isMaxLv ? null : nextHp);

        // SkillLevel is level / 5 + 1, so it rises only when the next level is a multiple of 5:
        // level 4 gives 1 and level 5 gives 2. At level 50 the remainder is 0 and the row stays
        // hidden.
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

        ShowFrags(petData.NeedFragsID, InventoryDoc.GetPetUpgradeItemCost(level));
        ShowUpgradeButton(LocalizationId.petupgradeview_btn_upgrade, petData.CanUpgrade);
    }
}
