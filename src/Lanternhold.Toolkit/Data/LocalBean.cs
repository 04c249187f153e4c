namespace Tinloom;

/// <summary>Base of every table row record; the rows add one public field per column.</summary>
public abstract class LocalBean
{
}
