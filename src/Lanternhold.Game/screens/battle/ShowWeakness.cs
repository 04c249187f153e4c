using Lanternhold.Engine;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell.Selectors;

namespace Lanternhold.Game.Screens.Battle;

/// <summary>
/// The element-weakness marks over a boss: mark e (fire, ice, lightning, physical for 1 to 4) selects its lit
/// look while the boss takes at least full damage of that element, else its dim look.
/// </summary>
public sealed class ShowWeakness : Behaviour
{
    public NewActor? actor;
    /// <summary>Entries 1 to 4 are the marks "Anchor/1" to "Anchor/4"; entry 0 is unused.</summary>
    public readonly SelectImageMaterial?[] sprites = new SelectImageMaterial?[5];

    protected override void Start()
    {
        for (var e = 1; e <= 4; e++)
            sprites[e] = gameObject.Find<SelectImageMaterial>("Anchor/" + e);
    }

    protected override void Update()
    {
        if (actor is null) return;
        for (var e = 1; e <= 4; e++)
            sprites[e]?.Select(actor.GetElementWeakness(e) >= 1f ? 1 : 0);
    }
}
