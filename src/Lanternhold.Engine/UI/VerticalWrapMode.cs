namespace Lanternhold.Engine.UI;

/// <summary>Truncate: lines that do not fit the rectangle's height are dropped. Overflow: all lines show.</summary>
public enum VerticalWrapMode { Truncate, Overflow }
