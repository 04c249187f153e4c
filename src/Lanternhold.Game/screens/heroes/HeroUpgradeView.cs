/*
 * Fills and drives the hero level-up panel. OnOpen stores the hero and calls RefreshInfo, which
 * passes the saved level to ShowLevel, looks up the upgrade rows for the current and next level,
 * and then fills the stat, bonus and fragment parts and the button. OnBtnUpgradeClick spends the
 * fragments, writes the new level to PlayerDoc, refreshes the panel, plays the effects and tells
 * the rest of the game. The methods share heroData and the inherited curLv, curFrags, needFrags
 * and isMaxLv, so a refresh must follow each change of level. OnClose makes the hero screen and
 * hero list catch up.
 */
using System.Globalization;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Sound;
using Lanternhold.Game.State;
using Tinloom;
using ResourceManager = Lanternhold.Game.Shell.ResourceManager;

namespace Lanternhold.Game.Screens.Heroes;

/// <summary>
/// The hero screen's level-up panel: the current level beside the next (attack, HP, a skill step and the level
/// bonus), the fragments held against those needed, and the button that spends them for one level and one
/// research point.
/// </summary>
public sealed class HeroUpgradeView : UpgradePanelBase
{
    public const string TipsInfoPath = UIItemBase.ResPath + "HeroUpgradeTipsInfo";
    /// <summary>
    /// The three phases of the floating tip run one after another, so a tip lives 0.3 + 0.5 + 0.5 =
    /// 1.3 seconds.
    /// </summary>
    public const float TipRiseSeconds = 0.3f, TipHoldSeconds = 0.5f, TipFadeSeconds = 0.5f;

    public Text? lblBonusName, lblBonusCurValue, lblBonusNextValue, lblBonusTip;
    public Image? picHeroIcon, picBonusIcon;
    public GameObject? bonusArrow, templateTipsInfo;
    public SkeletonAnimation? skillVfx, bonusVfx;

    /// <summary>
    /// The hero being levelled; it is null until the first successful OnOpen, and both RefreshInfo
    /// and the upgrade click do nothing while it is.
    /// </summary>
    public HeroItemData? heroData;
    public GameObject? BtnClose => btnClose?.gameObject;

    protected override void InitParts(GameObject root)
    {
        picHeroIcon = root.Need<Image>("Content/Face/picIcon");
        picSkillIcon = root.Need<Image>("Content/Adds/Skill/icon");
        lblSkillDes = root.Need<Text>("Content/Adds/Skill/lblSkillDes");
        picBonusIcon = root.Need<Image>("Content/Adds/Bonus/icon");
        lblBonusName = root.Need<Text>("Content/Adds/Bonus/lblName");
        lblBonusCurValue = root.Need<Text>("Content/Adds/Bonus/lblCurValue");
        bonusArrow = root.NeedObject("Content/Adds/Bonus/arrow");
        lblBonusNextValue = root.Need<Text>("Content/Adds/Bonus/lblNexValue");
        lblBonusTip = root.Need<Text>("Content/Adds/Bonus/lblTip");
        lblFragsValue = root.Need<Text>("Content/Frags/lblValue");
        picFragIcon = root.Need<Image>("Content/Frags/lblValue/icon");
        templateTipsInfo = root.NeedObject("Content/TipsInfo/template");
        // The order is fixed, because other methods pick rows by index: 0 attack, 1 HP, 2 skill, 3
        // level bonus.
        addObject =
        [
            root.NeedObject("Content/Adds/Attack"), root.NeedObject("Content/Adds/HP"),
            root.NeedObject("Content/Adds/Skill"), root.NeedObject("Content/Adds/Bonus"),
        ];
        faceVfx = root.Need<SkeletonAnimation>("Content/Face/tx_ui_jssj_1");
        skillVfx = root.Need<SkeletonAnimation>("Content/Adds/Skill/tx_ui_jssj_2");
        bonusVfx = root.Need<SkeletonAnimation>("Content/Adds/Bonus/tx_ui_jssj_2");
    }

