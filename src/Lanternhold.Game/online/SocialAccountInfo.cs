namespace Lanternhold.Game.Online;

public sealed class SocialAccountInfo
{
    /// <summary>The sign-in service of the link ("google", "apple").</summary>
    public string? platform;
    public string? access_token;
    /// <summary>The account's id at that service.</summary>
    public string? id;
    public string? open_id;
    public long expiration_date;
}
