using System.Globalization;
using System.Runtime.InteropServices;

namespace Lanternhold.Backend;

/// <summary>The backend on its own: <c>--data DIR [--port N]</c>; stops on Ctrl+C or SIGTERM.</summary>
public static class Program
{
    /// <summary>The port of the game client's default backend address, so that both work together unconfigured.</summary>
    public const int DefaultPort = 47810;

    public static async Task<int> Main(string[] args)
    {
        string? dataDir = null;
        var port = DefaultPort;
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--data" when i + 1 < args.Length:
                    dataDir = args[++i];
                    break;
                case "--port" when i + 1 < args.Length:
                    if (!int.TryParse(args[++i], NumberStyles.None, CultureInfo.InvariantCulture, out port) || port > 65535)
                        return Usage($"not a port: {args[i]}");
                    break;
                default:
                    return Usage($"unknown argument: {args[i]}");
            }
        }
        if (dataDir is null) return Usage("--data DIR is required");

        var settings = new BackendServerSettings { Port = port, Log = Console.Error.WriteLine };
        await using var host = await BackendHost.StartAsync(dataDir, settings);
        Console.WriteLine($"listening on {host.Address}");

        var stop = new TaskCompletionSource();
        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true; // stop here, after the store is closed
            stop.TrySetResult();
        }
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        await stop.Task;
        return 0;
    }

    private static int Usage(string problem)
    {
        Console.Error.WriteLine(problem);
        Console.Error.WriteLine("usage: Lanternhold.Backend --data DIR [--port N]  (default port " + DefaultPort + ", 0 for a free one)");
        return 2;
    }
}
