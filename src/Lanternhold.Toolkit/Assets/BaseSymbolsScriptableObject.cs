namespace Tinloom;

/// <summary>A data asset naming the build symbols of the two mobile platforms, one text each.</summary>
public abstract class BaseSymbolsScriptableObject
{
    public string androidSymbols = "";
    public string iosSymbols = "";
}
