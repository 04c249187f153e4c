/*
 * Checks that reusing pooled enemies does not change the game. One test dumps a new enemy as text,
 * wears it out, kills it, takes it from the pool again and compares the two dumps; the other plays
 * one seeded battle twice and compares the outcomes. Run builds each battle in its own engine and
 * seeds the shared random generator; its Begin has to be called before Create. StateDump walks an
 * actor's object tree, its components and their fields by reflection, so a field added to the
 * game's own components is compared without a change here.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Reflection;
using Lanternhold.Engine;
using Lanternhold.Game.Assets.Battle;
using Lanternhold.Game.Assets.Scenes;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Battle.AI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Skills.Buffs;
using Lanternhold.Game.Tests.Doubles;
using Tinloom;

namespace Lanternhold.Game.Tests.battle;

/// <summary>
/// Common enemies go back to a pool when recycled and come out again for the next enemy of their model: one taken
/// from the pool must be in every respect the enemy a new object would be, and a seeded battle that reuses them
/// must play the same each run.
/// </summary>
public sealed class EnemyPoolTests
{
    private const int CommonEnemy = 1001;

    [Fact]
    public void An_enemy_back_from_the_pool_is_in_every_field_the_enemy_a_new_object_is()
    {
        using var run = new Run([]);
        var battle = run.Begin(skills: 0);
        var row = DataManager.GetEnemyData().GetDataById(CommonEnemy)!;
        Assert.True(BattleManager.Pooled(row.Data));

        var first = run.Create(row);
        run.Step();
        // Taken one step after creation, as the second dump is, so both lives are compared at the
        // same age.
        var fresh = StateDump.Of(first);

        // A life that changes all it can: hurt, buffed, slowed, stunned and frozen, pushed, turned and attacking.
        first.TakeDamage(5f, 1, 1, 0, null);
        first.attributes.speed.Mul(-0.5f);
        first.attributes.elementWeakness[1] = 3f;
        first.attributes.invincible = 1;
        BuffContainer.Of(first).AddBuff(99, 0, 3, 100f, null, null);
        first.dizzy = 1;
        first.frozen = 1;
        first.animProxy.PauseAnim(true);
        first.animProxy.SetColor(new Color(1f, 1f, 1f, 0.4f));
        first.addForce = new Vector2(3f, 0f);
        first.AddConstantForce(new Vector2(0f, 2f), 5f);
        first.LockDir(new Vector2(-1f, 0.2f), 5f);
        first.PlayAttackAnim("Attack");
        first.ignoreCollisionDmg = true;
        first.inverseDir = true;
        first.onDead = () => true;
        run.Frames(10);
        first.attributes.invincible = 0;
        first.Dead();
        run.Frames(10);
        Assert.False(first.gameObject.activeSelf);
        Assert.False(first.IsDestroyed);
        Assert.DoesNotContain(first, battle.enemyList.Values.Select(e => e.actor));

        var second = run.Create(row);
        // Without this the dumps could agree simply because a new object was made.
        Assert.Same(first, second);
        run.Step();
        Assert.Equal(fresh, StateDump.Of(second));
        var kept = second.GetComponents<BaseBuff>();
        // StateDump leaves these buffs out, so they are checked here: the worn-out life did leave
        // some behind, and none of them is still running.
        Assert.NotEmpty(kept);
        Assert.All(kept, b => Assert.False(b.isActiveAndEnabled));
    }

    [Fact]
    public void Seeded_battles_that_reuse_their_enemies_play_the_same_each_run()
    {
        (string outcome, int made, int objects) Play()
        {
            using var run = new Run([
                Wave(0, 40, 1, 6, 25, CommonEnemy),
                Wave(5, 40, 2, 4, 10, 1002),
            ]);
            var battle = run.Begin(skills: 3);
            var made = 0;
            var objects = new HashSet<NewActor>();
            battle.OnCreateEnemy += (a, _) =>
            {
                made++;
                objects.Add(a);
            };
            run.Frames(30 * 20);
            var hero = BattleManager.player!;
            // X counts three times so that swapped coordinates show: an enemy at (1, 2) adds 5,
            // one at (2, 1) adds 7.
            var spread = battle.enemyList.Values.Sum(e => e.actor.transform.position.X * 3f + e.actor.transform.position.Y);
            return (string.Create(CultureInfo.InvariantCulture,
                $"{battle.battleDetail.killCount} kills, level {battle.playerLevel} with {battle.exp} exp, hero at {hero.transform.position} with {hero.hp} hp, {battle.enemyList.Count} enemies ({spread:0.###}), {battle.exps.Count} gems"),
                made, objects.Count);
        }

        var a = Play();
        var b = Play();
        // Asks for fewer than half as many objects as enemies, with the half rounded down: 101
        // enemies need 49 objects or fewer. Equal outcomes say nothing about the pool unless it
        // was used.
        Assert.True(a.objects < a.made / 2, $"{a.made} enemies came from only {a.objects} objects? the pool is hardly used");
        Assert.Equal(a, b);
    }

    private static Waves_Item Wave(int start, int end, int interval, int spawnNum, int maxNum, int target)
    {
        var w = BattleFixture.Spawn(start, end, interval, spawnNum, maxNum, target.ToString(CultureInfo.InvariantCulture), 0f, 0f);
        w.pos = 0;
        w.DropItem = [20002];
        w.DropItemRate = [1f];
        return w;
    }

    /// <summary>A battle of the test level on the game scene's battle parts, the real templates and skill layer, in a fresh engine.</summary>
    private sealed class Run : GameTest
    {
        private readonly BattleFixture fixture;

        public Run(List<Waves_Item> waves)
        {
            // Seeded before anything else is built, so draws made during setup repeat too, and a
            // second Run does not carry on from where the first left the shared generator.
            GameRandom.Shared = new GameRandom(3);
            fixture = new BattleFixture(Host, "0", waves, templates: false);
            BattleTemplates.Register(Host.Runtime.Templates);
            fixture.UseSystems(heroBuilder: new FixedHero(hp: 1e6f, damage: 40f));
            BattleSceneParts.Build();
        }

        public BattleManager Begin(int skills)
        {
            var levels = (LevelManager)BattleServices.LevelManager!;
            levels.CurLevelData = fixture.Levels.CurLevelData;
            levels.Init();
            var battle = BattleManager.Instance;
            battle.StartBattle(1);
            battle.running = true;
            EngineObject.FindObjectOfType<CameraFollow>()!.target = BattleManager.player!.gameObject;
            var offers = levels.GetCandidateSkills(true);
            // Sorting by id fixes which skills are taken and in what order, whatever order the
            // dictionary gives. A skill id of 1001 is passed on as 10011.
            foreach (var skill in offers.newDict.Keys.Select(k => k.id).OrderBy(id => id).Take(skills))
                battle.AddPlayerSkill(skill * 10 + 1, true);
            // Asking for no skills also turns spawning off, which leaves the field to enemies made
            // through Create.
            if (skills == 0) battle.StopSpawning = true;
            Host.Step();
            return battle;
        }

        /// <summary>An enemy of the row, away from the hero, from the same random draws each time.</summary>
        public NewActor Create(EnemyItemData row)
        {
            // The new generator stays in place after the call, so later draws in the battle come
            // from it as well.
            GameRandom.Shared = new GameRandom(5);
            return BattleManager.Instance.CreateEnemy(row, 3f, 1f, null, null).actor;
        }

        public void Step() => Host.Step();

        public void Frames(int n) => Host.RunFrames(n);

        public override void Dispose()
        {
            fixture.Dispose();
            base.Dispose();
        }
    }
}

/// <summary>
/// Everything a battle can change on an actor, as text: for each object of its tree its flags and local place, and
/// for each component the state it shows (the game's own components field by field, deeply; the engine's through
/// what they show the game). References into the tree are written as paths, so two objects compare by content.
/// </summary>
internal static class StateDump
{
    public static List<string> Of(NewActor actor)
    {
        var lines = new List<string>();
        var root = actor.transform;
        Walk(root, root, actor.name, lines);
        // The AI is held by AIManager under the actor's UID and not as a component, so Walk would
        // miss it. An actor without one adds no ai lines, which makes its dump differ from that of
        // an actor that has one.
        if (AIManager.HasInstance && AIManager.Instance.activeList.GetValueOrDefault(actor.UID) is { } ai)
            Fields(ai, root, "ai", lines, new HashSet<object>(ReferenceEqualityComparer.Instance), 0);
        return lines;
    }

    private static void Walk(Transform t, Transform root, string path, List<string> lines)
    {
        var go = t.gameObject;
        lines.Add($"{path}: active {go.activeSelf} layer {go.layer} tag {go.tag} at {t.localPosition} {t.localRotation} {t.localScale}");
        foreach (var c in go.GetComponents<Component>())
        {
            // Buffs of earlier lives kept off for reuse belong to the pool, not to the enemy (checked apart).
            if (c is BaseBuff { enabled: false } kept && kept.bm?.GetBuff(kept.Id) != kept) continue;
            var at = path + "/" + c.GetType().Name;
            if (c is Behaviour b) lines.Add($"{at}.enabled {b.enabled}");
            // Engine components are written out by hand here, as the field dump below covers only
            // types from the game's assembly. One with no case shows at most its enabled flag.
            switch (c)
            {
                case Animator a:
                    lines.Add($"{at} {a.currentStateName} {a.normalizedTime} speed {a.speed} " +
                        string.Join(" ", new[] { "Direction", "Distance", "MoveSpeed", "AttackSpeed" }.Select(p => a.GetFloat(p))));
                    break;
                case SpriteRenderer s:
                    lines.Add($"{at} {s.spriteName} {s.color} {s.tint} {s.flipX} {s.flipY} {s.grey} flashing {s.isFlashing}");
                    break;
                case Rigidbody2D r:
                    lines.Add($"{at} {r.bodyType} {r.velocity} {r.mass}");
                    break;
                case CircleCollider2D circle:
                    lines.Add($"{at} {circle.enabled} {circle.isTrigger} {circle.radius}");
                    break;
            }
            if (c.GetType().Assembly == typeof(NewActor).Assembly)
                Fields(c, root, at, lines, new HashSet<object>(ReferenceEqualityComparer.Instance), 0);
        }
        for (var i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i);
            Walk(child, root, path + "/" + child.name, lines);
        }
    }

    private static void Fields(object o, Transform root, string path, List<string> lines, HashSet<object> seen, int depth)
    {
        // Stops endless loops through objects that refer to each other. An object met again within
        // the same component adds no line at all.
        if (!seen.Add(o)) return;
        // Reflection does not return private fields inherited from a base class, so each type up
        // the chain is asked for its own, until one from outside the game's assembly is reached.
        // Static fields are left out.
        for (var type = o.GetType(); type is not null && type.Assembly == typeof(NewActor).Assembly; type = type.BaseType)
            foreach (var f in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // Each life has its own number.
                if (f.DeclaringType == typeof(NewActor) && f.Name == "uid") continue;
                if (f.DeclaringType == typeof(BuffContainer) && f.Name == "spares") continue;
                Value(f.GetValue(o), root, path + "." + f.Name, lines, seen, depth + 1);
            }
    }

    private static void Value(object? v, Transform root, string path, List<string> lines, HashSet<object> seen, int depth)
    {
        // The order of cases matters: strings and dictionaries are also enumerable and have to be
        // caught before the list case. GameObjects and components are written as a path and not
        // entered, which keeps the dump from spreading through the scene.
        switch (v)
        {
            case null:
                lines.Add(path + " null");
                return;
            case string or ValueType:
                lines.Add(path + " " + Convert.ToString(v, CultureInfo.InvariantCulture));
                return;
            case Delegate d:
                // Only the method name and the type of its target are kept, so the same handler
                // bound to another instance compares as equal.
                lines.Add($"{path} {string.Join(", ", d.GetInvocationList().Select(x => x.Method.Name + " on " + x.Target?.GetType().Name))}");
                return;
            case GameObject g:
                lines.Add(path + " " + PathOf(g.transform, root));
                return;
            case Component c:
                lines.Add(path + " " + (c.IsDestroyed ? "destroyed" : PathOf(c.transform, root) + "/" + c.GetType().Name));
                return;
            case IDictionary map:
                lines.Add($"{path} {map.Count} entries");
                // Entries come in the map's own order, so equal contents listed in another order
                // count as a difference.
                foreach (DictionaryEntry e in map) Value(e.Value, root, $"{path}[{e.Key}]", lines, seen, depth + 1);
                return;
            case IEnumerable list:
                var n = 0;
                foreach (var item in list) Value(item, root, $"{path}[{n++}]", lines, seen, depth + 1);
                lines.Add($"{path} {n} items");
                return;
        }
        // Fields adds one to the depth itself, so it gets the same number. Starting from 0 at the
        // component, nested objects are opened at depths 1 to 5, and at 6 only the type name is
        // written; each list or map on the way uses up a level too.
        if (v.GetType().Assembly == typeof(NewActor).Assembly && depth < 6) Fields(v, root, path, lines, seen, depth);
        else lines.Add(path + " " + v.GetType().Name);
    }

    private static string PathOf(Transform t, Transform root)
    {
        var names = new List<string>();
        for (var p = t; p is not null; p = p.parent)
        {
            // Names were gathered from the leaf up, hence the reversal: Hand under Body under the
            // root gives self/Body/Hand. The root's own name is left out, and the root itself
            // gives self/ alone.
            if (p == root) return "self/" + string.Join("/", Enumerable.Reverse(names));
            names.Add(p.name);
        }
        return "elsewhere:" + t.name;
    }
}
