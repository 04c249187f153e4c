/*
 * Holds the folder prefixes of resource paths as constants; the closing slash lets a resource name
 * be appended directly, so "Music/" and "a" give "Music/a". No folder here lies inside another.
 */
namespace Lanternhold.Game.Shell.Config;

/// <summary>Resource folders; each ends in "/".</summary>
public static class ResPath
{
    public const string UIView = "Prefab/UI/UIView/";
    public const string UIItem = "Prefab/UI/UIItem/";
    public const string Hero = "Prefab/Hero/";
    public const string Hero_Show = "Prefab/Hero_Show/";
    public const string Pet = "Prefab/Pet/";
    public const string Pet_Show = "Prefab/Pet_Show/";
    public const string Magic = "Prefab/Magic/";
    public const string Magic1 = "Prefab/Magic1/";
    public const string Bullet = "Prefab/Bullet/";
    public const string Map = "Prefab/Map/";
    public const string Special = "Prefab/Special/";
    public const string Data = "Data/";
    public const string Music = "Music/";
    /// <summary>
    /// The folder is spelled without the underscore of the constant's name, so the path cannot be
    /// derived from the identifier.
    /// </summary>
    public const string Talent_Nodes = "Prefab/TalentNodes/";
    public const string Effect = "Prefab/Effect/";
    public const string Enemy = "Prefab/Enemy/";
    public const string ItemWorld = "Prefab/ItemWorld/";
    public const string Trap = "Prefab/Trap/";
}
