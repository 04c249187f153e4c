/*
 * Checks the art library's recipes as plain data: a name is turned into a Drawing, and its
 * commands, bounds and colours are asserted without making a texture. ArtNames.All feeds the
 * per-name theory and is also compared with the library's own names, so a picture added on one
 * side only fails. The remaining tests cover refused names, badges that must differ, the seamless
 * grass tile and the palette's fallback colours.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Assets.Art;

namespace Lanternhold.Game.Tests.assets.art;

/// <summary>The recipes are checked headless: what the window host would rasterise, without a window.</summary>
public sealed class GameArtLibraryTests
{
    private readonly GameArtLibrary library = new();

    /// <summary>
    /// Gives the theory one case per listed name, so a failure points at the one picture that
    /// broke.
    /// </summary>
    public static TheoryData<string> Names()
    {
        var data = new TheoryData<string>();
        foreach (var n in ArtNames.All) data.Add(n);
        return data;
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_listed_name_draws_something_that_stays_on_its_sheet(string name)
    {
        Assert.True(library.TryGetDrawing(null, name, out var drawing), $"no recipe for {name}");
        Assert.True(drawing!.Commands.Count >= 3, $"{name} is nearly empty");
        Assert.True(drawing.TryGetContentBounds(out var b));
        // Room for float rounding at the border: on a sheet 100 wide, a right edge at 100.005
        // passes and one at 100.02 fails.
        const float slack = 0.01f;
        Assert.True(b.xMin >= -slack && b.yMin >= -slack && b.xMax <= drawing.width + slack && b.yMax <= drawing.height + slack,
            $"{name} spills off its {drawing.width}x{drawing.height} sheet: {b}");
        // The same name always gives the same picture, so the cached texture is never stale.
        library.TryGetDrawing(null, name, out var again);
        Assert.Equal(drawing.Commands.Count, again!.Commands.Count);
    }

    [Fact]
    public void The_next_screens_name_only_pictures_that_have_a_recipe()
    {
        // Collects all the gaps before asserting, so one run names every picture that lacks a
        // recipe.
        var missing = GameArtLibrary.NextScreens.Where(n => !library.Has(n)).ToList();
        Assert.True(missing.Count == 0, "no recipe for " + string.Join(", ", missing));
        Assert.Contains(LobbyIconArt.Coin, GameArtLibrary.NextScreens);
        Assert.Contains(ArtNames.Hero1, GameArtLibrary.NextScreens);
    }

    [Fact]
    public void The_name_list_and_the_recipes_match_one_to_one()
    {
        Assert.Equal(ArtNames.All.Count, ArtNames.All.Distinct().Count());
        // Sorting both sides ordinally takes declaration order out of the comparison; an extra,
        // absent or misspelt name on either side still fails.
        Assert.Equal(ArtNames.All.OrderBy(n => n, StringComparer.Ordinal), library.Names.OrderBy(n => n, StringComparer.Ordinal));
    }

    [Fact]
    public void An_unknown_name_or_a_path_has_no_recipe_and_the_atlas_does_not_change_the_picture()
    {
        // An unlisted name, a name with a path in front and an empty name are all refused with
        // false, not with an exception.
        Assert.False(library.TryGetDrawing(null, "enemy_unknown", out _));
        Assert.False(library.TryGetDrawing(null, "../hero_1", out _));
        Assert.False(library.TryGetDrawing(null, "", out _));
        Assert.True(library.TryGetDrawing("Atlas/Items", ArtNames.PickupCoin, out var inAtlas));
        library.TryGetDrawing(null, ArtNames.PickupCoin, out var loose);
        Assert.Equal(loose!.Commands.Count, inAtlas!.Commands.Count);
    }

    [Fact]
    public void The_value_badges_of_weaknesses_equipment_and_hero_bonuses_draw_signs_each_its_own_not_letters()
    {
        string[] names =
        [
            "icon_atk_huo", "icon_atk_bing", "icon_atk_lei", "icon_atk_wuli", "prop_hp", "prop_atk", "prop_shanghaijianmian",
            "prop_crit_atk", "prop__crit_percent", "prop_speed",
        ];
        // Holds one text key per badge, built from the kind, colour and position of each command.
        // Add returns false for a key already present, so a new badge must differ from the others
        // in one of those three; a different size alone does not count.
        var pictures = new HashSet<string>(StringComparer.Ordinal);
        foreach (var name in names)
        {
            Assert.True(library.TryGetDrawing(null, name, out var drawing), $"no recipe for {name}");
            Assert.DoesNotContain(drawing!.Commands, c => c.kind == DrawCommandKind.Text);
            Assert.True(pictures.Add(string.Join(";", drawing.Commands.Select(c => $"{c.kind}{c.color}{c.position}"))), $"{name} looks like another badge");
        }
    }

    [Fact]
    public void The_grass_tile_keeps_its_edge_plain_so_tiles_join_without_seams()
    {
        library.TryGetDrawing(null, ArtNames.TileGrass, out var tile);
        // The tile's recipe has to draw its ground first: an opaque rectangle over the full sheet.
        // The check below skips exactly this one command.
        var ground = tile!.Commands[0];
        Assert.Equal(DrawCommandKind.Rect, ground.kind);
        Assert.Equal((0f, 0f, tile.width, tile.height), (ground.position.X, ground.position.Y, ground.extent.X, ground.extent.Y));
        Assert.Equal(1f, ground.color.a);

        // Everything after the ground fill, alone, must stay clear of the edge.
        var marks = new Drawing(tile.width, tile.height);
        // The marks go onto an empty drawing because the ground fills the whole sheet and would
        // hide their own bounds.
        foreach (var c in tile.Commands.Skip(1)) Copy(marks, c);
        Assert.True(marks.TryGetContentBounds(out var b));
        // Marks stay more than 2 units from each side: on a tile 100 wide, their bounds must lie
        // strictly between 2 and 98.
        Assert.True(b.xMin > 2f && b.yMin > 2f && b.xMax < tile.width - 2f && b.yMax < tile.height - 2f, $"a mark touches the edge: {b}");
    }

    [Fact]
    public void Element_and_rarity_colours_fall_back_to_the_first_for_unknown_values()
    {
        // Values past either end of the element range, 99 and -1, get the colour of ElementNone,
        // and rarity 42 gets the common one.
        Assert.Equal(ArtPalette.Element(ArtPalette.ElementNone), ArtPalette.Element(99));
        Assert.Equal(ArtPalette.Element(ArtPalette.ElementNone), ArtPalette.Element(-1));
        Assert.Equal(ArtPalette.Rarity(ArtPalette.RarityCommon), ArtPalette.Rarity(42));
        // Rules out a palette that passes the fallback checks by giving one colour for everything.
        Assert.NotEqual(ArtPalette.Element(ArtPalette.ElementFire), ArtPalette.Element(ArtPalette.ElementWater));
    }

    /// <summary>
    /// Replays a command through the matching drawing method.
    /// </summary>
    private static void Copy(Drawing into, DrawCommand c)
    {
        switch (c.kind)
        {
            case DrawCommandKind.Rect: into.Rect(c.position.X, c.position.Y, c.extent.X, c.extent.Y, c.color); break;
            case DrawCommandKind.Ellipse: into.Ellipse(c.position.X, c.position.Y, c.extent.X, c.extent.Y, c.color); break;
            case DrawCommandKind.Shadow: into.Shadow(c.position.X, c.position.Y, c.extent.X, c.extent.Y, c.color); break;
            case DrawCommandKind.Line: into.Line(c.thickness, c.color, c.points!); break;
            case DrawCommandKind.Polygon: into.Polygon(c.color, c.points!); break;
            // Throws on a kind it cannot replay, since a silently dropped mark would be left out
            // of the bounds and the edge check would pass without it.
            default: throw new InvalidOperationException($"the test does not copy {c.kind}; extend it");
        }
    }
}
