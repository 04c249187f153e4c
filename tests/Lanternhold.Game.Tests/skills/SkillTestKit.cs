/*
 * Gives the skill tests their common ground: tables with extra rows, casts that count their
 * callbacks, actors ready for battle and effects that only take notes. Building a SkillTestKit
 * fills and registers the tables and then hooks its own template into SkillManager, so it comes
 * before any skill is learned or launched. From then on each cast the manager creates for that
 * template also appears in launched. Disposing it destroys the manager first and the tables after.
 */
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Localization;
using Lanternhold.Game.Skills;
using Lanternhold.Game.Tests.data;

namespace Lanternhold.Game.Tests.skills;

/// <summary>
/// The shipped tables plus test skills of template <see cref="Template"/>, whose casts are recorded; and bare actors.
/// </summary>
public sealed class SkillTestKit : IDisposable
{
    public const int Template = 9901;
    public readonly TableFixture tables = new();
    public readonly List<RecordingSkill> launched = new();

    public sealed class RecordingSkill : SkillEntity
    {
        /// <summary>
        /// Recycling does not reset these counts, so they cover every use of a pooled cast.
        /// </summary>
        public int launches, updates, recycles;
        public NewSkill_Item? upgradedTo;
        public float launchedAt = -1f;
        protected override void OnLaunch()
        {
            launches++;
            launchedAt = Time.time;
        }
        protected override void OnUpdate() => updates++;
        protected override void OnRecycle() => recycles++;
        protected override void OnUpgrade(NewSkill_Item newData) => upgradedTo = newData;
    }

    /// <summary>
    /// The id leaves one digit for the level: skill 9001 at level 2 is 90012, but level 10 would
    /// give 90020 and run into the ids of skill 9002.
    /// </summary>
    public static NewSkill_Item Row(int skill, int level, int trigger, float cd, float waitcd = 0f) => new()
    {
        id = skill * 10 + level, skill = skill, level = level, template = Template, triggerType = trigger, cd = cd, waitcd = waitcd,
        lifetime = [1f], type = 1, dmg = 2f,
    };

    /// <summary>
    /// Changes the given row itself and returns it, so that it fits inside an argument list.
    /// </summary>
    public static NewSkill_Item With(NewSkill_Item row, Action<NewSkill_Item> change)
    {
        change(row);
        return row;
    }

    public SkillTestKit(params NewSkill_Item[] extra)
    {
        var rows = TableFixture.Rows<NewSkill_Item>("ns.bytes");
        rows.AddRange(extra);
        tables.SetRows("ns.bytes", rows);
        global::Tinloom.DataManager.Instance.RegisterData(new LocalizationModule(LanguageType.English));
        TableRegistration.RegisterAll();
        // Runs only when the pool has no cast to give, so launched counts objects, not launches.
        SkillManager.Instance.skillEntityTemplateCreator[Template] = () =>
        {
            var s = new RecordingSkill();
            launched.Add(s);
            return s;
        };
    }

    /// <summary>
    /// Static and never set back, so actors of different tests don't share a uid either.
    /// </summary>
    private static int uid = 1000;

    /// <summary>A born actor of the side with the given hit points and attack.</summary>
    public static NewActor Actor(int group, float hp = 1000f, float dmg = 10f)
    {
        var go = new GameObject("actor");
        var a = go.AddComponent<NewActor>();
        a.group = group;
        a.OnCreate(uid++);
        a.InitProperty(hp, dmg, 0f);
        // An actor with a born count of 0 neither counts down nor fires its skills.
        a.born.count = 1;
        return a;
    }

    public void Dispose()
    {
        if (SkillManager.HasInstance) SkillManager.Instance.Destroy();
        tables.Dispose();
    }
}

/// <summary>Effects that record what was asked for and give damage numbers that record what they show.</summary>
public sealed class RecordingEffects : IEffectSystem
{
    public readonly List<string> played = new();
    public readonly List<(int num, int type, bool resist)> numbers = new();

    public sealed class Popup : Component, IDamagePopup
    {
        /// <summary>
        /// Set by PlayEffect right after the component is added; a popup without an owner records
        /// nothing.
        /// </summary>
        public RecordingEffects? owner;
        public void Show(int num, int type, int element, bool resist) => owner?.numbers.Add((num, type, resist));
    }

    public GameObject? PlayEffect(string name, Vector3 position, float life)
    {
        played.Add(name);
        var go = new GameObject(name);
        // Only names with this prefix get the component that shows numbers; other effects are
        // plain objects. Either way the name is already in played.
        if (name.StartsWith("DamagePopup", StringComparison.Ordinal)) go.AddComponent<Popup>().owner = this;
        return go;
    }

    /// <summary>
    /// Attached effects are neither made nor recorded, so callers get null.
    /// </summary>
    public GameObject? AttachEffect(string name, NewActor actor) => null;
    public void Recycle(GameObject effect) { }
    public void OnActorRecycle(NewActor actor) { }
    public void Destroy() { }
}
