using Lanternhold.Engine;
using Tinloom;

namespace Lanternhold.Game.Shell.Scenes;

/// <summary>
/// A fault that keeps the game from starting (a damaged table, a data folder that cannot be written, a database
/// that is not one, a file where a folder belongs): what went wrong and the file it concerns. Reporting it logs the
/// one line that a headless run ends with; the window shows it on the fault panel and waits for the player to quit.
/// </summary>
public sealed record StartFault(string Problem, string? File)
{
    /// <summary>The fault reported in this process; none while the start goes well.</summary>
    public static StartFault? Current { get; private set; }

    /// <summary>Called once a fault is reported; the executable ends a headless run here.</summary>
    public static Action<StartFault>? OnReported { get; set; }

    static StartFault() => Singletons.Track(() =>
    {
        Current = null;
        OnReported = null;
    });

    /// <summary>The fault in one line, as a headless run's log ends.</summary>
    public string OneLine => "Lanternhold cannot start: " + Problem + (File is null ? "" : $" (file: {File})");

    /// <summary>Keeps the first fault, logs it and tells <see cref="OnReported"/>.</summary>
    public static void Report(StartFault fault)
    {
        ArgumentNullException.ThrowIfNull(fault);
        Current ??= fault;
        Log.Error(fault.OneLine);
        OnReported?.Invoke(fault);
    }

    /// <summary>
    /// The start fault an exception stands for, with <paramref name="file"/> the file or folder being worked on; none
    /// for an exception that is a fault of the program rather than of the installation or the disk.
    /// </summary>
    public static StartFault? Of(Exception e, string? file = null)
    {
        switch (e)
        {
            case TableDataException table:
                return new StartFault(table.Message, file ?? DataReaderTool.DataPath + table.File);
            case UnauthorizedAccessException:
                return new StartFault($"the data folder cannot be written ({e.Message})", file);
            case IOException when e.Message.Contains("space left", StringComparison.OrdinalIgnoreCase):
                return new StartFault($"the disk is full ({e.Message})", file);
            case IOException:
                return new StartFault(e.Message, file);
            default:
                return null;
        }
    }
}
