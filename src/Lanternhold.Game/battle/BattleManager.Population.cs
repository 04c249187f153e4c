using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Battle.AI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Shell;

namespace Lanternhold.Game.Battle;

public sealed partial class BattleManager
{
    public const string HeroPath = "Prefab/Hero/";
    public const string EnemyPath = "Prefab/Enemy/";
    public const string HealthBarPath = "Prefab/HealthBar";
    public const string ShieldPath = "Prefab/Enemy/bossshield";
    public const string PetPath = "Prefab/Pet/";

    public void CreatePlayer(int id)
    {
        heroData = DataManager.GetHeroData().GetDataById(id.ToString(System.Globalization.CultureInfo.InvariantCulture))
            ?? throw new InvalidOperationException("no hero row " + id);
        player = CreateActor(HeroPath + heroData.Data.modelName, true);
        playerController = player.gameObject.AddComponent<PlayerController>();
        CreateHpBar(HealthBarPath, player);
        var petId = Lanternhold.Game.State.SaveDocManager.HasInstance ? Lanternhold.Game.State.PlayerDoc.Doc.CurPetId : 0;
        if (petId != 0) CreatePet(petId);
        InitPlayer(player, heroData);
        playerController.Init(player);
        OnCreatePlayer?.Invoke(player);
    }

    /// <summary>
    /// Instantiates the template at <paramref name="path"/> as a new actor: the hero under the scene root, every
    /// other actor under the enemy root. A missing template is logged and stands in as an empty object, so a
    /// battle with a missing model still runs.
    /// </summary>
    public NewActor CreateActor(string path, bool isPlayer)
    {
        var parent = isPlayer ? sceneRoot : enemyRoot;
        GameObject go;
        if (ResourceManager.Load(path) is { } template) go = Instantiate(template, parent);
        else
        {
            DebugTool.LogError("no actor template at " + path);
            go = new GameObject(path[(path.LastIndexOf('/') + 1)..]);
            go.transform.SetParent(parent, false);
        }
        var actor = go.AddComponent<NewActor>();
        actor.group = isPlayer ? 0 : 1;
        actor.OnCreate(uidGen++);
        Lanternhold.Game.Skills.Buffs.BuffContainer.Of(actor);
        actorList[actor.UID] = actor;
        return actor;
    }

    public void InitPlayer(NewActor a, HeroItemData d)
    {
        BattleSystems.Current.HeroBuilder.Apply(a, d);
        a.SetDirection(new Vector2(0f, -1f));
        a.hurtSfx = DrawSound(d.Data.hurtSound);
        a.deadSfx = DrawSound(d.Data.deadSound);
        a.hp = a.maxHp.Value;
        foreach (var entry in d.Data.BaseSkills)
        {
            var skill = RowText.Int(entry, "BaseSkills", "skill number");
            if (skill != -1) AddPlayerSkill(skill * 10 + 1, false);
        }
        ApplyTalent(a);
        EventDispatcher.Instance.InvokeTrigger(EventName.OnBattleInitPlayer, new object[] { d });
    }

    public void CreatePet(int petId)
    {
        if (player is null) return;
        if (!DataManager.GetItemData().listDict.TryGetValue(petId, out var item))
        {
            DebugTool.LogError("the current pet " + petId + " is not in the item table");
            return;
        }
        var go = BattleSystems.Current.HitObjects.CreatePet(PetPath + item.Data.Data.iconName, player);
        if (go is null) return;
        go.AddComponent<UpdateSpineDirByPosChange>();
        go.transform.position = player.transform.position + new Vector3(-0.5f, 0.5f, 0f);
        player.attachedPos[NewActor.PetPosName] = go.transform;
        pet = go;
    }

    /// <summary>The health bar as a child of the actor, just below its feet.</summary>
    public void CreateHpBar(string path, NewActor actor)
    {
        if (ResourceManager.Load(path) is not { } template)
        {
            DebugTool.LogError("no health bar template at " + path);
            return;
        }
        var bar = Instantiate(template, actor.transform);
        bar.transform.localPosition = new Vector3(0f, -0.35f, 0f);
        bar.GetComponentInChildren<IHealthBar>(true)?.SetActor(actor);
    }

    /// <summary>Every talent of the current page applies the stats of each of its levels up to the learned one.</summary>
    public void ApplyTalent(NewActor a)
    {
        if (!Lanternhold.Game.State.SaveDocManager.HasInstance) return;
        var talents = DataManager.GetTalentData().itemList;
        foreach (var (id, level) in Lanternhold.Game.State.TalentDoc.Doc.CurTalent)
        {
            var talent = talents.FirstOrDefault(t => t.FatherID == id);
            if (talent is null)
            {
                DebugTool.LogError("the talent page holds talent " + id + ", which is not in the talent table");
                continue;
            }
            for (var lv = 1; lv <= level; lv++)
                if (talent.GetItem(lv) is { } row) BattleSystems.Current.Arithmetic.ApplyItemAttribute(a, row.SkillStats, null, true);
        }
    }

    public NewActor CreateShield(float hp, float x, float y)
    {
        var actor = CreateActor(ShieldPath, false);
        enemyList[actor.UID] = new Enemy { actor = actor };
        actor.transform.position = new Vector3(x, y, 0f);
        actor.ignoreControll = true;
        actor.InitProperty(hp, 0f, 0f);
        actor.GetComponentInChildren<IHealthBar>(true)?.SetActor(actor);
        return actor;
    }

    /// <summary>One name drawn at random from a ";"-separated list of sounds; the empty text for none.</summary>
    private static string DrawSound(string names)
    {
        if (string.IsNullOrEmpty(names)) return "";
        var list = names.Split(';');
        return list[Tools.RandomRange(0, list.Length)];
    }

