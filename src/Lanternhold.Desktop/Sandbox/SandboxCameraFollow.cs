using System.Numerics;
using Lanternhold.Engine;

namespace Lanternhold.Desktop.Sandbox;

/// <summary>Keeps the camera over its target, after everything moved this frame.</summary>
public sealed class SandboxCameraFollow : Behaviour
{
    public Transform? target;

    protected override void LateUpdate()
    {
        if (!target.IsAlive()) return;
        var t = target!.position;
        transform.position = new Vector3(t.X, t.Y, transform.position.Z);
    }
}
