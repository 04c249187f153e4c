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
        var expected = new Dictionary<ulong, int>();
        for (var step = 0; step < 60_000; step++)
        {
            // Pair keys as the step makes them: two collider ids (from 1), the trigger bit on some.
            var a = (uint)random.Next(1, keyRange);
            var b = (uint)random.Next(1, 8);
            var key = ((ulong)a << 32) | b | (random.Next(2) == 0 ? 1UL << 63 : 0UL);
            switch (random.Next(4))
            {
                case 0 when !expected.ContainsKey(key):
                    var value = random.Next(1 << 20);
                    table.Add(key, value);
                    expected.Add(key, value);
                    break;
                case 1:
                    Assert.Equal(expected.Remove(key), table.Remove(key));
                    break;
                case 2 when step % 5000 == 0:
                    // Room made ahead keeps every entry.
                    table.Reserve(expected.Count + random.Next(4000));
                    break;
                default:
                    Assert.Equal(expected.TryGetValue(key, out var want) ? want : -1, table.Find(key));
                    break;
            }
            Assert.Equal(expected.Count, table.Count);
        }
        foreach (var (key, value) in expected) Assert.Equal(value, table.Find(key));
    }
}
