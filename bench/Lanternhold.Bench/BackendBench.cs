/*
 * Measures write throughput by starting an in-process backend on a fresh temp folder and driving
 * it through the game's own client proxy. The order is fixed: the server's address configures the
 * proxy, a device login gives the reply handed to the proxy as its token, and only then do the
 * timed series run. Each series sends its requests one after another and returns requests per
 * second, from which the bulk and single rates are compared per entry. A failed login or write
 * throws, and the server and its folder are still cleaned up.
 */
using System.Diagnostics;
using System.Globalization;
using Lanternhold.Backend;
using Lanternhold.Engine;
using Lanternhold.Game.Online;

namespace Lanternhold.Bench;

/// <summary>
/// Signed storage writes per second from one client against the local backend over loopback: single-entry updates
/// and full 22-document bulk updates (the save upload's shape). Bounded by count and by time; stops by itself.
/// Args: [writes per series, default 2000].
/// </summary>
public static class BackendBench
{
    public static void Run(string[] args) => RunAsync(args).GetAwaiter().GetResult();

    private static async Task RunAsync(string[] args)
    {
        var writes = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 2000;
        var dir = Path.Combine(Path.GetTempPath(), "lanternhold-bench-" + Guid.NewGuid().ToString("N"));
        var (address, server) = await EmbeddedBackend.StartAsync(dir, new BackendServerSettings());
        try
        {
            KestruneProxy.Configure(new BackendSettings().AtAddress(address), new BenchPrefs(), () => "bench-device");
            var login = new TaskCompletionSource<LoginRes>();
            // The login answers through a callback, so the completion source turns that into
            // something to await.
            KestruneProxy.LoginDevice(login.SetResult);
            var res = await login.Task;
            if (res.error is not null) throw new InvalidOperationException($"bench login failed: {res.error.error_type}");
            KestruneProxy.SetToken(res);
            KestruneProxy.GetToken();

            var text = new string('x', 1024);
            var one = new List<StorageInfo> { new() { content_key = "Player", content_value = text } };
            // One entry per document key. The 22 in the label and in the ratio is written by hand
            // and has to match the number of keys.
            var all = DocumentKeys.All.Select(k => new StorageInfo { content_key = k, content_value = text }).ToList();

            await Series("warm-up", 100, one);
            var single = await Series("1 entry of 1 KiB", writes, one);
            // A quarter of the requests, as each carries many entries: 2000 writes give 500 bulk
            // requests. The floor of 1 covers counts below 4.
            var bulk = await Series("22 entries of 1 KiB", Math.Max(1, writes / 4), all);
            // Scales bulk requests to entries: 200 bulk/s against 1000 single/s is 200 * 22 / 1000
            // = 4.40.
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"backend: entries/s bulk vs single = {bulk * 22 / single:F2} (requests/s single {single:F0}, bulk {bulk:F0})"));
        }
        finally
        {
            // The server goes first, so it no longer works in the folder being deleted.
            await server.DisposeAsync();
            try { Directory.Delete(dir, recursive: true); }
            catch (IOException) { }
        }
    }

    private static async Task<double> Series(string name, int count, List<StorageInfo> entries)
    {
        var limit = TimeSpan.FromSeconds(20);
        var watch = Stopwatch.StartNew();
        var done = 0;
        // The time limit is checked only between requests, so the last one may run past it.
        while (done < count && watch.Elapsed < limit)
        {
            var reply = await KestruneProxy.UpdateServerDoc(entries);
            if (reply.error is not null) throw new InvalidOperationException($"bench write failed: {reply.error.error_type}");
            done++;
        }
        // Divides by the writes completed, not those asked for, so a series cut short still gives
        // a true rate.
        var perSecond = done / watch.Elapsed.TotalSeconds;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"backend signed storage writes, {name}: {done} in {watch.Elapsed.TotalMilliseconds:F0} ms = {perSecond:F0} requests/s"));
        return perSecond;
    }

    /// <summary>
    /// Keeps preferences in memory for one run. A getter returns its default when the stored value
    /// has another type: GetFloat after SetInt does.
    /// </summary>
    private sealed class BenchPrefs : IPreferences
    {
        private readonly Dictionary<string, object> values = new();
        public void SetString(string key, string value) => values[key] = value;
        public void SetInt(string key, int value) => values[key] = value;
        public void SetFloat(string key, float value) => values[key] = value;
        public void SetDouble(string key, double value) => values[key] = value;
        public void SetBool(string key, bool value) => values[key] = value;
        public string GetString(string key, string defaultValue = "") => values.GetValueOrDefault(key) as string ?? defaultValue;
        public int GetInt(string key, int defaultValue = 0) => values.GetValueOrDefault(key) is int v ? v : defaultValue;
        public float GetFloat(string key, float defaultValue = 0f) => values.GetValueOrDefault(key) is float v ? v : defaultValue;
        public double GetDouble(string key, double defaultValue = 0d) => values.GetValueOrDefault(key) is double v ? v : defaultValue;
        public bool GetBool(string key, bool defaultValue = false) => values.GetValueOrDefault(key) is bool v ? v : defaultValue;
        public bool HasKey(string key) => values.ContainsKey(key);
        public void DeleteKey(string key) => values.Remove(key);
        public void DeleteAll() => values.Clear();
        public void Save() { }
    }
}
