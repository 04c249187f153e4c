using Lanternhold.Engine;
using Lanternhold.Game.Online;

namespace Lanternhold.Desktop.Sandbox;

/// <summary>Logs in to the account backend as this device when the sandbox starts and prints the outcome.</summary>
public sealed class SandboxDeviceLogin : Behaviour
{
    public string? outcome { get; private set; }

    protected override void Start()
    {
        KestruneProxy.LoginDevice(res =>
        {
            outcome = res.error is null
                ? $"backend: logged in as this device, uid {res.user?.uid}"
                : $"backend: device login failed: {res.error.error_type}";
            Console.WriteLine(outcome);
        });
    }
}
