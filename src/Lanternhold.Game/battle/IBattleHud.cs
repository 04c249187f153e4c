namespace Lanternhold.Game.Battle;

/// <summary>The battle screen as the wave entries call it: warnings, countdowns and the tower counter.</summary>
public interface IBattleHud
{
    /// <summary>Shows the tip template "Prefab/UI/UIItem/" + <paramref name="name"/> for <paramref name="seconds"/>; the tip's object.</summary>
    Lanternhold.Engine.GameObject? LoadEnemyTipsNew(string name, float seconds);

    void StartCountDown(int seconds);

    /// <summary>Redraws the wave counter from the battle's tower count.</summary>
    void RefreshTowerCount();

    void StartTowerCountDown(int seconds);

    /// <summary>Shows the screen mask of the hard-mode debuff that narrows the view.</summary>
    void ShowMask();

    /// <summary>Flashes the screen's hit overlay, as when the hero takes damage over time.</summary>
    void FadeHitEffectGround();
}
