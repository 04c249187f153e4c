namespace Lanternhold.Game.Data;

/// <summary>A buff named by a buff text of the tables: its id and its parameters as written.</summary>
public sealed class AddBuff
{
    public int id;
    public string paramList = "";
}
