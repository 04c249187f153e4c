/*
 * Lets battle code call its screen without checking whether there is one. Every call goes through
 * Missing, whose note logs one warning for this instance and then stays silent.
 */
using Lanternhold.Engine;

namespace Lanternhold.Game.Battle;

/// <summary>A battle without its screen: warnings, countdowns and the tower counter are not shown.</summary>
public sealed class NullBattleHud : IBattleHud
{
    private readonly MissingSystemNote missing = new("the battle has no screen: its warnings and countdowns are not shown");

    /// <summary>
    /// Returns null, so the caller has no tip object to work on.
    /// </summary>
    public GameObject? LoadEnemyTipsNew(string name, float seconds)
    {
        Missing();
        return null;
    }

    public void StartCountDown(int seconds) => Missing();
    public void RefreshTowerCount() => Missing();
    public void StartTowerCountDown(int seconds) => Missing();
    public void ShowMask() => Missing();
    public void FadeHitEffectGround() => Missing();

    private void Missing() => missing.Tell();
}
