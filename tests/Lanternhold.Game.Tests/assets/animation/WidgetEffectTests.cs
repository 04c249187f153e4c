using Lanternhold.Engine;
using Lanternhold.Game.Assets.UI;
using Lanternhold.Game.Tests.Shell.Scenes;

namespace Lanternhold.Game.Tests.assets.animation;

/// <summary>
/// Every skeletal effect stand-in on a lobby or battle screen carries its clips, so playing one never falls back to
/// the nameless placeholder (which logs a warning in a normal run).
/// </summary>
public sealed class WidgetEffectTests : GameSceneTest
{
    [Fact]
    public void Every_screen_effect_stand_in_has_its_clips()
    {
        var templates = Host.Runtime.Templates;
        LobbyScreenTemplates.Register(templates);
        MainViewTemplate.Register(templates);
        BattleScreenTemplates.Register(templates);

        var bare = new List<string>();
        var seen = 0;
        foreach (var path in templates.Paths.Where(p => p.StartsWith("Prefab/UI/", StringComparison.Ordinal)).ToList())
        {
            var screen = EngineObject.Instantiate(templates.Get(path));
            foreach (var effect in screen.GetComponentsInChildren<SkeletonAnimation>(includeInactive: true))
            {
                seen++;
                if (effect.skeletonData is null) bare.Add($"{path}: {effect.gameObject.name}");
            }
            EngineObject.DestroyImmediate(screen);
        }

        Assert.True(seen > 5, "the screens hold no effect stand-ins to check");
        Assert.True(bare.Count == 0, "effect stand-ins without clips: " + string.Join(", ", bare));
    }

    [Theory]
    [InlineData("animation")]
    public void The_flash_effects_play_the_name_their_screens_use(string animation) =>
        Assert.NotNull(Lanternhold.Game.Assets.Animation.WidgetEffects.Flash.FindAnimation(animation));
}