    /// <summary>Shows the panel for a hero (a <see cref="HeroItemData"/>).</summary>
    public void OnOpen(object data)
    {
        // The pattern also rejects null. The panel then keeps its visibility and its previous
        // hero.
        if (data is not HeroItemData hero)
        {
            Log.Warning($"the hero level-up panel was opened with {data?.GetType().Name ?? "nothing"} instead of a hero");
            return;
        }
        heroData = hero;
        gameObject.SetActive(true);
        // The parts must be looked up before the title, portrait and rows below are written, since
        // their fields are null until InitParts has run.
        EnsureInit();
        lblTitle!.text = Tools.GetLocalString(LocalizationId.upgradeview_lbl_title);
        HeroScreenParts.SetSprite(picHeroIcon, Tools.GetHeroIcon(hero, 1));
        RefreshInfo();
    }

    /// <summary>
    /// Hides the panel and spreads the result of any level-ups. HeroView also calls this while it
    /// opens, so it has to work when the panel was never shown or has no hero.
    /// </summary>
    public void OnClose()
    {
        gameObject.SetActive(false);
        if (ViewManager.Instance.IsOpen(ViewName.HeroView))
            ViewManager.Instance.GetView<HeroView>(ViewName.HeroView)?.RefreshHeroLv();
        // HeroView answers this event by rebuilding its portraits and buttons, which covers the
        // red dot and the fragment count that a level-up changes.
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshHeroList, null);
        TaskUtils.CheckTalentIsComplete();
    }

    public override void OnBtnCloseClick() => OnClose();

    /// <summary>Named analytics event of a hero's level-up; none for heroes without one.</summary>
    public static string? LevelUpEventName(int heroId) => heroId switch
    {
        1 => AnalyticsPointName.Mega_Levelup,
        2 => AnalyticsPointName.Rager_Levelup,
        3 => AnalyticsPointName.Knight_Levelup,
        4 => AnalyticsPointName.Barbarian_Levelup,
        5 => AnalyticsPointName.Monk_Levelup,
        _ => null,
    };

    /// <summary>
    /// Buys one level. With 12 fragments held and 10 needed at level 3, it removes 10, stores level
    /// 4 and adds one research point. At the top level it returns before the sound; with too few
    /// fragments the sound has already played.
    /// </summary>
    public override void OnBtnUpgradeClick()
    {
        if (heroData is null || isMaxLv) return;
        SoundManager.Instance.PlayAudio(ConfigId.hero_update_ui, AudioGroup.UI, 1f);
        // Payment comes before any change to the player's level: the cached counts are compared
        // first, and a false result from RemoveItem also ends the click with level and research
        // points untouched.
        if (curFrags < needFrags || !InventoryDoc.Doc.RemoveItem(heroData.FragsItemId, needFrags, true)) return;
        var id = heroData.Data.id;
        var level = curLv + 1;
        PlayerDoc.Doc.SetHeroLevel(id, level);
        PlayerDoc.Doc.ResearchPoint += 1;
        // The refresh must come after the level is stored and before the effects: it brings the
        // panel to the new level for the next click, and AnimateUpgradeVfx looks at which rows it
        // left visible.
        RefreshInfo();
        AnimateUpgradeVfx();
        AnimateTipInfo();
        // Listeners receive an int array with the hero id first and the new level second.
        EventDispatcher.Instance.InvokeTrigger(EventName.OnHeroUpgradeLevel, new[] { id, level });
        TidewellProxy.SendEvent(TidewellEventAction.hero_upgrade, new TidewellHeroEvent { id = id, level = level });
        if (LevelUpEventName(id) is { } name) AnalyticsEvent.SendPairedEvent(name);
    }

    /// <summary>
    /// Redraws the whole panel from the saved level and the upgrade table. The ChangeType list of
    /// the current level's row decides which of the attack, HP and skill rows appear.
    /// </summary>
    public void RefreshInfo()
    {
        if (heroData is null) return;
        // All rows start hidden, so a stat that the previous level listed and this one doesn't is
        // not left on screen.
        foreach (var row in addObject) row.SetActive(false);
        SetLvInfo();
        var id = heroData.Data.id;
        var upgrades = DataManager.GetHeroUpgradeData();
        var current = upgrades.GetDataById(id, curLv);
        // There may be no row for the next level; the value rows then get null as their next
        // value.
        var next = upgrades.GetDataById(id, curLv + 1);
        if (current is null) Log.Warning($"no hero-upgrade row for hero {id} level {curLv}");
        // A missing current row counts as an empty list, leaving the bonus row as the sole one
        // shown.
        foreach (var t in current?.Data.ChangeType ?? [])
        {
            switch (t)
            {
                case 0:
                    ShowValueRow(0, lblAttackTitle!, LocalizationId.upgradeview_lbl_attack, lblCurAtk!, atkArrow!, lblNextAtk!,
                        current!.Data.Attack, next?.Data.Attack);
                    break;
                case 1:
                    ShowValueRow(1, lblHPTitle!, LocalizationId.upgradeview_lbl_hp, lblCurHP!, hpArrow!, lblNextHP!,
                        current!.Data.Hp, next?.Data.Hp);
                    break;
                // Types 2, 3 and 4 share the single skill row, and the type number picks the step
                // from the next level's row. If a level lists several of them, the last step
                // written is the one that stays.
                case 2:
                case 3:
                case 4:
                    addObject[2].SetActive(true);
                    if (next?.GetSkill(t) is { } stat) ShowSkillStep(stat);
                    break;
            }
        }
        SetBonus(id);
        SetFrags(current);
        SetUpgrade();
    }

    private void SetLvInfo() =>
        ShowLevel(PlayerDoc.Doc.GetHeroLevel(heroData!.Data.id), HeroItemData.MaxLevel, LocalizationId.upgradeview_lbl_curlv, LocalizationId.upgradeview_lbl_nextlv);

    /// <summary>
    /// Reads values[0] as the base skill's id and values[2] as a fraction shown in percent, so at
    /// least three values are needed. A short array or an unknown skill is logged and leaves the
    /// icon and text alone.
    /// </summary>
    private void ShowSkillStep(AddSkillStat stat)
    {
        if (stat.values.Length < 3)
        {
            Log.Warning($"a hero skill step of skill {stat.SkillId} has {stat.values.Length} values, not 3");
            return;
        }
        if (HeroScreenParts.SkillOfBase((int)stat.values[0]) is not { } skill)
        {
            Log.Warning($"a hero skill step names skill {(int)stat.values[0]}, which the skill table lacks");
            return;
        }
        HeroScreenParts.SetSprite(picSkillIcon, HeroBaseSkillItem.SkillsAtlas, skill.Data.icon);
        var percent = (int)(stat.values[2] * 100f); // cut, not rounded: 0.157 shows 15
        lblSkillDes!.text = Tools.GetLocalString(LocalizationId.upgradeview_lbl_skill, Tools.GetLocalString(skill.Data.name), percent);
        UiSystem.current.UpdateLayout();
    }

    /// <summary>
    /// Compares the hero's level bonus now with the one a level higher. This row does not depend on
    /// ChangeType and is shown on each refresh.
    /// </summary>
    private void SetBonus(int id)
    {
        addObject[3].SetActive(true);
        var a = HeroScreenParts.HeroBonus(id, curLv);
        HeroScreenParts.SetSprite(picBonusIcon, Item.ItemsAtlas, Tools.GetHeroBonusIcon(id));
        lblBonusName!.text = Tools.GetLocalString(Tools.GetHeroBonusName(id));
        lblBonusCurValue!.text = HeroScreenParts.Percent(a) + "%";
        // Stays true when the table has no row for the next level, which hides the arrow and next
        // value and picks the first tip, just as an unchanged bonus does.
        var same = true;
        if (DataManager.GetHeroBonusData().GetDataById(curLv + 1) is { } nextRow)
        {
            var b = nextRow.GetCurHeroData(id);
            lblBonusNextValue!.text = HeroScreenParts.Percent(b) + "%";
            // A tolerant comparison keeps float noise from showing an arrow: 0.1 against 0.12
            // differs by 0.02, far above the limit of about 0.00000012, so it counts as a change.
            same = Approximately(a, b);
        }
        bonusArrow!.SetActive(!same);
        lblBonusNextValue!.gameObject.SetActive(!same);
        lblBonusTip!.text = Tools.GetLocalString(same ? LocalizationId.upgradeview_bonus_lbl_tip1 : LocalizationId.upgradeview_bonus_lbl_tip2);
    }

    /// <summary>Equal up to one part in a million of the larger, or both within a few of the smallest float steps.</summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);

    /// <summary>
    /// Without an upgrade row the needed count passed on is 0.
    /// </summary>
    private void SetFrags(HeroUpgradeItemData? current) => ShowFrags(heroData!.FragsItemId, current?.Data.Upgrade ?? 0);

    private void SetUpgrade() => ShowUpgradeButton(LocalizationId.upgradeview_btn_upgrade, heroData!.CanUpgrade);

    /// <summary>Plays the face effect and those of the shown attack, HP and skill rows.</summary>
    protected override void AnimateUpgradeVfx()
    {
        base.AnimateUpgradeVfx();
        // The skill effect sits inside the skill row, so it is played just when the last refresh
        // showed that row.
        if (addObject[2].activeSelf) Play(skillVfx);
    }

    /// <summary>A floating "research point + 1" that rises, holds and fades out, then goes.</summary>
    public void AnimateTipInfo()
    {
        if (templateTipsInfo is null) return;
        // The template is a drawn object of the panel; its copies come from the same layout, registered on its own.
        if (ResourceManager.Load<Template>(TipsInfoPath) is not { } layout)
        {
            Log.Warning("no research-point tip layout at " + TipsInfoPath);
            return;
        }
        // Each call makes its own copy beside the template, so tips from quick level-ups can
        // overlap without disturbing one another.
        var tip = EngineObject.Instantiate(layout, templateTipsInfo.transform.parent);
        tip.SetActive(true);
        HeroScreenParts.SetSprite(tip.Find<Image>("picIcon"), Item.ItemsAtlas, "icon_talentpoint");
        if (tip.Find<Text>("lblDes") is { } des)
            des.text = string.Format(CultureInfo.InvariantCulture, "{0} + {1}", Tools.GetLocalString(LocalizationId.talentview_buypoint_title), 1);
        tip.transform.Normalize();
        var rt = tip.rectTransform!;
        // Both fades work on a CanvasGroup, so one is added when the layout brings none.
        var group = tip.GetComponent<CanvasGroup>() ?? tip.AddComponent<CanvasGroup>();
        Tween.Sequence()
            .Append(group.TweenFade(1f, TipRiseSeconds))
            .Join(rt.TweenAnchorPos(new Vector2(0f, 50f), TipRiseSeconds))
            .Join(tip.transform.TweenScale(new Vector3(1f, 1f, 0f), TipRiseSeconds))
            .AppendInterval(TipHoldSeconds)
            .Append(group.TweenFade(0f, TipFadeSeconds))
            .OnStart(() =>
            {
                // The tip starts transparent, at the origin and at zero size, from where the first
                // phase raises it by 50 while fading and scaling it in.
                group.alpha = 0f;
                rt.anchoredPosition = Vector2.Zero;
                tip.transform.localScale = Vector3.Zero;
            })
            .OnComplete(() => EngineObject.Destroy(tip))
            .SetUpdate(true)
            .SetLink(tip);
    }
}
