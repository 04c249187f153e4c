using System.Globalization;
using System.Text;
using Lanternhold.Engine;

namespace Lanternhold.Game.State;

/// <summary>
/// The highest save counter a save folder has written, kept in a small plain file of its own ("Version.mark")
/// beside the documents. Should both copies of the version document be lost, the counter continues from here
/// instead of starting low, so an older cloud copy cannot win the next login's comparison.
/// </summary>
internal static class VersionMark
{
    public const string FileName = "Version.mark";

    /// <summary>The mark of <paramref name="folder"/>; 0 when there is none or it cannot be read.</summary>
    public static int Read(string folder)
    {
        try
        {
            var path = Path.Combine(folder, FileName);
            if (!File.Exists(path)) return 0;
            return int.TryParse(File.ReadAllText(path).Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out var mark) ? mark : 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return 0;
        }
    }

    /// <summary>Raises the mark to the counter of a version document text that was just written; never lowers it.</summary>
    public static void Record(string folder, string versionText)
    {
        int version;
        try { version = DocJson.Deserialize<VersionDoc.DocData>(versionText).version; }
        catch (System.Text.Json.JsonException) { return; }
        if (version <= Read(folder)) return;
        try { PrivateFiles.ReplaceAtomically(Path.Combine(folder, FileName), Encoding.ASCII.GetBytes(version.ToString(CultureInfo.InvariantCulture))); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"the save counter's mark could not be written: {e.Message}");
        }
    }
}
