
namespace Lanternhold.Game.Battle;

/// <summary>A battle outside the game scene: hero 1, and no win, lose, level-up or chest screen opens.</summary>
public sealed class NullBattleHost : IBattleHost
{
    private readonly MissingSystemNote missing = new("the battle has no game-scene host: its end and offer screens do not open");

    public int BattleHeroId => 1;
    public void PlayerOnWin() => Missing();
    public void PlayerOnDead() => Missing();
    public bool IsLevelUpShowing => false;
    public void OpenLevelUp() => Missing();
    public bool IsBattleChestShowing => false;
    public bool OpenBattleChest(SkillLearnState offers)
    {
        Missing();
        return false;
    }

    private void Missing() => missing.Tell();
}
