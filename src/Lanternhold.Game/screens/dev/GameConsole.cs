/*
 * Turns lobby buttons and number fields into direct changes of PlayerDoc.Doc, InventoryDoc.Doc and
 * a GameConfig flag, and starts battles on chosen levels. InitView binds the widgets and then
 * creates a button for each level of the first chapter; StartLevel makes the chosen level current
 * before it starts the game. Handlers that read fields go through ConsoleInput and answer through
 * Say, while the preset buttons act at once. Changes to the player's currencies are followed by
 * RefreshMain, so listeners can read the new values.
 */
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Debug;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.State;

namespace Lanternhold.Game.Screens.Dev;

/// <summary>
/// The developer panel of the lobby: adds or removes resources and items, sets every hero to the lowest or
/// highest level, unlocks every level and starts a battle on any level of the first chapter. It writes straight
/// into the save documents. A handler reads all of its fields first and changes nothing unless every filled
/// field reads. It cannot be built unless the developer switch is on.
/// </summary>
public sealed class GameConsole : ListeningView
{
    public const string Name = "GameConsole";
    /// <summary>Level ids of the first chapter: five characters beginning "01" ("01001" to "01099").</summary>
    public const string FirstChapterPrefix = "01";

    public static GameConsole? Instance;

    public GameObject? Content, LevelGroup, Template;
    public InputField? GoldCount, DiamondCount, SpiritCount, MatCount, TalentCount, ItemID, ItemCount;
    public Button? GetRes, GetItem, GetAllRes, GetAllItem, UpgradeHeroLevel, UnlockLevel, GetAllTalent;
    public Button? CleanAllItem, DowngradeHeroLevel, CleanAllRes, Close;
    public Text? Message;
    public readonly List<Button> levelButtons = new();

    public override string GetViewName() => Name;

