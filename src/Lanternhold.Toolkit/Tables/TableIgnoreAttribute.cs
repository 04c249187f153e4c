namespace Tinloom;

/// <summary>Marks a public field of a row record that is filled after loading and has no column in the file.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TableIgnoreAttribute : Attribute {}
