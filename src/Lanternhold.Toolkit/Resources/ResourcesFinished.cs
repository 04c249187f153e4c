namespace Tinloom;

/// <summary>Told when a resource load has finished: the path and the resource (null when there is none).</summary>
public delegate void ResourcesFinished(string path, object? resource);
