/*
 * Drives the map tab from a shared selection: curMapData, battleMode and curLevelData. OnOpen
 * fills the pages; the scroll's page report reaches OnSelectMapItemChange, which sets the map,
 * refreshes its lock state and rebuilds the level list. That list picks a level, and
 * OnMapLevelItemClick fills in its details. The mode toggles go through ChangeMode, which rebuilds
 * the same list. OnBtnStartClick reads the chosen level, takes the energy and starts the battle
 * through Lobby. InitView has to run first, since the other steps use the parts it finds.
 */
using System.Numerics;
using System.Text;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.Lobby;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.Heroes;
using Lanternhold.Game.Screens.LiveOps;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.Shell.Widgets;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.Map;

/// <summary>
/// The lobby's map tab: the maps as snapping pages, the easy and hard switch, the levels of the map in that mode,
/// the chosen level's boss weaknesses or hard-mode debuffs, the lock conditions, and the start button, which spends
/// the battle's energy, hands the level to the level manager and asks the lobby to start the battle.
/// </summary>
public sealed class MapView : ListeningView
{
    public const string ViewName = "MapView";
    /// <summary>
    /// The same number is checked, taken and printed on the start button, so changing it here keeps
    /// the three in step.
    /// </summary>
    public const int EnergyCost = 10;
    /// <summary>The guide step after which the screen opens on the player's current map.</summary>
    public const int AutoSelectGuideStep = GameConfig.MapViewAutoSelectGuideStep;
    /// <summary>
    /// Hard levels get this many cells: missing debuffs leave locked cells, and debuffs past the
    /// third are not shown.
    /// </summary>
    public const int DebuffCells = 3;
    public const string WeaknessIconPath = UIItemBase.ResPath + "MapWeaknessIcon";

    public static readonly Vector2 LevelInfoFrom = new(0f, -414f), LevelInfoTo = new(0f, -344f);
    public static readonly Vector2 StartFrom = new(0f, -760f), StartTo = new(0f, -613f);

    /// <summary>The lobby the screen starts battles through; the open lobby screen when it offers one.</summary>
    public static ILobby Lobby => LobbyScreen.Find() ?? fallbackLobby;

    /// <summary>
    /// One shared instance, because GameSceneLobby remembers which GameManager it has started and
    /// ignores a second start; a new object per access would forget that.
    /// </summary>
    private static readonly GameSceneLobby fallbackLobby = new();

    /// <summary>
    /// True from the first OnOpen until OnClose, so a repeated OnOpen in between does not rebuild
    /// the pages or replay the fade.
    /// </summary>
    public bool isLoadedView;
    public MapItemData? curMapData;
    /// <summary>
    /// Zero-based page of curMapData. It begins at -1 so that the first report, even of page 0,
    /// counts as a change.
    /// </summary>
    public int curPage = -1;
    /// <summary>
    /// Row i shows map i of the map data. Like the other row lists here, it grows on demand and its
    /// spare rows are hidden, not destroyed.
    /// </summary>
    public readonly List<MapSelectItem> mapSelectItems = new();
    public List<LevelItemData> curLevels = new();
    public readonly List<MapLevelItem> mapLevelItems = new();
    public LevelItemData? curLevelData;
    /// <summary>
    /// Working copy of MapDoc.Doc.CurMode: read from there when the pages are filled, and written
    /// together with it in ChangeMode.
    /// </summary>
    public BattleMode battleMode;
    public readonly List<Image> weaks = new();
    public readonly List<MapHardDebuffItem> hardDebuffItems = new();
    public Action? OnCliskStart;
    public Sequence? debuffSequence;

    public RectTransform? groupWindows, windows;
    public GameObject? lockobj, unlockObj, levellistRoot, weaknessGroup;
    public Text? lblLevelName, lblLockCondition, lblLevelDes, lblBossWeakness, lblHardLevelTips, lblLevelLockTips, lblConsume;
    public Transform? maplistParent, levellistParent, debuffParent;
    public CanvasGroup? levellistCG, tipsKuangGroup, btnStartCG, panelCG, titleCG, levelInfoCG;
    public ToggleGroup? levellistToggleGroup, hardDebuffGroup, modeGroup;
    public Image? templateWeakness, picHardMode;
    public Text? templateDebuff;
    public Toggle? toggleEasy, toggleHard;
    public Button? btnStart;
    /// <summary>The portrait of the hero the next battle starts with; it opens the hero chooser.</summary>
    public Button? btnHero;
    public Image? picBattleHero;
    /// <summary>The hero chooser, the screen's child "Content/SelectHeroView".</summary>
    public SelectHeroView? selectHeroView;
    public PagedScroll? mapScroll;

