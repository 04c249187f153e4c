using System.Globalization;
using Lanternhold.Engine;
using Tinloom;

namespace Lanternhold.Game.Shell.Debug;

/// <summary>The inspection entry of one skill: its id and its stat lines.</summary>
public sealed class DebugSkillProps
{
    public string ID = "";
    public List<string> props = new();
}

/// <summary>
/// The game's debug configuration: how many facing directions the player's and the enemies' art provide (8, 4
/// or 2), whether the toolkit's debug steps run, and a mirror of the player's HP and MP for inspection. It is read
/// from <see cref="ResourcePath"/> on first use ("name = value" lines); without that file both sides have eight
/// directions and debugging is off. A value that does not read keeps its default and is logged as an error.
/// </summary>
public sealed class GameDebugScriptableObject : DebugScriptableObject
{
    public const string ResourcePath = "ScriptableObject/GameDebugScriptableObject.txt";

    private static GameDebugScriptableObject? instance;
    private static readonly Action reset = () => instance = null;

    public bool activeDebug;
    public float HP;
    public double MP;
    public List<string> playerProps = new();
    public List<DebugSkillProps> skillProps = new();
    public int enemyDirection = 8;
    public int playerDirection = 8;

    private readonly Tinloom.EventHandler onHp;
    private readonly Tinloom.EventHandler onMp;
    private readonly Tinloom.EventHandler onStats;

    public GameDebugScriptableObject()
    {
        onHp = d => { if (d is float hp) HP = hp; };
        onMp = d => { if (d is int mp) MP = mp; };
        onStats = _ => RefreshProp();
    }

    /// <summary>The loaded asset; loaded (and enabled) on first use.</summary>
    public static GameDebugScriptableObject Instance
    {
        get
        {
            if (instance is null)
            {
                Singletons.Track(reset);
                var asset = Load(ToolkitServices.HasResourceFiles ? ToolkitServices.ResourceFiles.ReadText(ResourcePath) : null);
                instance = asset;
                asset.Awake();
                asset.OnEnable();
            }
            return instance;
        }
        set
        {
            Singletons.Track(reset);
            instance = value;
        }
    }

    /// <summary>The asset of this text (null: the defaults).</summary>
    public static GameDebugScriptableObject Load(string? text)
    {
        var asset = new GameDebugScriptableObject();
        if (text is null) return asset;
        var lineNumber = 0;
        foreach (var raw in text.Split('\n'))
        {
            lineNumber++;
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var eq = line.IndexOf('=');
            var name = eq < 0 ? line : line[..eq].Trim();
            var value = eq < 0 ? "" : line[(eq + 1)..].Trim();
            var ok = name switch
            {
                "activeDebug" => bool.TryParse(value, out asset.activeDebug),
                "playerDirection" => TryMode(value, ref asset.playerDirection),
                "enemyDirection" => TryMode(value, ref asset.enemyDirection),
                _ => false,
            };
            if (!ok) Log.Error($"{ResourcePath}:{lineNumber}: \"{line}\" is not a known setting with a readable value; the default stays");
        }
        return asset;
    }

    private static bool TryMode(string value, ref int mode)
    {
        if (!int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var m) || m is not (8 or 4 or 2)) return false;
        mode = m;
        return true;
    }

    public override void Awake()
    {
        if (activeDebug) base.Awake();
    }

    public override void Start()
    {
        if (activeDebug) base.Start();
    }

    public override void Update()
    {
        if (activeDebug) base.Update();
    }

    public override void OnEnable()
    {
        base.OnEnable();
        EventDispatcher.Instance.AddListenerTrigger(EventName.OnHPChange, onHp);
        EventDispatcher.Instance.AddListenerTrigger(EventName.OnMPChange, onMp);
        EventDispatcher.Instance.AddListenerTrigger(EventName.RefreshPlayerStats, onStats);
        EventDispatcher.Instance.AddListenerTrigger(EventName.RefreshSkillStats, onStats);
    }

    public override void OnDisable()
    {
        base.OnDisable();
        EventDispatcher.Instance.RemoveListenerTrigger(EventName.OnHPChange, onHp);
        EventDispatcher.Instance.RemoveListenerTrigger(EventName.OnMPChange, onMp);
        EventDispatcher.Instance.RemoveListenerTrigger(EventName.RefreshPlayerStats, onStats);
        EventDispatcher.Instance.RemoveListenerTrigger(EventName.RefreshSkillStats, onStats);
        ResetValue();
    }

    public void ResetValue()
    {
        HP = 0f;
        MP = 0;
        playerProps.Clear();
        skillProps.Clear();
    }

    /// <summary>
    /// Reads the inspection lists anew from the battle's hero: its stats, and per skill its row, level and cool-down.
    /// Without a hero in a battle both lists are empty.
    /// </summary>
    public void RefreshProp()
    {
        playerProps.Clear();
        skillProps.Clear();
        if (Battle.BattleManager.player is not { } hero) return;
        var c = CultureInfo.InvariantCulture;
        var a = hero.attributes;
        playerProps.Add(string.Format(c, "hp {0}/{1}", hero.hp, a.maxHp.Value));
        playerProps.Add(string.Format(c, "atk {0}", a.dmg.Value));
        playerProps.Add(string.Format(c, "crt {0}", a.critical.Value));
        playerProps.Add(string.Format(c, "crtDmg {0}", a.criticalDmg.Value));
        playerProps.Add(string.Format(c, "ms {0}", a.speed.Value));
        playerProps.Add(string.Format(c, "reduceDamage {0}", a.reduceDamage.Value));
        playerProps.Add(string.Format(c, "invincible {0}", a.invincible));
        foreach (var (skill, held) in Skills.SkillManager.Instance.GetSkillContainer(hero).skillDataList)
        {
            skillProps.Add(new DebugSkillProps
            {
                ID = skill.ToString(c),
                props =
                [
                    string.Format(c, "row {0}", held.skillItem.id),
                    string.Format(c, "level {0}", held.skillItem.level),
                    string.Format(c, "cd {0:f1}/{1}", held.intervalRunner.elapsed, held.intervalRunner.interval.Value),
                ],
            });
        }
    }

    /// <summary>Frame routine: waits until a battle is in progress, then reads the inspection lists.</summary>
    public System.Collections.IEnumerator StartProp()
    {
        while (Scenes.GameManager.Instance is not { IsBattle: true }) yield return null;
        RefreshProp();
    }

    public bool IsOn() => activeDebug;
}

/// <summary>The build-symbols settings of the game; it adds nothing to the toolkit's asset.</summary>
public sealed class SymbolsSettings : BaseSymbolsScriptableObject { }
