using System.Globalization;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.Heroes;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Scenes;
using Tinloom;

namespace Lanternhold.Game.Screens.Battle;

/// <summary>
/// The battle paused: the hero and the battle's results so far, the skills it holds (base skills first, in their
/// place, then the learned ones in learning order; a tap shows the description) and the eight artifact slots.
/// Resume lets the battle run on; give up ends it as a loss (the end is raised before the battle is cleared) and
/// goes back to the lobby without an end screen.
/// </summary>
public sealed class PauseView : ListeningView
{
    public const string ArtifactAtlas = LevelUpItem.ItemAtlas;

    public Text? lblTitle, lblHeroName, lblHeroLv;
    public Image? picHeroIcon;
    public Text? lblKilledTitle, lblKilledValue, lblSurvivedTitle, lblSurvivedValue, lblEarnedTitle, lblEarnedValue;
    public Text? lblAbilityTitle, lblArtifactTitle;
    public Transform? abilityParemt, artifactParemt;
    public Button? btnGiveup, btnResume;
    public CanvasGroup? contentCG;
    public HeroItemData? curHeroData;
    public readonly List<AbilityItem> abilityItems = new();
    public readonly List<Image> itemSlots = new();
    /// <summary>Set once give up was pressed: a second tap does nothing.</summary>
    public bool gaveUp;
    private readonly EventHandler refreshInventory;

    public PauseView() => refreshInventory = RefreshArtifactList;

    private static BattleManager Battle => BattleManager.Instance;

