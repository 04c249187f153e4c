namespace Lanternhold.Game.Screens.Bank;

/// <summary>What the bank screen needs of the lobby ("MainView"): its bank entry, hidden once the bank has paid out.</summary>
public interface IBankEntry
{
    void ActiveBank(bool unlock);
}
