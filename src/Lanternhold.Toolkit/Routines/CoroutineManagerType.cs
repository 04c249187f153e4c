namespace Tinloom;

/// <summary>What a routine run by <see cref="CoroutineManager"/> is for.</summary>
public enum CoroutineManagerType
{
    ResourcesLoad = 0,
    GameTimer = 1,
}
