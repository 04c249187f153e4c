/*
 * Lets a developer change a running battle from a panel of buttons. InitView binds the widgets,
 * and OnOpen goes to Show, which copies the battle's flags onto the toggles before pausing. The
 * handlers then write to BattleManager, the hero or the skill container, and either repaint their
 * toggle or raise an event for observers; typed values pass through ConsoleInput first. The close
 * button hides only Content, so the view stays open, Update goes on printing, and a later Show
 * reads the flags afresh.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Debug;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.Shell.Selectors;
using Lanternhold.Game.Skills;
using Tinloom;

namespace Lanternhold.Game.Screens.Dev;

/// <summary>
/// The developer panel over a running battle: grants and clears skills, spawns enemies, flips the battle's rules,
/// cycles the battle speed, and prints the hero's live numbers into "Print" (which stays up while the panel,
/// "Content", is hidden). Showing the panel pauses the battle and closing it resumes it. It changes battle state
/// only; it cannot be built unless the developer switch is on.
/// </summary>
public sealed class BattleConsole : ListeningView
{
    public const string Name = "BattleConsole";

    public static BattleConsole? Instance;

    /// <summary>
    /// Held by the console, not the battle. Update tests it on every run, whether or not the panel
    /// is showing.
    /// </summary>
    public bool EnablePrint;
    /// <summary>
    /// Whether this console currently adds its own share to the hero's invincible count. It does
    /// not tell whether something else makes the hero invincible.
    /// </summary>
    public bool EnableHeroImmortal;

    public Text? Print;
    public GameObject? Content;
    public Button? Close, GetSkill, SpawnMonster;
    public InputField? SkillID, MonsterID, MonsterCount;
    public Button? EnemySpawning, DisableUpgradeUI, HeroImmortal, DropItem, DropExp, ShowPet, EnemyHpBar;
    public Button? GameSpeed, FillSkill, CleanSkill, GoTo430, HeroDamageReduce, PrintBattleAttributes, Win;

    public override string GetViewName() => Name;

    public override void InitView()
    {
        // Comes before any lookup, so a refused console binds nothing and does not become
        // Instance.
        DeveloperSwitch.Require(Name);
        base.InitView();
        var g = gameObject;
        Print = g.Need<Text>("Print");
        Content = g.NeedObject("Content");
        Close = g.Need<Button>("Content/Close");
        SkillID = g.Need<InputField>("Content/Left/SkillID");
        GetSkill = g.Need<Button>("Content/Left/GetSkill");
        MonsterID = g.Need<InputField>("Content/Right/MonsterID");
        MonsterCount = g.Need<InputField>("Content/Right/MonsterCount");
        SpawnMonster = g.Need<Button>("Content/Right/SpawnMonster");
        EnemySpawning = g.Need<Button>("Content/PresetToggle/Node/EnemySpawning");
        DisableUpgradeUI = g.Need<Button>("Content/PresetToggle/Node/DisableUpgradeUI");
        HeroImmortal = g.Need<Button>("Content/PresetToggle/Node (1)/HeroImmortal");
        DropItem = g.Need<Button>("Content/PresetToggle/Node (5)/DropItem");
        DropExp = g.Need<Button>("Content/PresetToggle/Node (6)/DropExp");
        ShowPet = g.Need<Button>("Content/PresetToggle/Node (7)/ShowPet");
        EnemyHpBar = g.Need<Button>("Content/PresetToggle/Node (8)/EnemyHpBar");
        GameSpeed = g.Need<Button>("Content/Preset/Node/GameSpeed");
        FillSkill = g.Need<Button>("Content/Preset/Node/FillSkill");
        CleanSkill = g.Need<Button>("Content/Preset/Node/CleanSkill");
        GoTo430 = g.Need<Button>("Content/Preset/Node/GoTo430");
        HeroDamageReduce = g.Need<Button>("Content/Preset/Node (2)/HeroDamageReduce");
        PrintBattleAttributes = g.Need<Button>("Content/Preset/Node (3)/PrintBattleAttributes");
        Win = g.Need<Button>("Content/Preset/Node (4)/Win");
        // Set last, so Instance refers to a console whose widgets were all found.
        Instance = this;
    }

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(Close!.onClick, OnCloseClick, on);
        ScreenParts.Hook(GetSkill!.onClick, OnGetSkillClick, on);
        ScreenParts.Hook(SpawnMonster!.onClick, OnSpawnMonsterClick, on);
        ScreenParts.Hook(EnemySpawning!.onClick, OnEnemySpawningClick, on);
        ScreenParts.Hook(DisableUpgradeUI!.onClick, OnDisableUpgradeUIClick, on);
        ScreenParts.Hook(HeroImmortal!.onClick, OnHeroImmortalClick, on);
        ScreenParts.Hook(DropItem!.onClick, OnDropItemClick, on);
        ScreenParts.Hook(DropExp!.onClick, OnDropExpClick, on);
        ScreenParts.Hook(ShowPet!.onClick, OnShowPetClick, on);
        ScreenParts.Hook(EnemyHpBar!.onClick, OnEnemyHpBarClick, on);
        ScreenParts.Hook(GameSpeed!.onClick, OnGameSpeedClick, on);
        ScreenParts.Hook(FillSkill!.onClick, OnFillSkillClick, on);
        ScreenParts.Hook(CleanSkill!.onClick, OnCleanSkillClick, on);
        ScreenParts.Hook(GoTo430!.onClick, OnGoTo430Click, on);
        ScreenParts.Hook(HeroDamageReduce!.onClick, OnHeroDamageReduceClick, on);
        ScreenParts.Hook(PrintBattleAttributes!.onClick, OnPrintBattleAttributesClick, on);
        ScreenParts.Hook(Win!.onClick, OnWinClick, on);
    }

    public override void OnOpen()
    {
        base.OnOpen();
        Show();
    }

    /// <summary>Whether the panel (not only the printed numbers) is up.</summary>
    public bool Shown => Content!.activeSelf;

    /// <summary>Shows the panel with the toggles' current states and pauses the battle.</summary>
    public void Show()
    {
        var b = BattleManager.Instance;
        // The toggle shows the flag as it is named, so state 1 here means that spawning is
        // stopped. The same goes for the level-up toggle on the next line.
        GetSelector(EnemySpawning!).Select(b.StopSpawning ? 1 : 0);
        GetSelector(DisableUpgradeUI!).Select(b.DisabLevelup ? 1 : 0);
        GetSelector(HeroImmortal!).Select(EnableHeroImmortal ? 1 : 0);
        GetSelector(DropItem!).Select(b.EnableDropItem ? 1 : 0);
        GetSelector(DropExp!).Select(b.EnableDropExp ? 1 : 0);
        // No pet and a hidden pet both show as 0.
        GetSelector(ShowPet!).Select(b.pet is { activeSelf: true } ? 1 : 0);
        GetSelector(EnemyHpBar!).Select(b.EnableEnemyHpBar ? 1 : 0);
        // The speed itself is the selector's state, so the states in use are 1, 2 and 4, not 0 to
        // 2. The cast drops any fraction.
        GetSelector(GameSpeed!).Select((int)b.BattleTimeScale);
        GetSelector(PrintBattleAttributes!).Select(EnablePrint ? 1 : 0);
        Content!.SetActive(true);
        // Without a GameManager the panel still appears, but nothing is paused.
        GameManager.Instance?.PauseBattle(true);
    }

    /// <summary>The state selector a toggle shows its value on.</summary>
    public static Selector GetSelector(Button button) =>
        button.GetComponent<Selector>() ?? throw new InvalidOperationException($"toggle {button.gameObject.name} has no state selector");

    /// <summary>
    /// Repaints one toggle after its handler has changed the flag, without reading the others again
    /// as the public Show does.
    /// </summary>
    private static void Show(Button toggle, bool value) => GetSelector(toggle).Select(value ? 1 : 0);

    public void OnCloseClick()
    {
        // Only the panel goes away. The view is still open, so the console key brings it back
        // through Show instead of opening it again.
        Content!.SetActive(false);
        GameManager.Instance?.PauseBattle(false);
    }

    public void OnGetSkillClick()
    {
        var problems = new List<string>();
        // Two separate checks: the field must hold a whole number, and that number must be a known
        // skill. Either failure returns before the battle is touched.
        if (ConsoleInput.Int(SkillID!, "skill id", problems) is not { } id) { Say(problems); return; }
        if (SkillManager.Instance.GetSkillConfig(id) is null) { Say([$"no skill {id}"]); return; }
        BattleManager.Instance.AddPlayerSkill(id, false);
        Raise(EventName.RefreshSkillStats);
        Say([]);
    }

    /// <summary>
    /// Reads both fields and looks up the enemy and the hero before creating anything, so one
    /// report can name several problems. An id of "abc" with a count of 0 reports both, and no
    /// enemy appears.
    /// </summary>
    public void OnSpawnMonsterClick()
    {
        var problems = new List<string>();
        var id = ConsoleInput.Int(MonsterID!, "enemy id", problems);
        var count = ConsoleInput.Int(MonsterCount!, "count", problems, positive: true);
        var row = id is { } i ? DataManager.GetEnemyData().GetDataById(i) : null;
        // Asks only about an id that could be read; an unreadable one has already been reported by
        // ConsoleInput.
        if (id is not null && row is null) problems.Add($"no enemy {id}");
        if (BattleManager.player is null) problems.Add("no hero in this battle");
        // The null tests on row and count also give the compiler the non-null values used below.
        if (problems.Count > 0 || row is null || count is not { } n) { Say(problems); return; }
        var at = BattleManager.player!.transform.position;
        for (var k = 0; k < n; k++)
        {
            // A point of the unit disc, scaled down: the enemies do not stack exactly.
            var angle = GameRandom.Shared.Range(0f, MathF.Tau);
            // The square root spreads the points evenly over the disc; without it they would crowd
            // the centre. A draw of 0.25 gives a radius of 0.05, so a quarter of the points fall
            // within half the radius, which is a quarter of the area.
            var radius = MathF.Sqrt(GameRandom.Shared.Value) * 0.1f;
            var offset = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
            // The group appears around a point five units above the hero in Y, not on top of it.
            BattleManager.Instance.CreateEnemy(row, at.X + offset.X, at.Y + 5f + offset.Y, null, null);
        }
        Say([]);
    }

    public void OnEnemySpawningClick()
    {
        var b = BattleManager.Instance;
        b.StopSpawning = !b.StopSpawning;
        Show(EnemySpawning!, b.StopSpawning);
    }

    public void OnDisableUpgradeUIClick()
    {
        var b = BattleManager.Instance;
        b.DisabLevelup = !b.DisabLevelup;
        Show(DisableUpgradeUI!, b.DisabLevelup);
    }

    public void OnHeroImmortalClick()
    {
        // Leaves before the flag flips, so the flag and the count below change together or not at
        // all.
        if (BattleManager.player is not { } hero) return;
        EnableHeroImmortal = !EnableHeroImmortal;
        // The value is a count, so the console adds one and later takes away only its own one.
        // Setting it to 0 would also cancel invincibility given by other sources.
        hero.attributes.invincible += EnableHeroImmortal ? 1 : -1;
        Show(HeroImmortal!, EnableHeroImmortal);
        Raise(EventName.RefreshPlayerStats);
    }

    public void OnDropItemClick()
    {
        var b = BattleManager.Instance;
        b.EnableDropItem = !b.EnableDropItem;
        Show(DropItem!, b.EnableDropItem);
    }

    public void OnDropExpClick()
    {
        var b = BattleManager.Instance;
        b.EnableDropExp = !b.EnableDropExp;
        Show(DropExp!, b.EnableDropExp);
    }

    public void OnShowPetClick()
    {
        // Here the pet object's own active state is the setting; there is no separate flag to keep
        // in step.
        if (BattleManager.Instance.pet is not { } pet) { Say(["no pet in this battle"]); return; }
        pet.SetActive(!pet.activeSelf);
        Show(ShowPet!, pet.activeSelf);
    }

    public void OnEnemyHpBarClick()
    {
        var b = BattleManager.Instance;
        b.EnableEnemyHpBar = !b.EnableEnemyHpBar;
        Show(EnemyHpBar!, b.EnableEnemyHpBar);
    }

    public void OnGameSpeedClick()
    {
        var b = BattleManager.Instance;
        // Doubles and wraps: 1, 2, 4, then 8 reaches the limit and becomes 1 again.
        var next = b.BattleTimeScale * 2f;
        if (next >= 8f) next = 1f;
        b.BattleTimeScale = next;
        GetSelector(GameSpeed!).Select((int)next);
        ScreenParts.SetText(ScreenParts.Label(GameSpeed!), "speed x" + ((int)next).ToString(CultureInfo.InvariantCulture));
    }

    public void OnFillSkillClick()
    {
        var battle = BattleManager.Instance;
        var levels = LevelManager.Instance;
        // Candidates come from the level manager, so without one there is nothing to draw from and
        // the battle stays as it is.
        if (levels is null) return;
        // Each round raises a skill to its maximum level, which takes it out of the candidates, so the loop ends;
        // the bound guards a skill that for some reason stays a candidate.
        for (var round = 0; round < 1000; round++)
        {
            var drawn = levels.RandomFrom(levels.GetCandidateSkills(true), false);
            // An empty draw means no candidate is left. This is the normal way out, and observers
            // are told once here instead of after each skill.
            if (drawn.Count == 0)
            {
                Raise(EventName.RefreshSkillStats);
                return;
            }
            // Only the first drawn id is used in a round. It is text without the final digit of
            // the id that AddPlayerSkill takes, so "1001" becomes 10011. Text that is not a number
            // would throw here.
            var skill = int.Parse(drawn[0], CultureInfo.InvariantCulture);
            battle.AddPlayerSkill(skill * 10 + 1, true);
        }
        // Reached only when the bound runs out. Skills have been added by then, so observers still
        // need the refresh before the error is logged.
        Raise(EventName.RefreshSkillStats);
        DebugTool.LogError($"{Name}: skills stayed candidates after 1000 rounds; filling stopped");
    }

    public void OnCleanSkillClick()
    {
        // The hero's skills are held in two places, the container and playerSkill1. Numbers walks
        // the list and looks each skill up in the container, so both are emptied. The list is
        // cleared even when there is no hero.
        if (BattleManager.player is { } hero) SkillManager.Instance.GetSkillContainer(hero).Clear();
        BattleManager.Instance.playerSkill1.Clear();
        Raise(EventName.RefreshSkillStats);
    }

    public void OnGoTo430Click() => BattleTools.GoToBoss();

    public void OnHeroDamageReduceClick()
    {
        if (BattleManager.player is not { } hero) return;
        // Not a toggle: each press calls Modify again, and nothing in this console takes the
        // change back.
        hero.dmg.Modify(2, -0.99f);
        Raise(EventName.RefreshPlayerStats);
    }

    public void OnPrintBattleAttributesClick()
    {
        EnablePrint = !EnablePrint;
        Show(PrintBattleAttributes!, EnablePrint);
        // Update stops writing once printing is off, so the last numbers would stay on screen if
        // they were not cleared here.
        if (!EnablePrint) Print!.text = "";
    }

    public void OnWinClick()
    {
        // Stopped first, as a battle that reached its end is, so nothing behind the win screen can still lose it.
        if (BattleManager.HasInstance) BattleManager.Instance.running = false;
        GameManager.Instance?.PlayerOnWin();
        // Hides the panel and also lifts the pause that Show set.
        OnCloseClick();
    }

    protected override void Update()
    {
        // With no hero the text is left as it was, not cleared.
        if (!EnablePrint || BattleManager.player is not { } hero) return;
        Print!.text = Numbers(hero);
    }

    /// <summary>The printed numbers: each skill's cool-down left and length, then the hero's hit points and stats.</summary>
    public static string Numbers(Lanternhold.Game.Battle.Actors.NewActor hero)
    {
        var c = CultureInfo.InvariantCulture;
        var s = new StringBuilder("\n\n\n");
        var container = SkillManager.Instance.GetSkillContainer(hero);
        var n = 0;
        foreach (var row in BattleManager.Instance.playerSkill1)
        {
            // Counted before the skip below, so the numbers follow the position in playerSkill1.
            // If the second skill is not in the container, the lines read skill1 and skill3.
            n++;
            if (!container.skillDataList.ContainsKey(row.skill)) continue;
            var cd = container.GetSkillCD(row.skill);
            var length = cd.interval.Value;
            // Shows the time left, not the time passed: an interval of 5 with 1.5 elapsed prints
            // "skill1 3.5/5". The invariant culture keeps the decimal point the same on every
            // machine.
            s.Append(string.Format(c, "skill{0} {1:f1}/{2}", n, length - cd.elapsed, length)).Append('\n');
        }
        var a = hero.attributes;
        s.Append("\n\n");
        // The casts cut off the fraction, so a hero with 0.6 hit points prints as hp 0.
        s.Append(string.Format(c, "hp {0}/{1}", (int)hero.hp, (int)a.maxHp.Value)).Append('\n');
        s.Append(string.Format(c, "atk {0}", (int)a.dmg.Value)).Append('\n');
        s.Append(string.Format(c, "crt {0}", a.critical.Value)).Append('\n');
        s.Append(string.Format(c, "ms {0}", a.speed.Value)).Append('\n');
        return s.ToString();
    }

    /// <summary>
    /// The line that Report returns is dropped, as this panel has no message text; problems appear
    /// only in the log, and an empty list logs nothing.
    /// </summary>
    private void Say(List<string> problems) => ConsoleInput.Report(Name, problems);

    /// <summary>Tells who inspects the hero (the debug asset) that its stats or skills changed.</summary>
    private static void Raise(EventName what) => EventDispatcher.Instance.InvokeTrigger(what, null);
}
