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
/// place, then the learned ones in learning order; a tap shows the description) and the eight artifact slots (a
/// held artifact opens its detail, from which it can be discarded). Resume lets the battle run on; give up ends it as a loss (the end is raised before the battle is cleared) and
/// goes back to the lobby without an end screen.
/// </summary>
public sealed class PauseView : ListeningView
{
    public Text? lblTitle, lblHeroName, lblHeroLv;
    public Image? picHeroIcon;
    public Text? lblKilledTitle, lblKilledValue, lblSurvivedTitle, lblSurvivedValue, lblEarnedTitle, lblEarnedValue;
    public Text? lblAbilityTitle, lblArtifactTitle;
    public Transform? abilityParemt, artifactParemt;
    public Button? btnGiveup, btnResume;
    public CanvasGroup? contentCG;
    public HeroItemData? curHeroData;
    public AbilityList? abilityItems;
    public ArtifactSlots? itemSlots;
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
        abilityItems = new AbilityList(abilityParemt);
        itemSlots = new ArtifactSlots(artifactParemt, OnArtifactItemSelectedEvent);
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

    public void RefreshAbilityList() => abilityItems!.Refresh(AbilityList.BattleRows());

    /// <summary>The eight battle slots, empty ones included.</summary>
    public void RefreshArtifactList(object? data) => itemSlots!.Refresh(ArtifactSlots.Battle);

    /// <summary>A held artifact opens its detail, which offers to discard it; an empty slot does nothing.</summary>
    public void OnArtifactItemSelectedEvent(InventoryItem slot) => ArtifactSlots.OpenDetail(slot, slot.indexPos, false);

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
