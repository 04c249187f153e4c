using Lanternhold.Engine;
using Lanternhold.Game.Assets.Effects;
using Lanternhold.Game.Battle.Feedback;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.battle.feedback;

/// <summary>The colours and texts of the health bar and the damage numbers.</summary>
public sealed class HitFeedbackTests : GameTest
{
    [Theory]
    [InlineData(0.8f, 0f, 1f, 0f)]
    [InlineData(0.51f, 0f, 1f, 0f)]
    [InlineData(0.5f, 1f, 0f, 0f)]
    [InlineData(0.45f, 1f, 0f, 0f)]
    [InlineData(0.2f, 1f, 0f, 0f)]
    // At a third or less the bar blinks white in the frames where share × 100 is a multiple of 3.
    [InlineData(0.06f, 1f, 1f, 1f)]
    // 0.3 × 100 in single precision is a little above 30: red.
    [InlineData(0.3f, 1f, 0f, 0f)]
    [InlineData(0.09f, 1f, 1f, 1f)]
    public void The_bar_is_green_above_half_red_below_and_blinks_white_low(float share, float r, float g, float b)
    {
        Assert.Equal(new Color(r, g, b, 1f), HealthBar.ColorFor(share));
    }

    [Theory]
    [InlineData(0, 1, "57", DamagePopup.Scale)]
    [InlineData(1, 2, "57", DamagePopup.CriticalScale)]
    [InlineData(2, 3, DamagePopup.KillText, DamagePopup.Scale)]
    public void A_number_reads_the_amount_in_its_elements_colour_larger_for_a_crit_and_amazing_for_a_kill(int type, int element, string text, float scale)
    {
        var go = new GameObject("popup");
        var label = go.AddComponent<WorldText>();
        go.AddComponent<FloatingText>().destroyAtEnd = false;
        var popup = go.AddComponent<DamagePopup>();

        popup.Show(57, type, element, resist: false);

        Assert.Equal(text, label.text);
        Assert.Equal(type == 2 ? new Color(1f, 0f, 0f, 1f) : DamagePopup.ElementColor(element), label.color);
        Assert.Equal(scale, go.transform.localScale.X);
        popup.Show(57, type, element, resist: true);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1f), label.color);
    }
}
