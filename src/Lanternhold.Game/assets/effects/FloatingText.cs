using System.Numerics;
using Lanternhold.Engine;

namespace Lanternhold.Game.Assets.Effects;

/// <summary>
/// A world text that rises and fades over <see cref="lifetime"/> seconds: the damage and coin numbers. When
/// <see cref="destroyAtEnd"/> is set the object removes itself at the end; a pooled popup leaves that to its pool.
/// </summary>
public sealed class FloatingText : Behaviour
{
    public const float DefaultLifetime = 0.8f;
    public float lifetime = DefaultLifetime;
    public float riseSpeed = 1.2f;
    public bool destroyAtEnd = true;
    private WorldText? label;
    private float age;
    private Color baseColor = Color.white;

    protected override void Awake() => label = GetComponent<WorldText>();

    protected override void OnEnable() => Restart();

    /// <summary>Starts the rise again from the label's current colour (a pooled popup calls it when it is shown).</summary>
    public void Restart()
    {
        age = 0f;
        if (label is not null) baseColor = label.color.WithAlpha(1f);
    }

    protected override void Update()
    {
        age += Time.deltaTime;
        transform.position += new Vector3(0f, riseSpeed * Time.deltaTime, 0f);
        if (label is not null) label.color = baseColor.WithAlpha(Math.Clamp(1.6f * (1f - age / lifetime), 0f, 1f));
        if (destroyAtEnd && age >= lifetime) Destroy(gameObject);
    }
}
