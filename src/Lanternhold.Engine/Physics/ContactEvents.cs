/*
 * Finds by reflection which contact callbacks a behaviour class overrides, as a set of flags. Of
 * answers from a cache shared by the process; on a miss, Find tests the six callbacks through
 * Overrides. The physics step masks such sets with AnyTrigger to tell whether an object hears
 * triggers.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Lanternhold.Engine;

[Flags]
internal enum ContactEvent
{
    None = 0,
    TriggerEnter = 1,
    TriggerStay = 2,
    TriggerExit = 4,
    CollisionEnter = 8,
    CollisionStay = 16,
    CollisionExit = 32,
    AnyTrigger = TriggerEnter | TriggerStay | TriggerExit,
    AnyCollision = CollisionEnter | CollisionStay | CollisionExit,
}

/// <summary>Which contact callbacks a behaviour class overrides, found once per class so that others are skipped cheaply.</summary>
internal static class ContactHandlers
{
    private static readonly ConcurrentDictionary<Type, ContactEvent> cache = new();

    /// <summary>
    /// Threads that miss together may each run Find; its result depends on the class alone, so
    /// either can be stored.
    /// </summary>
    public static ContactEvent Of(Type type) =>
        cache.TryGetValue(type, out var e) ? e : cache.GetOrAdd(type, static t => Find(t));

    /// <summary>
    /// A class overriding just trigger enter and exit gives 1 | 4 = 5.
    /// </summary>
    private static ContactEvent Find(Type type)
    {
        var e = ContactEvent.None;
        if (Overrides(type, "OnTriggerEnter2D", typeof(Collider2D))) e |= ContactEvent.TriggerEnter;
        if (Overrides(type, "OnTriggerStay2D", typeof(Collider2D))) e |= ContactEvent.TriggerStay;
        if (Overrides(type, "OnTriggerExit2D", typeof(Collider2D))) e |= ContactEvent.TriggerExit;
        if (Overrides(type, "OnCollisionEnter2D", typeof(Collision2D))) e |= ContactEvent.CollisionEnter;
        if (Overrides(type, "OnCollisionStay2D", typeof(Collision2D))) e |= ContactEvent.CollisionStay;
        if (Overrides(type, "OnCollisionExit2D", typeof(Collision2D))) e |= ContactEvent.CollisionExit;
        return e;
    }

    private static bool Overrides(Type type, string method, Type arg)
    {
        var m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, new[] { arg });
        // An override inherited from a class between Behaviour and this type counts too, since its
        // DeclaringType is that class.
        return m is not null && m.DeclaringType != typeof(Behaviour);
    }
}
