using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Scenes;
using Tinloom;

namespace Lanternhold.Game.Battle;

/// <summary>The battle's host in the game scene: the root object's hand-overs and the level-up and chest screens.</summary>
public sealed class GameSceneBattleHost : IBattleHost
{
    public int BattleHeroId => GameManager.Instance?.BattleHeroId is { } id and not 0 ? id : UserInfo.Instance.CurHeroId;

    public void PlayerOnWin() => GameManager.Instance?.PlayerOnWin();

    public void PlayerOnDead() => GameManager.Instance?.PlayerOnDead();

    public bool IsLevelUpShowing => IsShowing(ViewName.LevelUpView);

    public void OpenLevelUp() => (ViewManager.Instance.OpenView<ViewBase>(ViewName.LevelUpView) as ILevelUpView)?.RandomSkills();

    public bool IsBattleChestShowing => IsShowing(ViewName.BattleChestView);

    public bool OpenBattleChest(SkillLearnState offers) =>
        ViewManager.Instance.OpenView<ViewBase>(ViewName.BattleChestView, offers) is { isOpen: true };

    // Asked every 0.1 s while a point waits: a screen that is not open is an answer, not a warning.
    private static bool IsShowing(string name) =>
        ViewManager.Instance.IsOpen(name) && ViewManager.Instance.GetView<ViewBase>(name) is { } view && view.gameObject.activeInHierarchy;
}
