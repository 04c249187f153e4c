/*
 * Runs the backend as a console process: arguments become settings, the host is started with them,
 * and Main waits for a signal before the host is disposed. Exit code 0 means a stop by signal, and
 * 2 means bad arguments or a start failure that StartFault can put into words. The listening
 * address goes to standard output, while problems and the log go to standard error.
 */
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
                // The guard wants a value after the option, so a trailing "--data" falls through
                // to the default case and is reported as unknown. When an option is repeated, the
                // last value counts.
                case "--data" when i + 1 < args.Length:
                    dataDir = args[++i];
                    break;
                case "--port" when i + 1 < args.Length:
                    // Signs and spaces are refused by NumberStyles.None, so a port that passes
                    // lies in 0..65535.
                    if (!int.TryParse(args[++i], NumberStyles.None, CultureInfo.InvariantCulture, out port) || port > 65535)
                        return Usage($"not a port: {args[i]}");
                    break;
                default:
                    return Usage($"unknown argument: {args[i]}");
            }
        }
        if (dataDir is null) return Usage("--data DIR is required");

        var settings = new BackendServerSettings { Port = port, Log = Console.Error.WriteLine };
        BackendHost host;
        // The filter both decides and supplies the text: when StartFault returns null the
        // exception is not caught here and keeps its own stack trace.
        try { host = await BackendHost.StartAsync(dataDir, settings); }
        catch (Exception e) when (StartFault(e, dataDir, port) is { } problem)
        {
            Console.Error.WriteLine("Lanternhold.Backend: cannot start: " + problem);
            return 2;
        }
        // Declared before the signal registrations, so on leaving Main they are disposed first and
        // the host last.
        await using var running = host;
        Console.WriteLine($"listening on {host.Address}");

        var stop = new TaskCompletionSource();
        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true; // stop here, after the store is closed
            // A second signal finds the task already completed, where SetResult would throw.
            stop.TrySetResult();
        }
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        await stop.Task;
        return 0;
    }

    /// <summary>What stops the server from starting, said in one line; none for a fault that is a bug.</summary>
    internal static string? StartFault(Exception e, string dataDir, int port) => e switch
    {
        Data.BackendStoreException store => store.Message,
        IOException when e.Message.Contains("address already in use", StringComparison.OrdinalIgnoreCase)
            || e.InnerException is System.Net.Sockets.SocketException { SocketErrorCode: System.Net.Sockets.SocketError.AddressAlreadyInUse }
            => $"port {port} is already in use (give another with --port, or 0 for a free one)",
        IOException or UnauthorizedAccessException => $"the data folder {Path.GetFullPath(dataDir)} cannot be used ({e.Message})",
        _ => null,
    };

    private static int Usage(string problem)
    {
        Console.Error.WriteLine(problem);
        Console.Error.WriteLine("usage: Lanternhold.Backend --data DIR [--port N]  (default port " + DefaultPort + ", 0 for a free one)");
        return 2;
    }
}
