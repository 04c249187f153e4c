/*
 * Checks the effects a sprite renderer lays over its own colour: a timed flash, a tint and grey
 * drawing. The constructor makes one sprite on a headless host, and the tests move time on with
 * Step or RunFrames, since a flash runs out by game time and not by the wall clock. Results are
 * read from the sprite's properties, with no drawing involved.
 */
namespace Lanternhold.Engine.Tests.Rendering;

public sealed class SpriteEffectsTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly SpriteRenderer sprite;

    /// <summary>
    /// Field initialisers run before this body, so the host is already up when the object is
    /// created.
    /// </summary>
    public SpriteEffectsTests()
    {
        sprite = new GameObject("actor").AddComponent<SpriteRenderer>();
        sprite.spriteName = "enemy";
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_flash_shows_for_its_time_of_game_time_and_a_new_flash_starts_it_again()
    {
        sprite.Flash();
        Assert.True(sprite.isFlashing);
        Assert.Equal(Color.white, sprite.flashColor);
        // The default flash time is pinned by bounds: still showing at 0.05 s, over at 0.05 + 0.06
        // = 0.11 s.
        host.Step(0.05f);
        Assert.True(sprite.isFlashing);
        host.Step(0.06f);
        Assert.False(sprite.isFlashing);
        Assert.Equal(Color.clear, sprite.flashColor);

        var hit = new Color(1f, 1f, 1f, 0.8f);
        sprite.Flash(hit, 0.3f);
        host.Step(0.2f);
        Assert.Equal(hit, sprite.flashColor);
        sprite.Flash(); // a second hit replaces the first, with its own colour and time
        // The first flash had 0.1 s left. If the second were added to that, it would still show at
        // 0.09 + 0.02 = 0.11 s, where the last check expects it to be over.
        host.Step(0.09f);
        Assert.Equal(Color.white, sprite.flashColor);
        host.Step(0.02f);
        Assert.False(sprite.isFlashing);
    }

    [Fact]
    public void A_flash_waits_while_the_game_is_paused()
    {
        sprite.Flash();
        Time.timeScale = 0f;
        // Frames go on at scale zero, so a flash counted in frames or in unscaled time would run
        // down here.
        host.RunFrames(30);
        Assert.True(sprite.isFlashing);
        Time.timeScale = 1f;
        host.Step(0.11f);
        Assert.False(sprite.isFlashing);
    }

    [Fact]
    public void Tint_and_grey_last_combine_with_the_colour_and_outlive_a_flash()
    {
        sprite.color = new Color(1f, 0.5f, 0.5f);
        sprite.tint = Color.white.WithAlpha(0.4f); // the invincible look
        sprite.grey = true;
        sprite.Flash();
        host.RunFrames(90);

        Assert.False(sprite.isFlashing);
        Assert.True(sprite.grey);
        // Colour and tint multiply channel by channel: white leaves red, green and blue alone, and
        // alpha becomes 1 × 0.4 = 0.4.
        Assert.Equal(new Color(1f, 0.5f, 0.5f, 0.4f), sprite.drawColor);
        Assert.Equal(new Color(1f, 0.5f, 0.5f), sprite.color); // game code's own colour is untouched

        sprite.tint = Color.white;
        Assert.Equal(sprite.color, sprite.drawColor);
    }

    [Fact]
    public void A_greyscale_material_draws_grey_like_the_grey_switch_and_the_default_one_does_not()
    {
        Assert.False(sprite.drawsGrey);
        sprite.material = new Material(Shader.Find(Shader.DefaultName)!);
        Assert.False(sprite.drawsGrey);
        sprite.material = new Material(Shader.Find(Shader.GreyName)!);
        Assert.True(sprite.drawsGrey);
        // Without the material its grey is gone, so the last check rests on the switch alone.
        sprite.material = null;
        sprite.grey = true;
        Assert.True(sprite.drawsGrey);
    }

    [Fact]
    public void A_held_flash_lasts_until_stopped()
    {
        // An infinite time never runs down, which leaves StopFlash to end it.
        sprite.Flash(Color.red, float.PositiveInfinity);
        host.RunFrames(300);
        Assert.Equal(Color.red, sprite.flashColor);
        sprite.StopFlash();
        Assert.False(sprite.isFlashing);
    }

    /// <summary>
    /// NaN has its own case because it compares false with every number, so a plain "seconds &lt;=
    /// 0" test would let it through.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void A_flash_time_that_is_not_positive_is_ignored_and_logged(float seconds)
    {
        var sink = new RecordingLogSink();
        var previous = Log.sink;
        Log.sink = sink;
        try
        {
            sprite.Flash(Color.white, seconds);
            Assert.False(sprite.isFlashing);
        }
        finally { Log.sink = previous; }
        Assert.Single(sink.Lines, l => l.level == LogLevel.Warning && l.message.Contains("flash time"));
    }
}