    private readonly Action<bool> onEasy, onHard;
    private readonly Action onStart, onHero, onChooserClosed;
    private readonly EventHandler onHeroLoaded;
    private readonly Action<int> onPage;
    private readonly EventHandler onLocalized;
    private readonly Action<LevelItemData> onLevel;
    private readonly Action<LevelBuffItemData> onDebuff;

    public MapView()
    {
        // The delegates are made once and kept, so Listen passes the same instances when it hooks
        // and when it unhooks. This matters most for the lambda, which would be a different
        // delegate if it were written out again.
        onEasy = OnBtnEasyClick;
        onHard = OnBtnHardClick;
        onStart = OnBtnStartClick;
        onHero = OnBtnHeroClick;
        onChooserClosed = OnSelectHeroClosed;
        onHeroLoaded = _ => RefreshBattleHero();
        onPage = OnSelectMapItemChange;
        onLocalized = OnLocalized;
        onLevel = OnMapLevelItemClick;
        onDebuff = OnDebuffItemClick;
    }

    public GameObject? BtnStart => btnStart?.gameObject;

    public GameObject? BtnHard => toggleHard?.gameObject;

    public override string GetViewName() => ViewName;

    public override void InitView()
    {
        base.InitView();
        const string panel = "Content/GroupPanel/";
        const string title = panel + "WindowTitle/";
        const string middle = panel + "Middle/";
        const string info = middle + "LevelInfo/";
        groupWindows = gameObject.Need<RectTransform>("Content/GroupWindows");
        windows = gameObject.Need<RectTransform>("Content/GroupWindows/Windows");
        lockobj = gameObject.NeedObject(title + "Lock");
        unlockObj = gameObject.NeedObject(title + "Unlock");
        lblLevelName = gameObject.Need<Text>(title + "lblMapName");
        lblLockCondition = gameObject.Need<Text>(title + "Lock/lblLockCondition");
        maplistParent = gameObject.NeedObject(panel + "MapList/Grid").transform;
        mapScroll = FindScroll(maplistParent);
        levellistRoot = gameObject.NeedObject(middle + "LevelList");
        levellistCG = gameObject.Need<CanvasGroup>(middle + "LevelList");
        levellistParent = gameObject.NeedObject(middle + "LevelList/Viewport/Grid").transform;
        levellistToggleGroup = gameObject.Need<ToggleGroup>(middle + "LevelList/Viewport/Grid");
        lblLevelDes = gameObject.Need<Text>(info + "lblLevelDes");
        weaknessGroup = gameObject.NeedObject(info + "Weakness");
        lblBossWeakness = gameObject.Need<Text>(info + "Weakness/lblBossWeakness");
        templateWeakness = gameObject.Need<Image>(info + "Weakness/template");
        hardDebuffGroup = gameObject.Need<ToggleGroup>(info + "HardDebuff");
        templateDebuff = gameObject.Need<Text>(info + "HardDebuff/templateDebuff");
        debuffParent = templateDebuff.transform.parent;
        tipsKuangGroup = gameObject.Need<CanvasGroup>(info + "TipsKuang");
        lblHardLevelTips = gameObject.Need<Text>(info + "TipsKuang/lblTips");
        lblLevelLockTips = gameObject.Need<Text>(info + "lblLevelLockTips");
        toggleEasy = gameObject.Need<Toggle>(title + "Unlock/Mode/toggleEasy");
        toggleHard = gameObject.Need<Toggle>(title + "Unlock/Mode/toggleHard");
        modeGroup = gameObject.Need<ToggleGroup>(title + "Unlock/Mode");
        btnStart = gameObject.Need<Button>(middle + "btnStart");
        btnStartCG = gameObject.Need<CanvasGroup>(middle + "btnStart");
        btnHero = gameObject.Need<Button>(middle + "btnHero");
        picBattleHero = gameObject.Need<Image>(middle + "btnHero/picIcon");
        selectHeroView = gameObject.Need<SelectHeroView>("Content/SelectHeroView");
        selectHeroView.EnsureInit();
        // Subscribed here and not in Listen, so it stays in place while the screen is closed;
        // OnSelectHeroClosed therefore checks isOpen itself.
        selectHeroView.Closed += onChooserClosed;
        // The path has to match the child's name exactly, including its spelling and the space at
        // the end.
        lblConsume = gameObject.Need<Text>(middle + "btnStart/lblCosume ");
        picHardMode = gameObject.Need<Image>(panel + "picHard");
        // The path constants end in a slash for joining child names; trimming it turns
        // "Content/GroupPanel/" into the path of the panel itself.
        panelCG = gameObject.Need<CanvasGroup>(panel.TrimEnd('/'));
        titleCG = gameObject.Need<CanvasGroup>(title.TrimEnd('/'));
        levelInfoCG = gameObject.Need<CanvasGroup>(info.TrimEnd('/'));
        tipsKuangGroup.alpha = 0f;
    }

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(toggleEasy!.onValueChanged, onEasy, on);
        ScreenParts.Hook(toggleHard!.onValueChanged, onHard, on);
        ScreenParts.Hook(btnStart!.onClick, onStart, on);
        ScreenParts.Hook(btnHero!.onClick, onHero, on);
        ScreenParts.Hook(EventName.MainLoadHero, onHeroLoaded, on);
        ScreenParts.Hook(EventName.RefreshLanguage, onLocalized, on);
        // FindScroll may have found nothing; the screen then gets no page reports.
        if (mapScroll is not null) ScreenParts.Hook(mapScroll.onPageChanged, onPage, on);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        // A start press leaves the button disabled, so each opening enables it again, even when
        // the rest of the setup is skipped.
        btnStart!.interactable = true;
        RefreshBattleHero();
        if (isLoadedView) return;
        isLoadedView = true;
        Lobby.ActiveBtns(true);
        RefreshMapList();
        TaskUtils.CheckPatrolIsComplete();
        var panel = panelCG!;
        Tween.Sequence()
            .OnStart(() => panel.alpha = 0f)
            .Append(panel.TweenFade(1f, 0.5f))
            .SetUpdate(true).SetLink(gameObject);
    }

    public override void OnClose()
    {
        if (!isOpen) return;
        // The chooser closes before the columns are hidden: its Closed event can show them through
        // OnSelectHeroClosed, and the ActiveBtns(false) further down must have the last word.
        selectHeroView!.OnClose();
        base.OnClose();
        // Lets the next OnOpen refill the pages and show the lobby's columns again.
        isLoadedView = false;
        windows!.SetParent(groupWindows, false);
        Lobby.ActiveBtns(false);
        Lobby.SetBattleHeroId();
    }

    public override void OnRefreshInfo()
    {
        base.OnRefreshInfo();
        // Nothing is selected until the first page report, and both refreshes read the selection
        // without checking it.
        if (curMapData is not null) RefreshMapInfo();
        if (curLevelData is not null) RefreshMapLevelInfo();
    }

    private void RefreshMapList()
    {
        battleMode = (BattleMode)MapDoc.Doc.CurMode;
        // Hide every row first, then show one per map; rows beyond the current number of maps stay
        // hidden.
        foreach (var item in mapSelectItems) item.gameObject.SetActive(false);
        var maps = DataManager.GetMapData().itemList;
        for (var i = 0; i < maps.Count; i++)
        {
            MapSelectItem item;
            if (i < mapSelectItems.Count) item = mapSelectItems[i];
            else
            {
                item = ScreenParts.NewRow<MapSelectItem>(MapSelectItem.ItemName, maplistParent!);
                item.transform.localPosition = Vector3.Zero;
                mapSelectItems.Add(item);
            }
            item.gameObject.SetActive(true);
            item.OnRefresh(maps[i]);
        }

        if (mapScroll is null)
        {
            DebugTool.LogError("the map list has no paged scroll above it");
            return;
        }
        // Turns the map id into a zero-based page by its last two digits: id 103 gives 3 - 1 =
        // page 2. Until auto-select is unlocked the screen starts on page 0.
        mapScroll.startingPage = GameConfig.UnlockMapViewAutoSelect ? MapDoc.Doc.CurMapId % 100 - 1 : 0;
    }

    private static PagedScroll? FindScroll(Transform from)
    {
        // Walks up from the grid itself through its parents and takes the nearest scroll, so
        // objects may be put between the two without changing a path.
        for (var t = from; t is not null; t = t.parent!)
            if (t.gameObject.GetComponent<PagedScroll>() is { } scroll) return scroll;
        return null;
    }

    public void OnSelectMapItemChange(int page)
    {
        if (page == curPage) return;
        var maps = DataManager.GetMapData().itemList;
        // A page outside the map list is ignored and the former map stays selected.
        if (page < 0 || page >= maps.Count) return;
        // Page and map are set before the refreshes, because RefreshMap may switch a mode toggle,
        // whose handler already reads curMapData.
        curPage = page;
        curMapData = maps[page];
        RefreshMap();
        // Has to follow RefreshMap, which shows the list and start button for any unlocked map;
        // this step hides them again when hard mode is not open yet.
        SetLevelModeInfo(battleMode);
        RefreshLevelList();

        var title = titleCG!;
        var info = levelInfoCG!.GetComponent<RectTransform>()!;
        var start = btnStart!.GetComponent<RectTransform>()!;
        // The level info and the start button slide up together, taking 0.5 and 0.6 seconds, and
        // the title fades in after them.
        Tween.Sequence()
            .OnStart(() =>
            {
                title.alpha = 0f;
                info.anchoredPosition = LevelInfoFrom;
                start.anchoredPosition = StartFrom;
            })
            .Append(info.TweenAnchorPos(LevelInfoTo, 0.5f))
            .Join(start.TweenAnchorPos(StartTo, 0.6f))
            .Append(title.TweenFade(1f, 0.1f))
            .SetUpdate(true).SetLink(gameObject);
    }

    /// <summary>
    /// Switches the screen between its locked and unlocked layout for curMapData. On an unlocked
    /// map it also turns on the toggle of the stored mode, which can run ChangeMode, and so a list
    /// refresh, before this method returns.
    /// </summary>
    private void RefreshMap()
    {
        var map = curMapData!;
        if (map.IsLocked)
        {
            lockobj!.SetActive(true);
            unlockObj!.SetActive(false);
            // The toggles leave the group while they are hidden. The other branch puts them back
            // before it sets isOn, so that the group can switch the other mode off.
            toggleEasy!.group = null;
            toggleHard!.group = null;
            toggleEasy.gameObject.SetActive(false);
            toggleHard.gameObject.SetActive(false);
            btnStart!.gameObject.SetActive(false);
            levellistCG!.alpha = 0f;
            lblLevelLockTips!.gameObject.SetActive(false);
            weaknessGroup!.SetActive(false);
        }
        else
        {
            lockobj!.SetActive(false);
            unlockObj!.SetActive(true);
            toggleEasy!.group = modeGroup;
            toggleHard!.group = modeGroup;
            toggleEasy.gameObject.SetActive(true);
            toggleHard.gameObject.SetActive(true);
            // Switching a toggle on runs its mode step; a toggle already on reports nothing.
            var target = (BattleMode)MapDoc.Doc.CurMode == BattleMode.Hard ? toggleHard : toggleEasy;
            target.isOn = true;
            btnStart!.gameObject.SetActive(true);
            levellistCG!.alpha = 1f;
        }
        RefreshMapInfo();
        foreach (var item in mapSelectItems)
        {
            // Matched by id, not by row index; a row without data compares as null and is treated
            // as not current. The map in view gets full size and its ring, the others 0.85 and no
            // ring.
            var current = item.data?.Data.id == map.Data.id;
            item.transform.localScale = current ? Vector3.One : new Vector3(0.85f, 0.85f, 1f);
            item.ActiveQuan(current);
        }
    }

    /// <summary>
    /// Writes texts and changes no selection, so OnRefreshInfo can call it again at any time after
    /// a map is set.
    /// </summary>
    private void RefreshMapInfo()
    {
        var map = curMapData!;
        lblLevelName!.text = Tools.GetLocalString(map.Data.name);
        lblLockCondition!.text = LockText(map.lockList, onlyLocked: true);
        lblLevelDes!.text = Tools.GetLocalString(map.Data.description);
        SetLabel(toggleEasy!, LocalizationId.mapview_btn_easy);
        SetLabel(toggleHard!, LocalizationId.mapview_btn_hard);
        SetLabel(btnStart!, LocalizationId.mainview_btn_start);
    }

    private static void SetLabel(Component control, LocalizationId id)
    {
        // A control without an "lblName" child is left as it is.
        if (control.gameObject.Find<Text>("lblName") is { } label) label.text = Tools.GetLocalString(id);
    }

    /// <summary>The description of every rule (every locked one, with <paramref name="onlyLocked"/>), one a line.</summary>
    public static string LockText(List<LevelLockBehaviour> rules, bool onlyLocked)
    {
        var text = new StringBuilder();
        foreach (var rule in rules)
        {
            if (onlyLocked && !rule.Lock()) continue;
            // Each description ends in a line break, the last one too. With three rules of which
            // the second is met, onlyLocked gives the first and third lines; no matching rule
            // gives an empty text.
            if (rule.Description() is { } description) text.Append(description).Append('\n');
        }
        return text.ToString();
    }

    private void SetLevelModeInfo(BattleMode mode)
    {
        bool shown;
        if (mode == BattleMode.Hard)
        {
            // The loop keeps overwriting the match, so the last normal easy level in list order
            // decides: hard mode opens when that level is finished. A map without such a level
            // keeps hard mode closed.
            LevelItemData? lastEasy = null;
            foreach (var level in DataManager.GetLevelData().itemList)
                if (level.MapId == curMapData!.Data.id && level.Mode == BattleMode.Easy && level.IsNormalLevel) lastEasy = level;
            shown = lastEasy is { IsFinished: true };
        }
        else shown = !curMapData!.IsLocked;
        levellistCG!.alpha = shown ? 1f : 0f;
        btnStart!.gameObject.SetActive(shown);
    }

    public void OnBtnEasyClick(bool on)
    {
        // Off reports are ignored, since the toggle switched on reports the new mode itself.
        if (on) ChangeMode(BattleMode.Easy);
    }

    public void OnBtnHardClick(bool on)
    {
        if (on) ChangeMode(BattleMode.Hard);
    }

    private void ChangeMode(BattleMode mode)
    {
        battleMode = mode;
        MapDoc.Doc.CurMode = (int)mode;
        picHardMode!.gameObject.SetActive(mode == BattleMode.Hard);
        // Map number counted from 1, compared with the zero-based page plus 1. With CurMapId 103
        // and page 2 both are 3 and the screen stays; on page 0 it scrolls to page 2.
        var m = MapDoc.Doc.CurMapId % 100;
        if (mapScroll is not null && m != mapScroll.currentPage + 1)
        {
            mapScroll.GoToPage(m - 1);
            // The refresh is left to OnSelectMapItemChange, which runs for the new page and reads
            // the battleMode set above.
            return;
        }
        if (curMapData is null) return;
        SetLevelModeInfo(battleMode);
        RefreshLevelList();
    }

    private void RefreshLevelList()
    {
        foreach (var item in mapLevelItems) item.gameObject.SetActive(false);
        curLevels = new List<LevelItemData>();
        // Levels keep their order from the level data; the choice of the first unfinished one
        // below relies on it.
        foreach (var level in DataManager.GetLevelData().itemList)
            if (level.IsNormalLevel && level.MapId == curMapData!.Data.id && level.Mode == battleMode) curLevels.Add(level);

        for (var i = 0; i < curLevels.Count; i++)
        {
            MapLevelItem item;
            if (i < mapLevelItems.Count) item = mapLevelItems[i];
            else
            {
                item = ScreenParts.NewRow<MapLevelItem>(MapLevelItem.ItemName, levellistParent!);
                item.transform.localPosition = Vector3.Zero;
                // Group and callback are set once, when the row is made; a reused row keeps them
                // and only gets new level data.
                item.toggle!.group = levellistToggleGroup;
                item.OnItemClick = onLevel;
                mapLevelItems.Add(item);
            }
            item.gameObject.SetActive(true);
            item.OnRefresh(curLevels[i]);
        }
        // With no levels the index below would be -1.
        if (curLevels.Count == 0) return;

        // The last level is the fallback when all are finished; otherwise the first unfinished one
        // wins. Of five levels with two finished, index 2 is chosen.
        var chosen = mapLevelItems[curLevels.Count - 1];
        for (var i = 0; i < curLevels.Count; i++)
        {
            if (curLevels[i].IsFinished) continue;
            chosen = mapLevelItems[i];
            break;
        }
        // Switched on without its report, so the level is chosen once.
        foreach (var item in mapLevelItems) item.toggle!.SetIsOnWithoutNotify(false);
        chosen.toggle!.SetIsOnWithoutNotify(true);
        // Called directly because the toggle was switched on silently; this sets curLevelData and
        // fills in the details.
        OnMapLevelItemClick(chosen.data!);
    }

    public void OnMapLevelItemClick(LevelItemData level)
    {
        curLevelData = level;
        DebugTool.Log("curLevelData:" + level);
        RefreshMapLevelInfo();
    }

    /// <summary>
    /// Shows curLevelData: start button, description or debuffs, then lock reasons or boss
    /// weakness. It is run after a choice and again from OnRefreshInfo, so each branch sets what
    /// the other may have changed.
    /// </summary>
    private void RefreshMapLevelInfo()
    {
        var level = curLevelData!;
        var locked = level.IsLocked;
        var mapOpen = curMapData is { IsLocked: false };
        btnStart!.interactable = !locked;
        // The debuff cells take the place of the description, but on a locked map the description
        // stays even in hard mode.
        var hard = battleMode == BattleMode.Hard && mapOpen;
        lblLevelDes!.gameObject.SetActive(!hard);
        debuffParent!.gameObject.SetActive(hard);
        if (hard) RefreshHardDebuffItems();

        var startImage = btnStart.GetComponent<Image>()!;
        if (locked)
        {
            UIImageGray.SetGray(startImage);
            lblLevelLockTips!.text = LockText(level.lockList, onlyLocked: true);
            // The level's own lock reasons appear on an open map; on a locked one the map's lock
            // text is shown instead.
            lblLevelLockTips.gameObject.SetActive(mapOpen);
            weaknessGroup!.SetActive(false);
        }
        else
        {
            UIImageGray.SetDefault(startImage);
            lblLevelLockTips!.gameObject.SetActive(false);
            weaknessGroup!.SetActive(true);
            lblBossWeakness!.gameObject.SetActive(true);
            lblConsume!.text = EnergyCost.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (level.Data.Weakness.Length > 0)
            {
                lblBossWeakness.text = Tools.GetLocalString(LocalizationId.mapview_boss_weakness);
                RefreshWeakness(level.Data.Weakness);
            }
            else
            {
                // Icons of the level shown before must go, as RefreshWeakness is not run here to
                // hide them.
                foreach (var icon in weaks) icon.gameObject.SetActive(false);
                lblBossWeakness.text = Tools.GetLocalString(LocalizationId.mapview_boss_weakness)
                    + Tools.GetLocalString(LocalizationId.mapview_weakness_none);
            }
        }
        // Hidden spare rows are skipped, since they still hold the data of an earlier list.
        foreach (var item in mapLevelItems)
            if (item.gameObject.activeSelf) item.ActiveSelect(item.data?.Data.id == level.Data.id);
    }

    private void RefreshWeakness(int[] weakness)
    {
        foreach (var icon in weaks) icon.gameObject.SetActive(false);
        // One icon per weakness, made when the list is too short. After a level with three, a
        // level with one reuses the first icon and leaves two hidden.
        for (var i = 0; i < weakness.Length; i++)
        {
            Image icon;
            if (i < weaks.Count) icon = weaks[i];
            else
            {
                // The in-screen template is a placed object, not a template, so the icon comes from its own template.
                var template = Tinloom.ResourceManager.Load<Template>(WeaknessIconPath)
                    ?? throw new KeyNotFoundException("no template at " + WeaknessIconPath);
                var go = EngineObject.Instantiate(template, weaknessGroup!.transform);
                go.transform.localPosition = Vector3.Zero;
                go.transform.localScale = Vector3.One;
                icon = go.GetComponent<Image>()!;
                weaks.Add(icon);
            }
            icon.gameObject.SetActive(true);
            if (Tools.GetBossWeaknessIcon(weakness[i]) is { } sprite) icon.SetSprite(sprite.atlas, sprite.name);
            else icon.sprite = null;
        }
    }

    private void RefreshHardDebuffItems()
    {
        foreach (var item in hardDebuffItems) item.gameObject.SetActive(false);
        // The debuffs are in the level-math row with the same id as the level. Without a row the
        // list is empty, the gap is logged and all cells are drawn locked.
        var math = DataManager.GetLevelMathData().GetDataById(curLevelData!.Data.id);
        var debuffs = math?.Data.HardDebuff ?? [];
        if (math is null) DebugTool.LogError("no level-math row for hard level " + curLevelData.Data.id);
        var buffs = DataManager.GetLevelBuffData();
        for (var i = 0; i < DebuffCells; i++)
        {
            MapHardDebuffItem item;
            if (i < hardDebuffItems.Count) item = hardDebuffItems[i];
            else
            {
                item = ScreenParts.NewRow<MapHardDebuffItem>(MapHardDebuffItem.ItemName, debuffParent!);
                item.transform.localPosition = Vector3.Zero;
                item.OnItemClick = onDebuff;
                hardDebuffItems.Add(item);
            }
            item.gameObject.SetActive(true);
            // With two debuffs, cells 0 and 1 are filled and cell 2 gets null. An empty cell is
            // also kept out of the toggle group.
            var buff = i < debuffs.Length ? buffs.GetDataById(debuffs[i]) : null;
            item.toggle!.group = buff is null ? null : hardDebuffGroup;
            item.OnRefresh(buff);
        }
    }

    public void OnDebuffItemClick(LevelBuffItemData buff)
    {
        // Stops the tip still running; its fade would otherwise hide the new text too early. A tip
        // stands for 2 seconds and fades in 0.5.
        debuffSequence?.Kill();
        lblHardLevelTips!.text = Tools.GetLocalString(buff.Data.des);
        var box = tipsKuangGroup!;
        debuffSequence = Tween.Sequence()
            .OnStart(() => box.alpha = 1f)
            .AppendInterval(2f)
            .Append(box.TweenFade(0f, 0.5f))
            .SetUpdate(true).SetLink(gameObject);
    }

    /// <summary>
    /// Heroes can be chosen once the hero feature is open: read from the finished levels, since the map opens before
    /// the lobby writes its unlock flags.
    /// </summary>
    private static bool HeroesOpen => GameConfig.UnlockFunction || Tools.IsLevelFinished(GameConfig.HeroUnlockLevel);

    /// <summary>The hero portrait beside the start button: the hero the next battle starts with, shown once heroes can be chosen.</summary>
    public void RefreshBattleHero()
    {
        btnHero!.gameObject.SetActive(HeroesOpen);
        SetLabel(btnHero, LocalizationId.mainview_btn_hero);
        // A battle hero of 0, or no GameManager, means none is set, and the player's current hero
        // is shown.
        var id = GameManager.Instance?.BattleHeroId is { } battle and not 0 ? battle : UserInfo.Instance.CurHeroId;
        foreach (var hero in DataManager.GetHeroData().itemList)
        {
            // If no hero matches or the icon is missing, the portrait keeps its former picture.
            if (hero.Data.id != id) continue;
            if (Tools.GetHeroIcon(hero, 1) is { } icon) picBattleHero!.SetSprite(icon.atlas, icon.name);
        }
    }

    /// <summary>Opens the hero chooser over the map, with the lobby's side columns out of its way.</summary>
    public void OnBtnHeroClick()
    {
        // The button is hidden while heroes are closed, but the method is public and can be called
        // without it.
        if (!HeroesOpen) return;
        Lobby.ActiveBtns(false);
        selectHeroView!.OnOpen();
    }

    private void OnSelectHeroClosed()
    {
        // Closed also arrives while the screen is shut, when the columns must not be brought back.
        if (!isOpen) return;
        Lobby.ActiveBtns(true);
        RefreshBattleHero();
    }

    public void OnBtnStartClick()
    {
        var player = PlayerDoc.Doc;
        // Exactly 10 energy is enough and leaves 0; with 9 a tip is shown and nothing else
        // changes.
        if (player.Energy < EnergyCost)
        {
            TipsView.ShowTips(LocalizationId.tip_nomore_energy, 1f);
            return;
        }
        if (curLevelData is null) return;
        // Disabled before the energy is taken, so a second press during loading does not pay
        // twice.
        btnStart!.interactable = false;
        player.Energy -= EnergyCost;
        // The level must be handed over before StartGame is called; without a level manager the
        // error is logged and the start still goes on.
        if (BattleServices.LevelManager is { } levels) levels.CurLevelData = curLevelData;
        else DebugTool.LogError("no level manager: the chosen level is not handed over");
        AnalyticsEvent.SendPairedEvent(AnalyticsPointName.Level_Challenge);
        Lobby.StartGame();
        OnCliskStart?.Invoke();
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshMain, null);
    }

    /// <summary>Does nothing; the level is chosen by the level toggles.</summary>
    public void SetCurLevelData()
    {
    }
}
