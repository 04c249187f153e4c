using Lanternhold.Engine;
using Lanternhold.Game.Shell.Debug;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.shell.debug;

public sealed class TestScriptTests : GameTest
{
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
    public void The_script_stays_off_without_the_developer_switch()
    {
        Assert.False(new GameObject("script").AddComponent<Test>().enabled);
        DeveloperSwitch.Enable();
        Assert.True(new GameObject("script2").AddComponent<Test>().enabled);
    }
}
