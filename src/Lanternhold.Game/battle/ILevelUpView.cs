namespace Lanternhold.Game.Battle;

/// <summary>The level-up screen as the battle opens it: once open, it draws its skill offers.</summary>
public interface ILevelUpView
{
    void RandomSkills();
}
