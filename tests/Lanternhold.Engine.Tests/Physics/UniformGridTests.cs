using System.Numerics;

namespace Lanternhold.Engine.Tests.Physics;

/// <summary>
/// A grid holds, bucket by bucket, every cell of every collider put in, by collider index and then cell, however its
/// fill is split into ranges of buckets: the pair search walks that order, and a seeded battle depends on it.
/// </summary>
public sealed class UniformGridTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(7)]
    [InlineData(1000)]
    public void A_fill_in_ranges_of_buckets_gives_each_bucket_its_cells_in_collider_order(int ranges)
    {
        var random = new Random(5);
        var data = new ColliderData[600];
        var grid = new UniformGrid { CellSize = 1.5f };
        for (var i = 0; i < data.Length; i++)
        {
            // Crowded small circles, a few wide boxes over many cells, and some left out of this grid.
            var center = new Vector2(random.NextSingle() * 30f - 15f, random.NextSingle() * 30f - 15f);
            data[i].shape = i % 50 == 0
                ? Shape2D.Box(center, new Vector2(9f, 2f), 0f)
                : Shape2D.Circle(center, 0.2f + random.NextSingle() * 0.6f);
            data[i].flags = i % 7 == 0 ? ColliderFlags.None : ColliderFlags.Moving;
            data[i].layer = i % 5;
            data[i].id = i + 1;
            data[i].SetBox(0.05f);
            grid.Place(ref data[i]);
        }

        grid.Count(data, data.Length, ColliderFlags.Moving, ColliderFlags.Moving);
        // The ranges filled last to first, as parts may run in any order.
        for (var r = ranges - 1; r >= 0; r--)
            grid.Fill(data, grid.TableSize * r / ranges, grid.TableSize * (r + 1) / ranges);

        var expected = new List<(int i, int cx, int cy)>[grid.TableSize];
        for (var h = 0; h < expected.Length; h++) expected[h] = new();
        var layers = new int[grid.TableSize];
        for (var i = 0; i < data.Length; i++)
        {
            ref var d = ref data[i];
            if ((d.flags & ColliderFlags.Moving) == 0) continue;
            for (var cy = d.cy0; cy <= d.cy1; cy++)
                for (var cx = d.cx0; cx <= d.cx1; cx++)
                {
                    var h = grid.Hash(cx, cy);
                    expected[h].Add((i, cx, cy));
                    layers[h] |= 1 << d.layer;
                }
        }
        Assert.Equal(expected.Sum(b => b.Count), grid.entryCount);
        for (var h = 0; h < grid.TableSize; h++)
        {
            var found = new List<(int, int, int)>();
            for (var e = grid.bucketStart[h]; e < grid.bucketStart[h + 1]; e++)
            {
                Assert.Equal((grid.entryCx[e], grid.entryCy[e]), (grid.entryBox[e].cx, grid.entryBox[e].cy));
                Assert.Equal(data[grid.entryIndex[e]].id, grid.entryBox[e].id);
                found.Add((grid.entryIndex[e], grid.entryCx[e], grid.entryCy[e]));
            }
            Assert.Equal(expected[h], found);
            Assert.Equal(layers[h], grid.bucketLayers[h]);
        }
        Assert.Equal(grid.entryCount, grid.bucketStart[grid.TableSize]);
    }
}
