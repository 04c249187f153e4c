using System.Numerics;
using Lanternhold.Engine;

namespace Lanternhold.Game.Battle.Effects;

/// <summary>
/// How a pooled effect's picture moves while it lives: a burst grows and fades over its lifetime, a pulse breathes,
/// a spin turns, a hover bobs above its actor. Looping motions run until the effect is returned.
/// </summary>
public sealed class EffectMotion : Behaviour
{
    public enum Kind { Burst, Pulse, Spin, Hover }

    public Kind kind = Kind.Burst;
    public SpriteRenderer? picture;
    /// <summary>The picture's size at rest.</summary>
    public Vector2 size = Vector2.One;
    private AutoRecycleEffect? effect;
    private float age;
    private Color baseColor = Color.white;

    protected override void Awake()
    {
        effect = GetComponent<AutoRecycleEffect>();
        if (picture is not null) baseColor = picture.color;
    }

    protected override void OnEnable()
    {
        age = 0f;
        Apply();
    }

    protected override void Update()
    {
        age += Time.deltaTime;
        Apply();
    }

    private void Apply()
    {
        if (picture is null) return;
        var life = effect is { lifeTime: > 0f } e ? e.lifeTime : 1f;
        var t = Math.Clamp(age / life, 0f, 1f);
        switch (kind)
        {
            case Kind.Burst:
                var grow = 0.55f + 0.6f * (1f - (1f - t) * (1f - t));
                picture.size = size * grow;
                picture.color = baseColor.WithAlpha(baseColor.a * Math.Clamp(1.6f * (1f - t), 0f, 1f));
                break;
            case Kind.Pulse:
                var s = 1f + 0.08f * MathF.Sin(age * 6f);
                picture.size = size * s;
                picture.color = baseColor.WithAlpha(baseColor.a * (0.75f + 0.25f * MathF.Sin(age * 6f)));
                break;
            case Kind.Spin:
                picture.size = size;
                picture.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, age * 3f);
                break;
            case Kind.Hover:
                picture.size = size;
                picture.transform.localPosition = new Vector3(0f, picture.transform.localPosition.Y, 0f) with
                {
                    Y = hoverHeight + 0.06f * MathF.Sin(age * 5f),
                };
                break;
        }
    }

    /// <summary>Height of a hovering picture above the effect's origin.</summary>
    public float hoverHeight;
}
