using Lanternhold.Engine;
using Lanternhold.Game.Screens.Heroes;
using Tinloom;
using C = Lanternhold.Game.Assets.UI.HeroScreenColors;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// The heroes' display models of the hero screen, "Prefab/Hero_Show/hero_n_img": the hero's figure drawn from its
/// art recipe, filling the screen's stage.
/// </summary>
public static class HeroModelTemplates
{
    public const int HeroCount = 5;
    public const float Side = 700f;

    public static void Register(TemplateRegistry registry)
    {
        for (var id = 1; id <= HeroCount; id++)
        {
            var model = $"hero_{id}";
            UiTemplates.Register(registry, HeroView.HeroModelPath + model + "_img", () =>
                UiNode.Make(model + "_img").Anchors(0f, 0f, 1f, 1f).Size(0f, 0f).Image(C.White, model, "Atlas/Heros", raycastTarget: false));
        }
    }
}
