/*
 * Answers false from Lock for every hero, whatever data and param it was given.
 */
namespace Lanternhold.Game.Data;

/// <summary>Hero lock type 0: always available.</summary>
public sealed class UnLockHeroBehaviour : HeroLockBehaviour
{
    public UnLockHeroBehaviour(HeroItemData data, string? param) : base(data, param) {}

    public override bool Lock() => false;
}
