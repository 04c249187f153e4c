using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Tinloom;

namespace Lanternhold.Game.Screens.Heroes;

/// <summary>A hero's portrait toggle in the hero list: the portrait, a lock mark, the in-battle frame and a red dot.</summary>
public sealed class HeroSelectItem : ModelSelectItem<HeroItemData>
{
    public const float FlipSeconds = 0.5f;

    private Tween? flip;

    protected override LocalizationId InUseText => LocalizationId.heroview_lbl_inbattle;

    public override void OnRefresh(HeroItemData hero)
    {
        data = hero;
        HeroScreenParts.SetSprite(picIcon, Tools.GetHeroIcon(hero, 1));
        ShowLocked(hero.IsLocked, hero.CanUpgrade);
        flip?.Kill();
        flip = transform.TweenScale(Vector3.One, FlipSeconds).OnStart(() => transform.localScale = new Vector3(-1f, 1f, 1f)).SetLink(gameObject);
    }
}
