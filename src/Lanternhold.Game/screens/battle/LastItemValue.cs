namespace Lanternhold.Game.Screens.Battle;

/// <summary>What a heal card of the level-up screen carries.</summary>
public readonly record struct LastItemValue(int value);
