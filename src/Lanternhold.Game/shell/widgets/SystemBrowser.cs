using System.Diagnostics;
using Lanternhold.Engine;

namespace Lanternhold.Game.Shell.Widgets;

/// <summary>
/// Opens web addresses in the desktop's browser. Only absolute http and https addresses are opened, and the
/// opener program gets the address as one argument, never through a shell, so link text cannot run commands.
/// </summary>
public static class SystemBrowser
{
    /// <summary>What actually starts the browser; tests replace it. Answers whether it started.</summary>
    public static Func<Uri, bool> launcher = Launch;

    /// <summary>The address as a web address, or null when it is not an absolute http or https address.</summary>
    public static Uri? Parse(string? address)
    {
        if (string.IsNullOrWhiteSpace(address)) return null;
        if (!Uri.TryCreate(address.Trim(), UriKind.Absolute, out var uri)) return null;
        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps) return null;
        if (string.IsNullOrEmpty(uri.Host)) return null;
        return uri;
    }

    /// <summary>Opens the address; a refused address or a failed start is logged and answers false.</summary>
    public static bool Open(string? address)
    {
        var uri = Parse(address);
        if (uri is null)
        {
            Log.Warning($"refused to open \"{address}\": only absolute http and https addresses are opened");
            return false;
        }
        return launcher(uri);
    }

    private static bool Launch(Uri uri)
    {
        var start = new ProcessStartInfo { UseShellExecute = false };
        if (OperatingSystem.IsWindows())
        {
            start.FileName = "rundll32.exe";
            start.ArgumentList.Add("url.dll,FileProtocolHandler");
        }
        else start.FileName = OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        start.ArgumentList.Add(uri.AbsoluteUri);
        try
        {
            using var process = Process.Start(start);
            return process is not null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"could not start the browser for {uri.AbsoluteUri}: {e.Message}");
            return false;
        }
    }
}
