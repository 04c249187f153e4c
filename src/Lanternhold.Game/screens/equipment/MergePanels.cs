using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.Common;

namespace Lanternhold.Game.Screens.Equipment;

/// <summary>Optional-widget lookups the merge preview panels share: a label, and a row with a title and two values.</summary>
internal static class MergePanels
{
    public static Text? Label(Component owner, string path) => owner.gameObject.Find<Text>(path);

    /// <summary>The row at <paramref name="path"/> and its "lblTitle", "lblCur" and "lblNext" labels; any may be absent.</summary>
    public static (GameObject? row, Text? title, Text? now, Text? next) Row(Component owner, string path) =>
        (owner.transform.Find(path)?.gameObject, Label(owner, path + "/lblTitle"), Label(owner, path + "/lblCur"), Label(owner, path + "/lblNext"));
}
