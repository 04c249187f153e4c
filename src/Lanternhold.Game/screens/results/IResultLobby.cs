namespace Lanternhold.Game.Screens.Results;

/// <summary>What the lose screen's shortcuts ask of the lobby once it is back: a shop section or a hero.</summary>
public interface IResultLobby
{
    /// <summary>Opens the shop at section <paramref name="type"/>; nothing while the shop is locked.</summary>
    void OpenShopView(int type);

    /// <summary>Opens the hero screen on the hero; nothing while the hero screen is locked.</summary>
    void OpenHeroView(string heroId);
}
