namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// The flat colours of the lobby: its dark bars with their warm edge, the lock cover, the ink of its labels and the
/// gold of a countdown. Buttons, chips and tabs are drawn plates of the art library's lobby set.
/// </summary>
internal static class LobbyColors
{
    public static readonly Color Bar = new(0.09f, 0.10f, 0.15f, 0.96f);
    public static readonly Color BarEdge = new(0.85f, 0.66f, 0.28f);
    public static readonly Color Gold = new(1.00f, 0.80f, 0.25f);
    public static readonly Color Lock = new(0.04f, 0.04f, 0.07f, 0.78f);
    public static readonly Color Ink = new(0.97f, 0.96f, 0.92f);
}
