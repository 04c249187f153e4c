using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.Skills.Attributes;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.battle;

/// <summary>The named stand-ins for systems the game does not have yet.</summary>
public sealed class NullSystemsTests : GameTest
{
    /// <summary>
    /// The string is the system's name as it must appear in the warning, after the word "no". The
    /// actor passed in is a bare one, without a battle around it.
    /// </summary>
    public static TheoryData<string, Action<NewActor>> Uses => new()
    {
        { "skill", a => { var s = new NullSkillSystem(); s.CheckTrigger(2, a); s.AddSkill(10011, a); Assert.Null(s.UpgradeSkill(1001, a, false)); } },
        { "effect", a => { var e = new NullEffectSystem(); Assert.Null(e.PlayEffect("Death", Vector3.Zero, 1f)); Assert.Null(e.AttachEffect("Revive", a)); } },
        { "hit-object", a => { var h = new NullHitObjectSystem(); Assert.Null(h.CreatePet("Pet/1", a)); Assert.Null(h.Request("m", Vector3.Zero, 1f, a, _ => false)); } },
        { "game-scene host", _ => { var h = new NullBattleHost(); h.PlayerOnWin(); h.OpenLevelUp(); Assert.False(h.IsLevelUpShowing); } },
        { "screen", _ => { var h = new NullBattleHud(); Assert.Null(h.LoadEnemyTipsNew("TipsBoss1", 2f)); h.ShowMask(); } },
        { "attribute arithmetic", a => { var m = new NullAttributeArithmetic(); m.ModifyAttribute(a, ActorProp.MoveSpeed, 2, 1.5f, true); m.ApplyItemAttribute(a, null, null, true); } },
        { "guide", _ => { var g = new NullGuideSystem(); g.OnEnterMainView(); g.OnEnterBattle(); } },
    };

    [Theory]
    [MemberData(nameof(Uses))]
    public void A_missing_system_does_nothing_and_says_once_what_is_missing(string system, Action<NewActor> use)
    {
        var actor = new GameObject("hero").AddComponent<NewActor>();
        use(actor);

        // Assert.Single fails on no warning as well as on a second one, so it covers both the
        // notice and its not being repeated.
        var warning = Assert.Single(Lines(LogLevel.Warning));
        Assert.Contains("no " + system, warning);
    }

    [Fact]
    public void Before_a_scene_installs_its_systems_the_battle_core_finds_the_null_set()
    {
        Assert.Same(BattleSystems.None, BattleSystems.Current);
        Assert.IsType<NullEffectSystem>(BattleSystems.Current.Effects);
        Assert.IsType<NullGuideSystem>(GuideServices.Guide);
    }
}
