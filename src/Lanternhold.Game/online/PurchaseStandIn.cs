namespace Lanternhold.Game.Online;

/// <summary>
/// The desktop stand-in of the app store, used for everything bought with real money (gem packs, the no-ads offer,
/// chapter packs, gift packs, the first recharge). A request is recorded with the services' other calls and answered
/// at once, as a store answers a finished payment: approved, unless <see cref="Declines"/> makes the store refuse,
/// which is how the failure path is exercised. Nothing is granted without an approval.
/// </summary>
public static class PurchaseStandIn
{
    public const string Service = "store";

    private static bool declines;

    /// <summary>The store refuses every purchase (a declined card, a cancelled payment); reset with the game state.</summary>
    public static bool Declines
    {
        get => declines;
        set
        {
            declines = value;
            Tinloom.Singletons.Track(() => declines = false);
        }
    }

    /// <summary>Asks the store for <paramref name="productId"/>; <paramref name="done"/> hears whether the payment went through.</summary>
    public static void Purchase(string productId, Action<bool> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        var approved = !declines;
        ServiceRecorder.Instance.Record(Service, "purchase", ("product", productId), ("approved", approved));
        done(approved);
    }
}
