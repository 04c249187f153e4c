/*
 * Wraps the Google id token that GoogleBody serializes for login or linking.
 */
namespace Lanternhold.Game.Online;

public sealed class ChannelGoogle
{
    public string? id_token;
}
