namespace Lanternhold.Engine.UI;

/// <summary>Wrap: long lines break at the rectangle's width. Overflow: lines only break at line breaks.</summary>
public enum HorizontalWrapMode { Wrap, Overflow }
