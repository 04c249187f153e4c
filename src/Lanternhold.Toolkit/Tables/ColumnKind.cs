namespace Tinloom;

/// <summary>The value kinds a table column can hold.</summary>
public enum ColumnKind { Int, Float, Bool, Text, IntArray, FloatArray, TextArray }
