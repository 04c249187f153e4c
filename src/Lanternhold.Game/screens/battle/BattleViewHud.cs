using Lanternhold.Engine;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Shell.Config;
using Tinloom;

namespace Lanternhold.Game.Screens.Battle;

/// <summary>
/// The battle screen as the battle core calls it: each call goes to the open <see cref="BattleView"/>, and does
/// nothing while that screen is closed (between battles, or while the win and lose screens show).
/// </summary>
public sealed class BattleViewHud : IBattleHud
{
    private static IBattleHud? Open =>
        ViewManager.Instance.GetView<BattleView>(ViewName.BattleView) is { isOpen: true } view ? view : null;

    public GameObject? LoadEnemyTipsNew(string name, float seconds) => Open?.LoadEnemyTipsNew(name, seconds);

    public void StartCountDown(int seconds) => Open?.StartCountDown(seconds);

    public void RefreshTowerCount() => Open?.RefreshTowerCount();

    public void StartTowerCountDown(int seconds) => Open?.StartTowerCountDown(seconds);

    public void ShowMask() => Open?.ShowMask();

    public void FadeHitEffectGround() => Open?.FadeHitEffectGround();
}
