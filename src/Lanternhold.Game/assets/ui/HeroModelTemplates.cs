using Lanternhold.Engine;
using Lanternhold.Game.Screens.Heroes;
using Tinloom;
using C = Lanternhold.Game.Assets.UI.HeroScreenColors;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// The heroes' display models, "Prefab/Hero_Show/hero_n" with the suffix of the screen that shows it ("_img" the
/// hero screen, "_static" the hero chooser, none the hero trial): the hero's figure drawn from its art recipe,
/// filling the stage it is put on.
/// </summary>
public static class HeroModelTemplates
{
    public const int HeroCount = 5;
    public const float Side = 700f;

    /// <summary>The model suffixes of the screens that show a hero.</summary>
    public static readonly string[] Suffixes = ["_img", "_static", ""];

    public static void Register(TemplateRegistry registry)
    {
        for (var id = 1; id <= HeroCount; id++)
        {
            var model = $"hero_{id}";
            foreach (var suffix in Suffixes)
                UiTemplates.Register(registry, HeroView.HeroModelPath + model + suffix, () =>
                    UiNode.Make(model + suffix).Anchors(0f, 0f, 1f, 1f).Size(0f, 0f).Image(C.White, model, "Atlas/Heros", raycastTarget: false));
        }
    }
}
