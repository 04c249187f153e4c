using System.Numerics;
using Lanternhold.Engine;

namespace Lanternhold.Engine.Tests.Core;

/// <summary>World matrices are cached and marked stale lazily; whatever the order of moves, reads and re-parenting, a
/// read must give what working the matrix out afresh from the local placements gives.</summary>
public sealed class TransformCacheTests : IDisposable
{
    private readonly HeadlessHost host = new();
    public void Dispose() => host.Dispose();

    // Translation and a uniform scale only, so the reference is exact arithmetic on the chain of parents.
    private static Vector3 Reference(Transform t) =>
        t.parent is null ? t.localPosition : Reference(t.parent) + Scale(t.parent) * t.localPosition;

    private static float Scale(Transform t) => t.parent is null ? t.localScale.X : t.localScale.X * Scale(t.parent);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void World_positions_follow_every_move_read_and_reparent_in_any_order(int seed)
    {
        // A root with two chains under it: root → a → b → c, root → d → e.
        var root = new GameObject("root").transform;
        var a = GameObject.Create("a", root).transform;
        var b = GameObject.Create("b", a).transform;
        var c = GameObject.Create("c", b).transform;
        var d = GameObject.Create("d", root).transform;
        var e = GameObject.Create("e", d).transform;
        Transform[] all = [root, a, b, c, d, e];
        var random = new Random(seed);
        float Next() => random.Next(-8, 9) * 0.5f;

        for (var step = 0; step < 2000; step++)
        {
            var t = all[random.Next(all.Length)];
            switch (random.Next(5))
            {
                case 0:
                case 1:
                    t.localPosition = new Vector3(Next(), Next(), 0f);
                    break;
                case 2:
                    t.localScale = new Vector3(random.Next(1, 4) * 0.5f);
                    break;
                case 3 when t != root:
                    // Under any object that is not its own descendant, keeping the local placement.
                    var candidates = all.Where(p => !p.IsChildOf(t)).ToArray();
                    t.SetParent(candidates[random.Next(candidates.Length)], false);
                    break;
                default:
                    var expected = Reference(t);
                    Assert.True(Vector3.Distance(expected, t.position) < 1e-3f,
                        $"step {step}: {t.name} at {t.position}, expected {expected}");
                    break;
            }
        }
        foreach (var t in all) Assert.True(Vector3.Distance(Reference(t), t.position) < 1e-3f, t.name);
    }

    // A root's position is read without its world matrix; it must be the matrix's translation to the bit, signed zeros
    // included, whatever its rotation and scale.
    [Theory]
    [InlineData(3.25f, -7.5f, 0f, 0f, 1f)]
    [InlineData(-0f, -0f, -0f, 90f, 2f)]
    [InlineData(1e-30f, -123456.78f, 5f, 33f, -1f)]
    [InlineData(0.1f, 0.2f, 0.3f, 180f, 0.001f)]
    public void A_root_reads_the_translation_of_its_world_matrix_bit_for_bit(float x, float y, float z, float degrees, float scale)
    {
        var t = new GameObject("root").transform;
        t.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
        t.localScale = new Vector3(scale, -scale, 1f);
        t.localPosition = new Vector3(x, y, z);
        var fromMatrix = t.localToWorldMatrix.Translation;
        t.localPosition = new Vector3(x, y, z + 1f);
        t.localPosition = new Vector3(x, y, z);
        var read = t.position;
        Assert.Equal(BitConverter.SingleToInt32Bits(fromMatrix.X), BitConverter.SingleToInt32Bits(read.X));
        Assert.Equal(BitConverter.SingleToInt32Bits(fromMatrix.Y), BitConverter.SingleToInt32Bits(read.Y));
        Assert.Equal(BitConverter.SingleToInt32Bits(fromMatrix.Z), BitConverter.SingleToInt32Bits(read.Z));
    }
}
