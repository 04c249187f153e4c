/*
 * Holds the Apple credentials that AppleBody serializes for login or linking.
 */
namespace Lanternhold.Game.Online;

public sealed class ChannelApple
{
    public string? id;
    public string? code;
    public string? identity_token;
}
