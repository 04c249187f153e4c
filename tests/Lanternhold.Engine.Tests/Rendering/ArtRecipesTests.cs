using System.Diagnostics.CodeAnalysis;

namespace Lanternhold.Engine.Tests.Rendering;

public sealed class ArtRecipesTests
{
    private sealed class OneRecipe : IArtLibrary
    {
        public static readonly Drawing Gem = new Drawing(16, 16).Circle(8, 8, 6, Color.blue);

        public bool TryGetDrawing(string? atlas, string spriteName, [NotNullWhen(true)] out Drawing? drawing)
        {
            if (spriteName == "broken") throw new InvalidOperationException("recipe bug");
            drawing = spriteName == "gem" ? Gem : null;
            return drawing is not null;
        }
    }

    private static (Drawing drawing, IReadOnlyList<(LogLevel level, string message)> log) Resolve(string? atlas, string name, int times = 1)
    {
        var sink = new RecordingLogSink();
        var previous = Log.sink;
        Log.sink = sink;
        try
        {
            Drawing d = null!;
            for (var i = 0; i < times; i++) d = ArtRecipes.Resolve(new OneRecipe(), atlas, name);
            return (d, sink.Lines);
        }
        finally { Log.sink = previous; }
    }

    [Fact]
    public void A_known_name_gets_its_recipe_without_a_log_line()
    {
        var (d, log) = Resolve(null, "gem");
        Assert.Same(OneRecipe.Gem, d);
        Assert.Empty(log);
    }

    [Fact]
    public void An_unknown_name_gets_a_placeholder_with_its_name_written_on_it_and_one_warning()
    {
        var (d, log) = Resolve("Atlas/Items", "icon_never_drawn_yet", times: 3);
        Assert.Contains(d.Commands, c => c.kind == DrawCommandKind.Text && c.text == "icon_never_drawn_yet");
        var line = Assert.Single(log);
        Assert.Equal(LogLevel.Warning, line.level);
        Assert.Contains("Atlas/Items", line.message);
    }

    [Fact]
    public void A_recipe_that_throws_gets_a_placeholder_and_an_error_instead_of_a_crash()
    {
        var (d, log) = Resolve(null, "broken");
        Assert.Contains(d.Commands, c => c.kind == DrawCommandKind.Text && c.text == "broken");
        Assert.Contains(log, l => l.level == LogLevel.Error && l.message.Contains("recipe bug"));
    }
}
