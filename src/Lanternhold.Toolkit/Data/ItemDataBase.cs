namespace Tinloom;

/// <summary>Base of the row wrappers that add derived values and the player's progress to a table row.</summary>
public abstract class ItemDataBase
{
}
