namespace Lanternhold.Game.Battle.Actors;

/// <summary>The damage number on a pooled popup effect: the amount, its kind (0 plain, else critical), element and resist mark.</summary>
public interface IDamagePopup
{
    void Show(int num, int type, int element, bool resist);
}
