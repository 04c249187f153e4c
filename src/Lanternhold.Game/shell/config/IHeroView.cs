namespace Lanternhold.Game.Shell.Config;

/// <summary>
/// The hero screen as the hero table's price rule expects it: the unlock button reads the hero's
/// <see cref="Lanternhold.Game.Data.MoneyHeroLocked"/> (<c>Type</c> 0 gold, 1 diamonds; <c>Money</c> the price),
/// takes that amount when the player has enough of it, records the hero as bought in the player document and, for
/// diamonds, raises <c>OnAllCostDiamonds</c> with the amount spent.
/// </summary>
public interface IHeroView
{
    void OnBtnUnlockClick();
}
