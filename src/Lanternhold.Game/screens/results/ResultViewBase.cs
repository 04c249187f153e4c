using System.Globalization;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.LiveOps;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.Shell.Sound;
using Lanternhold.Game.State;
using Tinloom;
using ResourceManager = Tinloom.ResourceManager;

namespace Lanternhold.Game.Screens.Results;

/// <summary>
/// What the victory and defeat screens share: the rewards row with the gold earned, the battle's figures, the
/// opening animation, granting what the battle picked up, keeping the best time and score, and the way back to
/// the lobby by reloading the game scene.
/// </summary>
public abstract class ResultViewBase : ListeningView
{
    public const int PetEssence = 20100, Mithril = 20040, Soul = 20050;
    public const int NormalTower = 80, OtherTower = 81;
    public const string RewardCellPath = UIItemBase.ResPath + "EndRewardItem";

    /// <summary>Where every widget of a result screen hangs.</summary>
    protected const string Group = "Content/GroupPanel/";

    public LevelItemData? curLevelData;
    public Sequence? sequence;
    public readonly List<EndRewardItem> rewardItems = new();

    public SkeletonAnimation? diVfx;
    public Text? lblTitle, lblRewardsTitle, lblEarnedValue, lblNone, lblDetailsTitle;
    public Text? lblKilled, lblKilledValue, lblTower, lblTowerValue, lblHeroLv, lblHeroLvValue;
    public EndRewardItem? rewardItemTemplate;
    public Button? btnDetails, btnConfirm;
    public CanvasGroup? btnConfirmCG, contentCG, windowCG, titleCG, rewardsCG, detailsCG;

    protected static BattleManager? Battle => BattleServices.Battle as BattleManager ?? (BattleManager.HasInstance ? BattleManager.Instance : null);

    /// <summary>The name of the banner effect under "Windows".</summary>
    protected abstract string VfxName { get; }

    /// <summary>The word on the banner.</summary>
    protected abstract LocalizationId TitleText { get; }

    public override void InitView()
    {
        base.InitView();
        const string g = Group;
        diVfx = gameObject.Need<SkeletonAnimation>(g + "Windows/" + VfxName);
        lblTitle = gameObject.Need<Text>(g + "picTitle/lblTitle");
        lblRewardsTitle = gameObject.Need<Text>(g + "Rewards/lblRewardsTitle");
        lblEarnedValue = gameObject.Need<Text>(g + "Rewards/Results/Earned/Value");
        lblNone = gameObject.Need<Text>(g + "Rewards/Results/lblNone");
        rewardItemTemplate = gameObject.Need<EndRewardItem>(g + "Rewards/Results/ItemTemplate");
        lblDetailsTitle = gameObject.Need<Text>(g + "Details/lblDetailsTitle");
        lblKilled = gameObject.Need<Text>(g + "Details/lblKilled");
        lblKilledValue = gameObject.Need<Text>(g + "Details/lblKilledValue");
        lblTower = gameObject.Need<Text>(g + "Details/lblTower");
        lblTowerValue = gameObject.Need<Text>(g + "Details/lblTowerValue");
        lblHeroLv = gameObject.Need<Text>(g + "Details/lblHeroLv");
        lblHeroLvValue = gameObject.Need<Text>(g + "Details/lblHeroLvValue");
        btnDetails = gameObject.Need<Button>(g + "Details/btnDetails");
        contentCG = gameObject.Need<CanvasGroup>("Content");
        windowCG = gameObject.Need<CanvasGroup>(g + "Windows");
        titleCG = gameObject.Need<CanvasGroup>(g + "picTitle");
        rewardsCG = gameObject.Need<CanvasGroup>(g + "Rewards");
        detailsCG = gameObject.Need<CanvasGroup>(g + "Details");
        InitOwnWidgets();
        rewardItemTemplate.gameObject.SetActive(false);
        // Without a details screen the button would lead nowhere.
        btnDetails.gameObject.SetActive(BattleDetailsLink.Available);
    }

    /// <summary>Finds the widgets only this screen has, the confirm button and its group among them.</summary>
    protected abstract void InitOwnWidgets();

    /// <summary>The shared buttons' listeners; each screen adds its own and calls this.</summary>
    protected override void Listen(bool on) => ScreenParts.Hook(btnDetails!.onClick, OnBtnDetailsClick, on);

    /// <summary>
    /// The first steps of opening: the battle is told it ended, the music gives way to the result clip, time
    /// stops, the screen fades in and the reward cells of the last showing are hidden.
    /// </summary>
    protected BattleManager? BeginOpen(bool won, ConfigId clip)
    {
        TidewellProxy.SendEndBattle(won);
        var battle = Battle;
        battle?.OnBattleEnd?.Invoke();
        SoundManager.Instance.CloseMusic();
        SoundManager.Instance.PlayAudio(clip, AudioGroup.UI, 1f);
        GameManager.Instance?.PauseBattle(true);
        ScreenFade.FadeIn(Color.black, GameManager.FadeSeconds, null, true);
        foreach (var cell in rewardItems) cell.gameObject.SetActive(false);
        return battle;
    }

