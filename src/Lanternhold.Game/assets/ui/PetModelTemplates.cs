using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Heroes;
using Tinloom;
using C = Lanternhold.Game.Assets.UI.HeroScreenColors;

namespace Lanternhold.Game.Assets.UI;

/// <summary>The pets' display models of the pet screen, "Prefab/Pet_Show/pet_n": the pet's picture filling the stage.</summary>
public static class PetModelTemplates
{
    public const int PetCount = 6;

    public static void Register(TemplateRegistry registry)
    {
        for (var n = 1; n <= PetCount; n++)
        {
            var model = $"pet_{n}";
            UiTemplates.Register(registry, PetView.PetModelPath + model, () =>
                UiNode.Make(model).Anchors(0f, 0f, 1f, 1f).Size(0f, 0f).Image(C.White, model, Item.PetsAtlas, raycastTarget: false));
        }
    }
}
