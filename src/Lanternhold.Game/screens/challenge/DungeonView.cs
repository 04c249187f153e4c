/*
 * Lists the dungeon levels as tappable entries in a scroll grid and starts the one chosen. Opening
 * the view and a language change both go through ShowTexts, which sets the title and refills the
 * list. Entries are kept in levelList and reused by position, so new ones are created only when
 * the list outgrows them. A tap hands the level to the level manager, starts the game and closes
 * the view.
 */
using System.Globalization;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.Map;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Tinloom;

namespace Lanternhold.Game.Screens.Challenge;

/// <summary>The dungeons: every level with a three-figure id from 300 to 399, each starting its battle at a tap, free and without limit.</summary>
public sealed class DungeonView : ListeningView
{
    public const string EntryPath = UIItemBase.ResPath + "DungeonLevelItem";

    public Text? lblTitle;
    public Button? btnClose;
    public Transform? levelParent;

    private readonly List<GameObject> levelList = new();
    private readonly Action onClose;
    /// <summary>
    /// Kept in a field so that Listen passes the same delegate when it hooks and when it unhooks.
    /// </summary>
    private readonly Tinloom.EventHandler onLocalized;

    public DungeonView()
    {
        onClose = OnBtnCloseClick;
        onLocalized = _ => ShowTexts();
    }

    public IReadOnlyList<GameObject> LevelList => levelList;

    public override string GetViewName() => ViewName.DungeonView;

    public override void InitView()
    {
        base.InitView();
        lblTitle = gameObject.Find<Text>("Content/lblTitle");
        btnClose = gameObject.Need<Button>("Content/btnClose");
        levelParent = gameObject.NeedObject("Content/Scroll View/Viewport/Grid").transform;
    }

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(btnClose!.onClick, onClose, on);
        ScreenParts.Hook(EventName.RefreshLanguage, onLocalized, on);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        ShowTexts();
    }

    private void ShowTexts()
    {
        ScreenParts.SetText(lblTitle, Tools.GetLocalString(LocalizationId.dungeonview_title));
        RefreshLevelItems();
    }

    public void OnBtnCloseClick() => ViewManager.Instance.CloseView(ViewName.DungeonView);

    /// <summary>The dungeon levels in table order: ids of three characters reading 300 to 399.</summary>
    public static List<LevelItemData> DungeonLevels() =>
        DataManager.GetLevelData().itemList
            .Where(l => l.Data.id.Length == 3 && int.TryParse(l.Data.id, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n is >= 300 and <= 399)
            .ToList();

    private void RefreshLevelItems()
    {
        // Hiding the whole pool first covers a shorter list: if 12 entries exist and 10 levels are
        // found, the last two stay hidden.
        foreach (var entry in levelList) entry.SetActive(false);
        // The table is filtered again at each pass: "305" is kept, while "1305" fails on length,
        // "30a" on parsing and "207" on range.
        var levels = DungeonLevels();
        for (var i = 0; i < levels.Count; i++)
        {
            GameObject entry;
            if (i < levelList.Count) entry = levelList[i];
            else
            {
                var template = Shell.ResourceManager.Load<Template>(EntryPath) ?? throw new KeyNotFoundException($"no dungeon entry template at '{EntryPath}'");
                entry = EngineObject.Instantiate(template, levelParent!);
                entry.transform.localScale = System.Numerics.Vector3.One;
                levelList.Add(entry);
            }
            // A local of the loop body, so each click handler captures its own level and not the
            // shared loop index.
            var level = levels[i];
            ScreenParts.SetText(entry.GetComponentInChildren<Text>(true), Tools.GetLocalString(level.Data.name));
            if (entry.Find<Button>("Image") is { } button)
            {
                // A reused entry still holds the handler of the pass before; without this, one tap
                // would run OnLevelItemClick once for each pass so far.
                button.onClick.RemoveAllListeners();
                button.onClick.AddListener(() => OnLevelItemClick(level));
            }
            entry.SetActive(true);
        }
    }

    private void OnLevelItemClick(LevelItemData level)
    {
        DebugTool.Log("levelData:" + level);
        // Without a level manager the tap is only logged and the view stays open.
        if (BattleServices.LevelManager is not { } levels)
        {
            DebugTool.LogError("no level manager: the dungeon is not started");
            return;
        }
        levels.CurLevelData = level;
        MapView.Lobby.StartGame();
        ViewManager.Instance.CloseView(ViewName.DungeonView);
    }
}
