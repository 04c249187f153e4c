namespace Lanternhold.Engine.Tests.Physics;

/// <summary>The step's contact table against the framework's dictionary, over a long seeded run of adds and removals.</summary>
public sealed class ContactTableTests
{
    [Theory]
    [InlineData(1, 40)]        // few keys, most slots taken and freed again many times
    [InlineData(2, 3000)]      // many keys: the table grows while entries come and go
    public void Adds_lookups_and_removals_agree_with_a_dictionary(int seed, int keyRange)
    {
        var random = new Random(seed);
        var table = new ContactTable();
        var expected = new Dictionary<ulong, ContactRecord>();
        for (var step = 0; step < 60_000; step++)
        {
            // Pair keys as the step makes them: two collider ids (from 1), the trigger bit on some.
            var a = (uint)random.Next(1, keyRange);
            var b = (uint)random.Next(1, 8);
            var key = ((ulong)a << 32) | b | (random.Next(2) == 0 ? 1UL << 63 : 0UL);
            switch (random.Next(3))
            {
                case 0 when !expected.ContainsKey(key):
                    var rec = new ContactRecord { key = key };
                    table.At(table.Add(key, rec)).slot = Slot(key);
                    expected.Add(key, rec);
                    break;
                case 1:
                    Assert.Equal(expected.Remove(key), table.Remove(key));
                    break;
                default:
                    Assert.Equal(expected.TryGetValue(key, out var want), table.TryGetValue(key, out var got));
                    if (want is not null)
                    {
                        Assert.Same(want, got);
                        // What an entry holds beside its key moves with it when removals shift entries back.
                        Assert.Equal(Slot(key), table.At(table.Find(key)).slot);
                    }
                    break;
            }
            Assert.Equal(expected.Count, table.Count);
        }
        foreach (var (key, rec) in expected)
        {
            Assert.True(table.TryGetValue(key, out var got));
            Assert.Same(rec, got);
            Assert.Equal(Slot(key), table.At(table.Find(key)).slot);
        }
    }

    private static int Slot(ulong key) => (int)(key ^ (key >> 32)) & 0x7fff_ffff;
}
