using Lanternhold.Engine;

namespace Lanternhold.Game.Screens.Heroes;

/// <summary>
/// The pet screen's summon panel ("Content/SummonView") as the pet screen drives it: opened without an argument,
/// closed when the screen opens, and its essence and close buttons pointed at by the pet guide.
/// </summary>
public interface IPetSummonPanel
{
    void OnOpen(object? data);

    void OnClose();

    GameObject? BtnSummon { get; }

    GameObject? BtnClose { get; }
}