    public override void InitView()
    {
        base.InitView();
        const string top = "Content/GroupPanel/TopInfo/";
        lblTitle = gameObject.Need<Text>("Content/GroupPanel/Windows/lblTitle");
        picHeroIcon = gameObject.Need<Image>(top + "HeroInfo/Model/Face/picHeroIcon");
        lblHeroName = gameObject.Need<Text>(top + "HeroInfo/lblName");
        lblHeroLv = gameObject.Need<Text>(top + "HeroInfo/lblLv");
        lblKilledTitle = gameObject.Need<Text>(top + "Results/Killed/Title");
        lblKilledValue = gameObject.Need<Text>(top + "Results/Killed/Value");
        lblSurvivedTitle = gameObject.Need<Text>(top + "Results/Survived/Title");
        lblSurvivedValue = gameObject.Need<Text>(top + "Results/Survived/Value");
        lblEarnedTitle = gameObject.Need<Text>(top + "Results/Earned/Title");
        lblEarnedValue = gameObject.Need<Text>(top + "Results/Earned/Value");
        lblAbilityTitle = gameObject.Need<Text>("Content/GroupPanel/Windows/Ability/lblTitle");
        abilityParemt = gameObject.NeedObject("Content/GroupPanel/AbilityList/Scroll View/Viewport/Grid").transform;
        lblArtifactTitle = gameObject.Need<Text>("Content/GroupPanel/Windows/Artifact/lblTitle");
        artifactParemt = gameObject.NeedObject("Content/GroupPanel/ArtifactList/Scroll View/Viewport/Grid").transform;
        btnGiveup = gameObject.Need<Button>("Content/GroupPanel/BottomBtns/btnGiveUp");
        btnResume = gameObject.Need<Button>("Content/GroupPanel/BottomBtns/btnResume");
        contentCG = gameObject.Need<CanvasGroup>("Content/GroupPanel");
    }

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(btnGiveup!.onClick, OnBtnGiveupClick, on);
        ScreenParts.Hook(btnResume!.onClick, OnBtnResumeClick, on);
        ScreenParts.Hook(EventName.RefreshInventory, refreshInventory, on);
    }

    public override string GetViewName() => ViewName.PauseView;

    public override void OnOpen()
    {
        gaveUp = false;
        LoadHeroInfo();
        RefreshAbilityList();
        RefreshArtifactList(null);
        base.OnOpen();
        GameManager.Instance?.PauseBattle(true);
        AnalyticsEvent.SendPairedEvent(AnalyticsPointName.Pause);
        OpenSequence();
    }

    public override void OnRefreshInfo()
    {
        base.OnRefreshInfo();
        lblTitle!.text = Tools.GetLocalString(LocalizationId.pauseview_title);
        lblKilledTitle!.text = Tools.GetLocalString(LocalizationId.pauseview_killedtitle);
        lblSurvivedTitle!.text = Tools.GetLocalString(LocalizationId.pauseview_suivivedtitle);
        lblEarnedTitle!.text = Tools.GetLocalString(LocalizationId.pauseview_earnedtitle);
        lblAbilityTitle!.text = Tools.GetLocalString(LocalizationId.pauseview_btn_ability);
        lblArtifactTitle!.text = Tools.GetLocalString(LocalizationId.pauseview_btn_artifact);
        if (btnGiveup!.GetComponentInChildren<Text>() is { } giveUp) giveUp.text = Tools.GetLocalString(LocalizationId.pauseview_btn_giveup);
        if (btnResume!.GetComponentInChildren<Text>() is { } resume) resume.text = Tools.GetLocalString(LocalizationId.pauseview_btn_resume);
        if (!BattleManager.HasInstance) return;
        var battle = Battle;
        lblKilledValue!.text = battle.battleDetail.killCount.ToString(CultureInfo.InvariantCulture);
        lblSurvivedValue!.text = Tools.FormatTimeCountDown(Math.Max(0, battle.battleTime.iElapsed));
        lblEarnedValue!.text = "+" + battle.battleDetail.getGold.ToString(CultureInfo.InvariantCulture);
    }

    public override void OnClose()
    {
        if (!isOpen) return;
        base.OnClose();
        Tween.KillTarget(contentCG!);
    }

    public void LoadHeroInfo()
    {
        curHeroData = Battle.heroData;
        if (curHeroData is null) return;
        HeroScreenParts.SetSprite(picHeroIcon, Tools.GetHeroIcon(curHeroData, 1));
        lblHeroName!.text = Tools.GetLocalString(curHeroData.Data.name);
        lblHeroLv!.text = Tools.GetLocalString(LocalizationId.pauseview_level, Battle.playerLevel);
    }

    /// <summary>The row ids the list shows: each base skill at its learned level (level 1 when not learned), then the other learned skills.</summary>
    public List<int> AbilityRows()
    {
        var ids = new List<int>();
        var learned = Battle.playerSkill1;
        foreach (var entry in curHeroData?.Data.BaseSkills ?? [])
        {
            if (!int.TryParse(entry, NumberStyles.Integer, CultureInfo.InvariantCulture, out var skill) || skill == -1) continue;
            ids.Add(learned.Find(r => r.skill == skill)?.id ?? skill * 10 + 1);
        }
        foreach (var row in learned)
            if (!ids.Contains(row.id)) ids.Add(row.id);
        return ids;
    }

    public void RefreshAbilityList()
    {
        foreach (var item in abilityItems) item.gameObject.SetActive(false);
        var skills = DataManager.GetNewSkillData();
        var i = 0;
        foreach (var id in AbilityRows())
        {
            if (skills.GetDataById(id) is not { } row) continue;
            if (i == abilityItems.Count)
            {
                var cell = Instantiate(Lanternhold.Game.Shell.ResourceManager.Load(AbilityItem.Path)!, abilityParemt);
                cell.transform.Normalize();
                var item = cell.GetComponent<AbilityItem>()!;
                item.EnsureInit();
                item.OnItemClick = OpenSkillInfo;
                abilityItems.Add(item);
            }
            abilityItems[i].gameObject.SetActive(true);
            abilityItems[i].OnRefresh(row);
            i++;
        }
    }

    /// <summary>The eight battle slots, empty ones included.</summary>
    public void RefreshArtifactList(object? data)
    {
        var slots = BattleManager.HasInstance ? Battle.playerController?.inventoryManager?.items : null;
        for (var i = 0; i < itemSlots.Count; i++) itemSlots[i].enabled = false;
        if (slots is null) return;
        for (var i = 0; i < slots.Count; i++)
        {
            if (i == itemSlots.Count) itemSlots.Add(artifactParemt!.GetChild(i).Find("picIcon")!.GetComponent<Image>()!);
            var slot = itemSlots[i];
            slot.enabled = slots[i] is not null;
            if (slots[i] is { } item) slot.SetSprite(ArtifactAtlas, item.Data.Data.iconName);
        }
    }

    private static void OpenSkillInfo(NewSkillItemData row) => ViewManager.Instance.OpenView<ViewBase>(ViewName.SkillInfoView, row);

    private void OpenSequence()
    {
        var content = contentCG!;
        Tween.KillTarget(content);
        content.alpha = 0f;
        content.transform.localScale = new Vector3(0.9f, 0.9f, 1f);
        Tween.Sequence()
            .Append(content.TweenFade(1f, 0.25f))
            .Join(content.transform.TweenScale(1f, 0.25f))
            .SetTarget(content)
            .SetUpdate(true)
            .SetLink(gameObject);
    }

    public void OnBtnResumeClick()
    {
        GameManager.Instance?.PauseBattle(false);
        ViewManager.Instance.CloseView(ViewName.PauseView);
    }

    /// <summary>The battle ends as a loss (raised before it is cleared) and the lobby comes back; no end screen, no reward.</summary>
    public void OnBtnGiveupClick()
    {
        if (gaveUp) return;
        gaveUp = true;
        EventDispatcher.Instance.InvokeTrigger(EventName.EndBattle, false);
        AnalyticsEvent.SendPairedEvent(AnalyticsPointName.Drop);
        ViewManager.Instance.CloseView(ViewName.PauseView);
        GameManager.Instance?.PauseBattle(false);
        BattleServices.Battle?.Clear();
        GameManager.IsInitFinished = false;
        EngineRuntime.Current.Scenes.ReloadActiveScene();
    }
}
