namespace Lanternhold.Game.Battle.Actors;

/// <summary>The coin count on a pooled popup effect: its kind (1 gold, 2 stone, 3 soul) and amount.</summary>
public interface ICoinPopup
{
    void Init(int type, int num);
}