    /// <summary>
    /// Whether enemies of this row go back to a pool when recycled: the common kinds, which come and go by the
    /// hundred and change nothing on their objects that the pool does not put back (elites are scaled and marked,
    /// bosses, towers and gold mines carry their own parts).
    /// </summary>
    public static bool Pooled(Enemy_Item row) => row.EnemyType is 1 or 8;

    public Enemy CreateEnemy(EnemyItemData d, float x, float y, EnemySpawnData? spawner, int[]? skillsInstead)
    {
        var row = d.Data;
        var actor = TakePooled(row.modelName) ?? CreateActor(EnemyPath + row.modelName, false);
        if (Pooled(row)) actor.poolModel = row.modelName;
        // A pooled actor brings the registry entry of its earlier life; nothing keeps an entry past its actor's recycle.
        var enemy = actor.enemyEntry ??= new Enemy();
        enemy.actor = actor;
        enemy.data = d;
        enemyList[actor.UID] = enemy;
        actor.transform.position = new Vector3(x, y, 0f);
        actor.spawner = spawner;
        InitEnemy(enemy, d, spawner, skillsInstead);
        if (actor.rb is not null) actor.rb.mass = d.Data.Mass;
        OnCreateEnemy?.Invoke(actor, d.Data);
        return enemy;
    }

    public void InitEnemy(Enemy enemy, EnemyItemData d, EnemySpawnData? w, int[]? skillsInstead)
    {
        var actor = enemy.actor;
        var row = d.Data;
        actor.attackSfx = d.AttackSound;
        actor.deadSfx = d.DeadSound;
        actor.armor = levelMathItemData?.Data.Armor ?? 0;
        actor.ignoreRecycleByBoundary = ignoreRecycleSet.Contains(row.EnemyType);
        actor.ignoreControll = ignoreControllSet.Contains(row.EnemyType);
        if (EnableEnemyHpBar && !ignoreRecycleSet.Contains(row.EnemyType))
        {
            // A pooled actor keeps the bar it got in an earlier life.
            if (actor.GetComponentInChildren<IHealthBar>(true) is { } bar) bar.SetActor(actor);
            else CreateHpBar(HealthBarPath, actor);
        }
        if (row.EnemyType == 3)
        {
            CurBoss = actor;
            if (w is not null)
                for (var k = 0; k < w.s.Weakness.Length && k + 1 < actor.attributes.elementWeakness.Length; k++)
                    actor.attributes.elementWeakness[k + 1] = w.s.Weakness[k];
        }
        actor.skillFactor = GetAttackFactor();
        var hpFactor = playerController?.enemyHpIncrease.Value ?? 1f;
        var speedFactor = playerController?.enemyMoveSpeed.Value ?? 1f;
        var levelHp = levelMathItemData?.Data.LevelHp ?? 1f;
        actor.InitProperty(hpFactor * row.MaxHP * timeFactor * levelHp, actor.skillFactor * row.AttackDamage,
            d.FirstMoveSpeed * speedFactor);
        actor.exp = row.mp;
        var skills = skillsInstead ?? w?.s.skill;
        if (skills is not null)
            foreach (var s in skills) BattleSystems.Current.Skills.AddSkill(s * 10 + 1, actor);
        AIManager.Instance.InitEnemyAI(enemy, w);
    }

    public float GetAttackFactor() => timeFactor * (levelMathItemData?.Data.LevelAttack ?? 1f);

    public void CreateFence(string name, float x, float y)
    {
        if (ResourceManager.Load(EnemyPath + name) is { } template) fenceObject = Instantiate(template, enemyRoot);
        else
        {
            DebugTool.LogError("no fence template " + name);
            fenceObject = new GameObject(name);
            fenceObject.transform.SetParent(enemyRoot, false);
        }
        fenceObject.transform.position = new Vector3(x, y, 0f);
        KillAllEnemy();
        EventDispatcher.Instance.InvokeTrigger(EventName.OnItemAllRemoved, null);
        EventDispatcher.Instance.InvokeTrigger(EventName.BossComing, 1f);
        OnCreateFence?.Invoke();
        TidewellProxy.SendReachBoss();
    }

    public void KillAllEnemy()
    {
        // A death may create enemies (a debuff spawns one per kill); only those standing when the walk starts go.
        var standing = new List<Enemy>(enemyList.Values);
        foreach (var e in standing)
        {
            if (e.data is null || e.actor.isDead) continue;
            var type = e.data.Data.EnemyType;
            if (type == 3) continue;
            if (type == 6) e.actor.Disappear();
            else e.actor.Dead();
        }
    }

    /// <summary>A recycled actor of that model back under a new uid with fresh state, active again; null when none waits.</summary>
    private NewActor? TakePooled(string model)
    {
        if (!enemyPool.TryGetValue(model, out var idle) || !idle.TryPop(out var actor)) return null;
        actor.ResetForReuse(uidGen++);
        actor.gameObject.SetActive(true);
        actorList[actor.UID] = actor;
        return actor;
    }

    /// <summary>Puts a recycled common enemy aside for the next of its model: its buffs go and its object sleeps.</summary>
    private void ReturnToPool(NewActor actor, string model)
    {
        actor.buffContainer?.RemoveAll();
        actor.gameObject.SetActive(false);
        if (!enemyPool.TryGetValue(model, out var idle)) enemyPool[model] = idle = new Stack<NewActor>();
        idle.Push(actor);
    }

    public void OnActorDestroy(NewActor actor)
    {
        if (actor.group != 0 && actor.spawner is { } s) s.curNum--;
    }
}
