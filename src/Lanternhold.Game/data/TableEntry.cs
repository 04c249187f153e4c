using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>One table of the fixed loading order: its file, its data name and how its module is made.</summary>
public sealed record TableEntry(string FileName, string DataName, Func<DataModule> Create);
