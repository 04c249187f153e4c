/*
 * Carries the device id LoginDevice sends, repeated there as login_device_id.
 */
namespace Lanternhold.Game.Online;

public sealed class ChannelDevice
{
    public string? id;
}
