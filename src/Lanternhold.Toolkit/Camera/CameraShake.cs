using System.Numerics;
using Lanternhold.Engine;

namespace Tinloom;

/// <summary>
/// Shakes a transform (the main camera's) for a while in game time. The shake is an offset laid on top of
/// wherever the transform is put meanwhile, so a camera that follows the hero keeps following while it shakes.
/// The offset jumps <c>shakeAmount</c> times over the duration in random directions and fades out linearly.
/// On an object with a <see cref="Lanternhold.Engine.Camera"/> the offset goes to the camera's <see cref="Lanternhold.Engine.Camera.shakeOffset"/>
/// and the transform is left alone, so a follow that runs after the shake, or smooths from where the camera stands,
/// neither wipes the shake out nor carries it along.
/// </summary>
public sealed class CameraShake : Behaviour
{
    /// <summary>Name of the scene object the shared instance attaches to.</summary>
    public const string MainCameraName = "Main Camera";

    private static CameraShake? instance;

    /// <summary>World units of offset per unit of strength.</summary>
    public float unitsPerStrength = 0.05f;

    /// <summary>The transform shaken; this object's own when not set.</summary>
    public Transform? target;

    private float duration;
    private float strength;
    private int jolts;
    private float elapsed;
    private int jolt = -1;
    private bool shaking;
    private Vector2 direction;
    private Vector3 basePosition;
    private Vector3 lastWritten;
    /// <summary>The shaken object's camera, which takes the offset instead of the transform; null for a plain object.</summary>
    private Lanternhold.Engine.Camera? lens;

    /// <summary>The shaker on the object named "Main Camera", added there on first use.</summary>
    public static CameraShake Instance
    {
        get
        {
            if (instance.IsAlive()) return instance!;
            var camera = GameObject.FindInScenes(MainCameraName);
            if (camera is null)
            {
                Log.WarningOnce("camerashake:nocamera", $"no object named '{MainCameraName}' to shake; shakes move nothing visible");
                camera = new GameObject("[CameraShake]");
            }
            instance = camera.GetComponent<CameraShake>() ?? camera.AddComponent<CameraShake>();
            return instance;
        }
    }

    internal static void Forget() => instance = null;

    public bool IsShaking => shaking;

    protected override void Awake()
    {
        if (!instance.IsAlive()) instance = this;
    }

    /// <summary>Shakes for <paramref name="duration"/> seconds, jumping <paramref name="shakeAmount"/> times, at most <paramref name="strength"/> strong. A new shake replaces a running one.</summary>
    public void Shake(float duration, int shakeAmount, float strength)
    {
        if (!(duration > 0f) || shakeAmount <= 0 || !(strength > 0f))
        {
            StopShake();
            return;
        }
        var camera = Target.GetComponent<Lanternhold.Engine.Camera>();
        if (shaking && !ReferenceEquals(camera, lens)) StopShake();
        var t = Target;
        this.duration = duration;
        this.strength = strength;
        jolts = shakeAmount;
        elapsed = 0f;
        jolt = -1;
        lens = camera;
        if (lens is not null) lens.shakeOffset = Vector2.Zero;
        else
        {
            if (!shaking || t.localPosition != lastWritten) basePosition = t.localPosition;
            lastWritten = basePosition;
            t.localPosition = basePosition;
        }
        shaking = true;
    }

    /// <summary>Ends a shake at once and takes the offset away.</summary>
    public void StopShake()
    {
        if (!shaking) return;
        shaking = false;
        if (lens is not null)
        {
            if (lens.IsAlive()) lens.shakeOffset = Vector2.Zero;
            return;
        }
        var t = Target;
        if (t.localPosition == lastWritten) t.localPosition = basePosition;
    }

    private Transform Target => target.IsAlive() ? target! : transform;

    protected override void LateUpdate()
    {
        if (!shaking) return;
        if (lens is not null && !lens.IsAlive())
        {
            shaking = false;
            return;
        }
        var t = Target;
        // Someone else moved the transform since the last shake step (a follow step): its new place is the base.
        if (lens is null && t.localPosition != lastWritten) basePosition = t.localPosition;
        elapsed += Time.deltaTime;
        if (elapsed >= duration)
        {
            StopShake();
            return;
        }
        var step = (int)(elapsed / (duration / jolts));
        if (step != jolt)
        {
            jolt = step;
            var a = GameRandom.Shared.Range(0f, MathF.PI * 2f);
            direction = new Vector2(MathF.Cos(a), MathF.Sin(a));
        }
        var size = strength * unitsPerStrength * (1f - elapsed / duration);
        if (lens is not null)
        {
            lens.shakeOffset = direction * size;
            return;
        }
        lastWritten = basePosition + new Vector3(direction.X * size, direction.Y * size, 0f);
        t.localPosition = lastWritten;
    }

    protected override void OnDisable() => StopShake();
}
