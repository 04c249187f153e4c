using System.Text.Json.Nodes;

namespace Lanternhold.Game.Online;

/// <summary>The reply of the profile update.</summary>
public sealed class ProfileReq : KSResBase
{
    public string? user_name;
    public string? introduction;
    public string? phone;
    /// <summary>Any JSON value, kept as read.</summary>
    public JsonNode? portrait;
    public string? gender;
    public string? birthday;
    public string? region;
    public string? university;
    public string? hobby;
}
