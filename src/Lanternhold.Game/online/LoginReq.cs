namespace Lanternhold.Game.Online;

/// <summary>The body of a sign-in login or binding: exactly one channel is set per request.</summary>
public sealed class LoginReq
{
    public ChannelAnonymity? anonymity;
    public ChannelGoogle? google;
    public ChannelApple? apple;
    public string? cuid;
    public string? segment_id;
    public string? custom_config_id;
}
