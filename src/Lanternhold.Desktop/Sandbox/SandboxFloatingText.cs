/*
 * Each frame moves its object up and thins its label's colour, then destroys the object once its
 * age reaches Lifetime.
 */
using System.Numerics;
using Lanternhold.Engine;

namespace Lanternhold.Desktop.Sandbox;

/// <summary>A damage number that rises, fades and removes itself.</summary>
public sealed class SandboxFloatingText : Behaviour
{
    public const float Lifetime = 0.8f;
    private WorldText? label;
    private float age;

    protected override void Awake() => label = GetComponent<WorldText>();

    protected override void Update()
    {
        age += Time.deltaTime;
        transform.position += new Vector3(0f, 1.2f * Time.deltaTime, 0f);
        // Fully opaque until age 0.3, then fades evenly: 0.5 at age 0.55, 0 at 0.8.
        if (label is not null) label.color = label.color.WithAlpha(Math.Clamp(1.6f * (1f - age / Lifetime), 0f, 1f));
        if (age >= Lifetime) Destroy(gameObject);
    }
}
