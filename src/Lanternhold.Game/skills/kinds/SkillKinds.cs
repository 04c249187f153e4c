/*
 * Maps each template id to a creator that builds a new instance of its skill class on every call.
 * Fill is the single list of kinds: it writes the creators into a dictionary the caller owns, and
 * Registered runs it on a temporary one to get the ids for Templates. A kind added to Fill
 * therefore shows up in both.
 */
namespace Lanternhold.Game.Skills.Kinds;

/// <summary>The skill kinds that exist, by the template id a skill row names.</summary>
public static class SkillKinds
{
    /// <summary>The template ids with a kind: a skill row naming any other template never launches.</summary>
    public static IReadOnlySet<int> Templates { get; } = Registered();

    /// <summary>
    /// Only the keys are kept and no creator is called, so working out the ids builds no skill. It
    /// runs once, when the static property is initialized; entries added to some other dictionary
    /// later do not appear in Templates.
    /// </summary>
    private static HashSet<int> Registered()
    {
        var creators = new Dictionary<int, Func<SkillEntity>>();
        Fill(creators);
        return creators.Keys.ToHashSet();
    }

    /// <summary>
    /// Assigns through the indexer, so an id already present is replaced without an error, the last
    /// assignment wins, and entries under other ids stay in the dictionary.
    /// </summary>
    public static void Fill(Dictionary<int, Func<SkillEntity>> creators)
    {
        creators[FireBallSkill.Template] = () => new FireBallSkill();
        creators[LightningStrikeSkill.Template] = () => new LightningStrikeSkill();
        creators[FrostExplosionSkill.Template] = () => new FrostExplosionSkill();
        creators[RotateAxeSkill.Template] = () => new RotateAxeSkill();
        creators[FireBallWithOutDirSkill.Template] = () => new FireBallWithOutDirSkill();
        creators[FireBallLaunchAtStartPosSkill.Template] = () => new FireBallLaunchAtStartPosSkill();
        creators[TraceArrowSkill.Template] = () => new TraceArrowSkill();
        creators[FireBallTowardSkill.Template] = () => new FireBallTowardSkill();
        creators[FrostExplosionWithRotateSkill.Template] = () => new FrostExplosionWithRotateSkill();
        creators[FrostExplosionBounce.Template] = () => new FrostExplosionBounce();
        creators[AutoArrowSkill.Template] = () => new AutoArrowSkill();
        creators[GuardElvesSkill.Template] = () => new GuardElvesSkill();
        creators[TrackArrowSkill.Template] = () => new TrackArrowSkill();
        // This class inherits from TrackArrowSkill, so it needs its own Template constant (1024).
        // Without one the name would resolve to the inherited 1023, and this line would replace
        // the creator set just above.
        creators[TrackArrowPushEnemySkill.Template] = () => new TrackArrowPushEnemySkill();
        creators[FlameBurnSkill.Template] = () => new FlameBurnSkill();
        creators[FlameBurnWithOutDirUpdateSkill.Template] = () => new FlameBurnWithOutDirUpdateSkill();
        creators[FlameBurnFlippableWithOutDirUpdateSkill.Template] = () => new FlameBurnFlippableWithOutDirUpdateSkill();
        creators[BurnPlaceSkill.Template] = () => new BurnPlaceSkill();
        creators[DeadLaserSkill.Template] = () => new DeadLaserSkill();
        creators[LightningChainSkill.Template] = () => new LightningChainSkill();
        creators[HealingWaveSkill.Template] = () => new HealingWaveSkill();
        creators[LightningForkSkill.Template] = () => new LightningForkSkill();
        creators[EnemyExplodeSkill.Template] = () => new EnemyExplodeSkill();
        creators[ChangePropertySkill.Template] = () => new ChangePropertySkill();
        creators[ChangePropertyWithFlameBurnSkill.Template] = () => new ChangePropertyWithFlameBurnSkill();
        creators[RecoverHpWithValue.Template] = () => new RecoverHpWithValue();
        creators[BuffSkill.Template] = () => new BuffSkill();
        creators[TermBuffSkill.Template] = () => new TermBuffSkill();
        creators[DeathSnapSkill.Template] = () => new DeathSnapSkill();
        creators[EnergyShieldSkill.Template] = () => new EnergyShieldSkill();
        creators[CreateActorSkill.Template] = () => new CreateActorSkill();
        creators[SpawnEnemySkill.Template] = () => new SpawnEnemySkill();
        creators[BattleFunctionSkill.Template] = () => new BattleFunctionSkill();
        creators[BossActionSkill.Template] = () => new BossActionSkill();
    }
}
