using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.Heroes;
using Lanternhold.Game.Shell.Config;
using Tinloom;

namespace Lanternhold.Game.Tests.Screens.Heroes;

public sealed class HeroViewTests : HeroScreenTest
{
    private const string Kuang = "Content/GroupHero/picKuang/";

    private HeroView Open()
    {
        var view = ViewManager.Instance.OpenView<HeroView>(ViewName.HeroView, null);
        Host.Step();
        return view;
    }

    [Fact]
    public void Opening_shows_the_hero_in_use_with_its_model()
    {
        var view = Open();
        for (var i = 0; i < 40; i++) Host.Step();
        Assert.NotNull(view.heroModel);
        Assert.True(view.heroModel!.activeInHierarchy);
        Assert.Equal(1f, view.windowCG!.alpha);
        Assert.Equal(1f, view.groupHeroCG!.alpha);
    }
}
