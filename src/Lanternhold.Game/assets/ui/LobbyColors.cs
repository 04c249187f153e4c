using Color = Lanternhold.Engine.Color;

namespace Lanternhold.Game.Assets.UI;

/// <summary>The palette of the lobby: dark bars, a warm accent for the selected tab, one tint per side button.</summary>
internal static class LobbyColors
{
    public static readonly Color Bar = new(0.09f, 0.10f, 0.15f, 0.96f);
    public static readonly Color BarEdge = new(0.85f, 0.66f, 0.28f);
    public static readonly Color Chip = new(0.16f, 0.18f, 0.26f);
    public static readonly Color Gold = new(1.00f, 0.80f, 0.25f);
    public static readonly Color Gem = new(0.35f, 0.80f, 1.00f);
    public static readonly Color Energy = new(0.45f, 0.90f, 0.45f);
    public static readonly Color Tab = new(0.14f, 0.16f, 0.23f);
    public static readonly Color TabOn = new(0.86f, 0.58f, 0.18f);
    public static readonly Color Side = new(0.18f, 0.21f, 0.31f, 0.94f);
    public static readonly Color Lock = new(0.04f, 0.04f, 0.07f, 0.78f);
    public static readonly Color LockMetal = new(0.78f, 0.80f, 0.86f);
    public static readonly Color Dot = new(0.92f, 0.16f, 0.14f);
    public static readonly Color Ink = new(0.97f, 0.96f, 0.92f);
    public static readonly Color Soft = new(0.70f, 0.74f, 0.82f);
}
