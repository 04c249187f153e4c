/*
 * Checks the formula evaluator in Test and the switch that keeps developer scripts and their
 * sample scene off. Scripts added without the switch come up disabled and log an error, and the
 * scene throws; after DeveloperSwitch.Enable, newly added scripts are enabled.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Assets.Samples;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell.Debug;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.shell.debug;

public sealed class TestScriptTests : GameTest
{
    /// <summary>
    /// Equal ranks group from the left: 8-3-2 is 3 and 16/4/2 is 2, where grouping from the right
    /// would give 7 and 8.
    /// </summary>
    [Theory]
    [InlineData("2+3*4", 14f)]
    [InlineData("(2+3)*4", 20f)]
    [InlineData("8-3-2", 3f)]
    [InlineData("12 + 30 / 3", 22f)]
    [InlineData("16/4/2", 2f)]
    [InlineData("2x+3", 5f)]      // an unknown character is skipped
    [InlineData("7/0", 0f)]       // no infinity
    [InlineData("4*(", 0f)]       // an operator short of an operand counts the missing one as 0
    [InlineData("3)+1", 4f)]      // a stray ")" is dropped
    [InlineData("", 0f)]
    public void The_formula_evaluator_keeps_the_ranks_and_always_ends(string formula, float value) =>
        Assert.Equal(value, Test.Calculate(formula));

    [Fact]
    public void The_scripts_and_their_scene_stay_off_without_the_developer_switch()
    {
        // Kept as functions because the scripts are added twice, on new objects, before and after
        // the switch is turned on.
        var adds = new Func<GameObject, Behaviour>[]
        {
            g => g.AddComponent<Test>(), g => g.AddComponent<TestLineEffect>(), g => g.AddComponent<TestCompression>(),
            g => g.AddComponent<DeveloperSamples.RigDriver>(),
        };
        Assert.All(adds, add => Assert.False(add(new GameObject("script")).enabled));
        // One error per script, counted before the scene is tried so that the scene cannot add to
        // it.
        Assert.Equal(adds.Length, Lines(LogLevel.Error).Count(l => l.Contains("--dev")));
        var scene = Assert.Throws<InvalidOperationException>(() => ScreenSamples.Get(DeveloperSamples.Scripts).show(ScreenStage.Build()));
        Assert.Contains("--dev", scene.Message);

        DeveloperSwitch.Enable();
        Assert.All(adds, add => Assert.True(add(new GameObject("script")).enabled));
    }
}
