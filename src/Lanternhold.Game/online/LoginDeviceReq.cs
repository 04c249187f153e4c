namespace Lanternhold.Game.Online;

/// <summary>The body of a device login; the game fills only <see cref="device"/> and <see cref="login_device_id"/>.</summary>
public sealed class LoginDeviceReq
{
    public ChannelDevice? device;
    public string? login_device_id;
    public string? cuid;
    public string? oaid;
    public string? imei;
    public string? segment_id;
}