    /// <summary>What the battle earned on the way: its gold, the items picked up and pet essence for the kills.</summary>
    protected void GrantEarnings(BattleManager battle)
    {
        var detail = battle.battleDetail;
        var inventory = InventoryDoc.Doc;
        PlayerDoc.Doc.Gold += detail.getGold;
        EventDispatcher.Instance.InvokeTrigger(EventName.OnAllGetGold, detail.getGold);
        foreach (var (id, count) in battle.getItems.ToArray())
        {
            inventory.AddItem(id, count, false);
            EventDispatcher.Instance.InvokeTrigger(EventName.OnAllGetItem, new[] { id, count });
        }
        if (EssenceOf(detail.killCount) is > 0 and var essence)
        {
            inventory.AddItem(PetEssence, essence, false);
            EventDispatcher.Instance.InvokeTrigger(EventName.OnAllGetItem, new[] { PetEssence, essence });
            AddCell(ItemReward(PetEssence, essence), false);
        }
        inventory.Save();
    }

    /// <summary>The pet essence a battle's kills give.</summary>
    public static int EssenceOf(int kills) => kills <= 0 ? 0 : kills * GameConfig.Kill_Pet_Essence;

    /// <summary>Cells for the mithril and souls the battle picked up, after any other cell.</summary>
    protected void ShowPickedCells(BattleManager battle)
    {
        if (battle.getItems.GetValueOrDefault(Mithril) is > 0 and var m) AddCell(ItemReward(Mithril, m), false);
        if (battle.getItems.GetValueOrDefault(Soul) is > 0 and var s) AddCell(ItemReward(Soul, s), false);
    }

    public static RewardItem ItemReward(int id, int count) =>
        new() { type = RewardItemType.Item, param = string.Format(CultureInfo.InvariantCulture, "{0}&{1}", id, count) };

    /// <summary>A shown reward cell: a hidden pooled one, else a new one beside the template.</summary>
    protected EndRewardItem AddCell(RewardItem reward, bool first)
    {
        var cell = rewardItems.FirstOrDefault(c => !c.gameObject.activeSelf);
        if (cell is null)
        {
            var go = EngineObject.Instantiate(ResourceManager.Load<Template>(RewardCellPath)
                ?? throw new KeyNotFoundException("no template at " + RewardCellPath), rewardItemTemplate!.transform.parent);
            go.transform.localPosition = Vector3.Zero;
            go.transform.localScale = Vector3.One;
            cell = go.GetComponent<EndRewardItem>()!;
            rewardItems.Add(cell);
        }
        cell.gameObject.SetActive(true);
        cell.transform.SetAsLastSibling();
        cell.OnRefresh(reward);
        cell.ActiveFirst(first);
        return cell;
    }

    /// <summary>
    /// Shrinks the rewards row evenly while its shown cells need more than its width (a first clear with picked-up
    /// items shows eight), so every cell stays on the screen; a row that fits keeps its full size.
    /// </summary>
    protected override void LateUpdate()
    {
        if (rewardItemTemplate?.transform.parent is not RectTransform row || row.rect.width <= 0f) return;
        var spacing = row.GetComponent<HorizontalLayoutGroup>()?.spacing ?? 0f;
        var shown = 0;
        var needed = 0f;
        foreach (var cell in rewardItems)
        {
            if (!cell.gameObject.activeSelf || cell.transform is not RectTransform r) continue;
            needed += (shown++ > 0 ? spacing : 0f) + r.sizeDelta.X;
        }
        var scale = needed > row.rect.width ? row.rect.width / needed : 1f;
        if (row.localScale.X != scale) row.localScale = new Vector3(scale, scale, 1f);
    }

    /// <summary>Keeps the battle's time and score on the level where they beat the best ones.</summary>
    protected static void KeepBest(BattleManager battle, LevelItemData level)
    {
        var t = battle.battleTime.iElapsed;
        if (t > level.SurvivalBestTime) level.SurvivalBestTime = t;
        var score = Score(t, battle.battleDetail.killCount, battle.playerLevel);
        if (score > level.SurvivalBestScore) level.SurvivalBestScore = (int)score;
    }

    /// <summary>t² / 100 + k² / 100 + 20 L², in single precision.</summary>
    public static float Score(int seconds, int kills, int playerLevel)
    {
        float t = seconds, k = kills, l = playerLevel;
        return t * t / 100f + k * k / 100f + l * l * 20f;
    }

    public override void OnRefreshInfo()
    {
        base.OnRefreshInfo();
        RefreshTexts();
    }

    protected abstract void RefreshTexts();