    public override void InitView()
    {
        // Comes before any lookup, so a refused console creates no level buttons and does not
        // become Instance.
        DeveloperSwitch.Require(Name);
        base.InitView();
        var g = gameObject;
        Content = g.NeedObject("Content");
        GoldCount = g.Need<InputField>("Content/Page1/Res/GoldCount");
        DiamondCount = g.Need<InputField>("Content/Page1/Res/DiamondCount");
        SpiritCount = g.Need<InputField>("Content/Page1/Res/SpiritCount");
        MatCount = g.Need<InputField>("Content/Page1/Res/MatCount");
        TalentCount = g.Need<InputField>("Content/Page1/Res/TalentCount");
        ItemID = g.Need<InputField>("Content/Page1/Item/ItemID");
        ItemCount = g.Need<InputField>("Content/Page1/Item/ItemCount");
        GetRes = g.Need<Button>("Content/Page1/Res/GetRes");
        GetItem = g.Need<Button>("Content/Page1/Item/GetItem");
        GetAllRes = g.Need<Button>("Content/Page1/Preset/Node/GetAllRes");
        GetAllItem = g.Need<Button>("Content/Page1/Preset/Node/GetAllItem");
        UpgradeHeroLevel = g.Need<Button>("Content/Page1/Preset/Node/UpgradeHeroLevel");
        UnlockLevel = g.Need<Button>("Content/Page1/Preset/Node/UnlockLevel");
        GetAllTalent = g.Need<Button>("Content/Page1/Preset/Node/GetAllTalent");
        CleanAllItem = g.Need<Button>("Content/Page1/Preset/Node (1)/CleanAllItem");
        DowngradeHeroLevel = g.Need<Button>("Content/Page1/Preset/Node (2)/DowngradeHeroLevel");
        CleanAllRes = g.Need<Button>("Content/Page1/Preset/Node (3)/CleanAllRes");
        Close = g.Need<Button>("Content/Close");
        LevelGroup = g.Find("Content/Page2/LevelGroup") ?? throw new InvalidOperationException($"{Name} has no LevelGroup");
        Template = g.Find("Content/Page2/Template") ?? throw new InvalidOperationException($"{Name} has no level Template");
        Message = g.Find<Text>("Content/Message");
        // The sample button in the layout only has to be hidden; the level buttons are copied from
        // a template loaded by path, not from this object.
        Template.SetActive(false);
        Instance = this;
        // Needs LevelGroup, which becomes the parent of the new buttons, so it runs after the
        // lookups.
        MakeLevelButtons();
    }

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(GetRes!.onClick, OnGetResClick, on);
        ScreenParts.Hook(GetItem!.onClick, OnGetItemClick, on);
        ScreenParts.Hook(GetAllRes!.onClick, OnGetAllResClick, on);
        ScreenParts.Hook(GetAllItem!.onClick, OnGetAllItemClick, on);
        ScreenParts.Hook(UpgradeHeroLevel!.onClick, OnUpgradeHeroLevelClick, on);
        ScreenParts.Hook(DowngradeHeroLevel!.onClick, OnDowngradeHeroLevelClick, on);
        ScreenParts.Hook(UnlockLevel!.onClick, OnUnlockLevelClick, on);
        ScreenParts.Hook(GetAllTalent!.onClick, OnGetAllTalentClick, on);
        ScreenParts.Hook(CleanAllItem!.onClick, OnCleanAllItemClick, on);
        ScreenParts.Hook(CleanAllRes!.onClick, OnCleanAllResClick, on);
        ScreenParts.Hook(Close!.onClick, OnCloseClick, on);
    }

    /// <summary>Whether a level id gets a start button: a level of the first chapter.</summary>
    public static bool IsFirstChapterLevel(string id) => id.Length == 5 && id.StartsWith(FirstChapterPrefix, StringComparison.Ordinal);

    private void MakeLevelButtons()
    {
        foreach (var level in DataManager.GetLevelData().itemList)
        {
            var id = level.Data.id;
            if (!IsFirstChapterLevel(id)) continue;
            // Loaded only for a level that passes the filter. A missing template throws with its
            // path, so the panel does not come up without its level buttons.
            var template = Shell.ResourceManager.Load<Template>(GameConsoleTemplate.LevelButtonPath)
                ?? throw new InvalidOperationException($"no level button template at '{GameConsoleTemplate.LevelButtonPath}'");
            var copy = Instantiate(template, LevelGroup!.transform);
            // The object's name and its label are both the level id, such as "01001".
            copy.name = id;
            copy.SetActive(true);
            var button = copy.GetComponent<Button>()!;
            ScreenParts.SetText(ScreenParts.Label(button), id);
            // The foreach variable is new on each pass, so every button keeps its own level. This
            // listener is not part of Listen and therefore stays on the button while the view is
            // not listening.
            button.onClick.AddListener(() => StartLevel(level));
            levelButtons.Add(button);
        }
    }

    private void StartLevel(LevelItemData level)
    {
        // Both objects are needed, and both are checked before the current level is changed, so a
        // failed start leaves the earlier choice in place.
        if (BattleServices.LevelManager is not { } levels || GameManager.Instance is not { } game)
        {
            Say(["no level manager or game root: the level cannot start"]);
            return;
        }
        // Set before StartGame, so that the game starts with this level as the current one.
        levels.CurLevelData = level;
        game.StartGame();
        OnClose();
    }

    public void OnGetResClick()
    {
        var problems = new List<string>();
        // Only gold may have a fraction: "2.5" is read here, while the same text for diamonds is
        // reported. An empty field gives null without a problem and leaves its resource alone.
        var gold = ConsoleInput.Optional(GoldCount!, "gold", problems, real: true);
        var diamonds = ConsoleInput.Optional(DiamondCount!, "diamonds", problems);
        var spirit = ConsoleInput.Optional(SpiritCount!, "souls", problems);
        var mat = ConsoleInput.Optional(MatCount!, "material", problems);
        var talent = ConsoleInput.Optional(TalentCount!, "research points", problems);
        // One unreadable field stops the whole request, even when the others were read, so
        // resources are not partly changed.
        if (problems.Count > 0) { Say(problems); return; }
        var player = PlayerDoc.Doc;
        // Amounts are added, not set, so a negative number takes away: -50 in the diamonds field
        // lowers them by 50.
        if (gold is { } g) player.Gold += (float)g;
        if (diamonds is { } d) player.Diamonds += (int)d;
        if (talent is { } t) player.ResearchPoint += (int)t;
        // Souls and material are inventory items with fixed ids, not fields of the player document
        // like the three above.
        if (spirit is { } s) InventoryDoc.Doc.AddItem(GameConfig.SoulId, (int)s, true);
        if (mat is { } m) InventoryDoc.Doc.AddItem(GameConfig.MiyinId, (int)m, true);
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshMain, null);
        // An empty list makes Report return "", which clears a message left by an earlier attempt.
        Say([]);
    }

    public void OnGetItemClick()
    {
        var problems = new List<string>();
        var id = ConsoleInput.Int(ItemID!, "item id", problems);
        var count = ConsoleInput.Int(ItemCount!, "count", problems, positive: true);
        // Looks up only an id that could be read, so an unreadable one is not reported twice. An
        // unknown id stops the handler before Tools.AddItem.
        if (id is { } i && DataManager.GetItemData().GetItemById(i) is null) problems.Add($"no item {i}");
        if (problems.Count > 0 || id is null || count is null) { Say(problems); return; }
        Tools.AddItem(id.Value, count.Value);
        Say([]);
    }

    /// <summary>
    /// Adds fixed amounts on top of what is there, so pressing it twice gives 2000 gold and 40
    /// research points.
    /// </summary>
    public void OnGetAllResClick()
    {
        var player = PlayerDoc.Doc;
        player.Gold += 1000f;
        player.Diamonds += 1000;
        player.ResearchPoint += 20;
        InventoryDoc.Doc.AddItem(GameConfig.SoulId, 1000, true);
        InventoryDoc.Doc.AddItem(GameConfig.MiyinId, 1000, true);
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshMain, null);
    }

    public void OnGetAllItemClick()
    {
        var items = DataManager.GetItemData();
        var inventory = InventoryDoc.Doc;
        // Weapons and equipment share one pass, and only those of level 3 or higher are added:
        // level 2 is left out, level 3 goes in. Gems below have no such limit and come one of
        // each.
        foreach (var item in items.weaponItems.Concat(items.equipItems))
            if (item.Data.Data.Level >= 3) inventory.AddEquipment(item.Data.Data);
        foreach (var gem in items.gemItems) inventory.AddItem(gem.Id, 1, true);
    }

    /// <summary>
    /// The argument chooses the direction: false here to raise the heroes, true in the next method
    /// to lower them.
    /// </summary>
    public void OnUpgradeHeroLevelClick() => PlayerDoc.Doc.SetAllHeroLevel(false);

    public void OnDowngradeHeroLevelClick() => PlayerDoc.Doc.SetAllHeroLevel(true);

    /// <summary>
    /// Sets a flag in the configuration and does not touch the save documents; nothing in this
    /// console turns it off again.
    /// </summary>
    public void OnUnlockLevelClick() => GameConfig.DebugMap = true;

    /// <summary>Research points enough to learn talents for a while (the talents are bought with them).</summary>
    public const int AllTalentPoints = 200;

    public void OnGetAllTalentClick()
    {
        PlayerDoc.Doc.ResearchPoint += AllTalentPoints;
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshMain, null);
    }

    public void OnCleanAllItemClick()
    {
        // The order matters: Clear empties the inventory and Init then sets it up again. The other
        // way round, whatever Init sets up would be wiped.
        InventoryDoc.Doc.Clear();
        InventoryDoc.Doc.Init();
    }

    /// <summary>
    /// Resets just the three values of the player document. Souls and material are in the
    /// inventory, so they stay until the items are cleaned.
    /// </summary>
    public void OnCleanAllResClick()
    {
        var player = PlayerDoc.Doc;
        player.Gold = 0f;
        player.Diamonds = 0;
        player.ResearchPoint = 0;
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshMain, null);
    }

    public void OnCloseClick() => OnClose();

    private void Say(List<string> problems)
    {
        // Report writes problems to the log and returns the same line for the panel. The message
        // text is optional in the layout; without it the log still has the line.
        var line = ConsoleInput.Report(Name, problems);
        if (Message is not null) Message.text = line;
    }
}
