namespace Lanternhold.Game.State;

/// <summary>
/// A copy of a large document's record, taken on the main loop in a save pass, from which the background writer
/// makes the document's text; the main loop then pays for the copy only, not for the text. <see cref="Text"/> is
/// called once, on the writer's thread, and must give exactly what the document's <see cref="ISaveDoc.Serialize"/>
/// gave at the moment of the copy.
/// </summary>
public abstract class DocCopy
{
    /// <summary>The document's JSON text as it was when copied.</summary>
    public abstract string Text();
}