    /// <summary>The gold earned, the empty-row text and the battle's figures with their titles.</summary>
    protected void RefreshFigures(BattleManager? battle, LocalizationId detailsTitle, LocalizationId killed, LocalizationId heroLv)
    {
        var detail = battle?.battleDetail;
        lblTitle!.text = Tools.GetLocalString(TitleText);
        lblNone!.text = Tools.GetLocalString(LocalizationId.winview_lbl_none);
        lblEarnedValue!.text = "+" + (detail?.getGold ?? 0).ToString(CultureInfo.InvariantCulture);
        lblDetailsTitle!.text = Tools.GetLocalString(detailsTitle);
        lblKilled!.text = Tools.GetLocalString(killed);
        lblKilledValue!.text = (detail?.killCount ?? 0).ToString(CultureInfo.InvariantCulture);
        lblTower!.text = Tools.GetLocalString(LocalizationId.winview_lbl_tower);
        var tower = curLevelData is { IsNormalLevel: true } ? NormalTower : OtherTower;
        lblTowerValue!.text = (battle?.killDetailList.GetValueOrDefault(tower) ?? 0).ToString(CultureInfo.InvariantCulture);
        lblHeroLv!.text = Tools.GetLocalString(heroLv);
        lblHeroLvValue!.text = (battle?.playerLevel ?? 0).ToString(CultureInfo.InvariantCulture);
    }

    private float rewardsHeight;

    /// <summary>
    /// Shows the gold line at the top of the rewards when gold was earned. Without it (a dungeon pays none) the
    /// block closes up over the line, so no empty band is left between its title and the cells.
    /// </summary>
    protected void ShowEarnedGold(bool shown)
    {
        var earned = lblEarnedValue!.transform.parent!.gameObject;
        earned.SetActive(shown);
        if (rewardsCG!.GetComponent<RectTransform>() is not { } block || earned.GetComponent<RectTransform>() is not { } line) return;
        if (rewardsHeight <= 0f) rewardsHeight = block.sizeDelta.Y;
        block.sizeDelta = new Vector2(block.sizeDelta.X, shown ? rewardsHeight : rewardsHeight - line.rect.height);
    }

    /// <summary>The label under a shortcut's picture, or on a button.</summary>
    protected static void SetLabel(Component button, LocalizationId id)
    {
        var label = button.gameObject.Find<Text>("lblName")
            ?? button.transform.parent?.gameObject.Find<Text>("lblName");
        if (label is not null) label.text = Tools.GetLocalString(id);
    }

    /// <summary>
    /// The banner effect appears then idles; the window fades in, the rewards, the middle block and the figures
    /// slide in from the left, the title fades (zooming in from four times its size where asked), and the
    /// confirm group comes last. Taps wait for the end where asked.
    /// </summary>
    protected void PlayOpenSequence(CanvasGroup middle, bool titleZoom, bool lockUntilShown)
    {
        if (diVfx is { } vfx)
        {
            var entry = vfx.AnimationState.SetAnimation(0, "ani_appear", false);
            entry.Complete += e =>
            {
                DebugTool.Log("Animation completed: " + e.Animation.Name);
                vfx.AnimationState.SetAnimation(0, "ani_idle", true);
            };
        }
        var content = contentCG!;
        var window = windowCG!;
        var rewards = rewardsCG!;
        var details = detailsCG!;
        var title = titleCG!;
        var confirm = btnConfirmCG!;
        var rewardsRt = rewards.GetComponent<RectTransform>()!;
        var middleRt = middle.GetComponent<RectTransform>()!;
        var detailsRt = details.GetComponent<RectTransform>()!;
        content.alpha = 0f;
        if (lockUntilShown) Tools.CanvasGroupInteractivity(content, false);
        sequence?.Kill();
        var s = Tween.Sequence()
            .OnStart(() =>
            {
                content.alpha = 1f;
                window.alpha = rewards.alpha = middle.alpha = details.alpha = title.alpha = confirm.alpha = 0f;
                rewardsRt.anchoredPosition = new Vector2(-245f, 124f);
                middleRt.anchoredPosition = new Vector2(-245f, -220f);
                detailsRt.anchoredPosition = new Vector2(-245f, -15f);
                if (titleZoom) title.transform.localScale = new Vector3(4f, 4f, 1f);
            })
            .Append(window.TweenFade(1f, 0.5f))
            .Append(rewards.TweenFade(1f, 0.5f))
            .Join(rewardsRt.TweenAnchorPos(new Vector2(0f, 124f), 0.5f))
            .Join(middle.TweenFade(1f, 0.6f))
            .Join(middleRt.TweenAnchorPos(new Vector2(0f, -220f), 0.6f))
            .Join(details.TweenFade(1f, 0.6f))
            .Join(detailsRt.TweenAnchorPos(new Vector2(0f, -15f), 0.6f))
            .Join(title.TweenFade(1f, 1f));
        if (titleZoom) s.Join(title.transform.TweenScale(1f, 0.5f).SetEase(Ease.InCirc));
        s.Append(confirm.TweenFade(1f, 0.3f));
        if (lockUntilShown) s.OnComplete(() => Tools.CanvasGroupInteractivity(content, true));
        sequence = s.SetUpdate(true).SetLink(gameObject);
    }

    public void OnBtnDetailsClick() => BattleDetailsLink.Open();

    /// <summary>Resumes time, ends the battle and reloads the game scene, whose start-up opens the lobby.</summary>
    protected static void ReloadGame()
    {
        GameManager.Instance?.PauseBattle(false);
        Battle?.Clear();
        GameManager.IsInitFinished = false;
        EngineRuntime.Current.Scenes.ReloadActiveScene();
    }
}
