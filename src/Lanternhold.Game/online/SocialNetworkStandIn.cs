namespace Lanternhold.Game.Online;

/// <summary>
/// The desktop's social-network SDK: it initialises at once (or, with <see cref="initializes"/> off, fails to) and
/// notes its calls by the <see cref="ServiceRecorder"/> under "social_network". <see cref="HideGame"/> stands for the
/// SDK's own interface covering the game.
/// </summary>
public sealed class SocialNetworkStandIn : Tinloom.Singleton<SocialNetworkStandIn>
{
    public const string Service = "social_network";

    public bool initializes = true;
    public bool IsInitialized { get; private set; }

    private Action<bool>? hideListener;

    public void Init(Action onInitialized, Action<bool> onHideUnity)
    {
        ServiceRecorder.Instance.Record(Service, "init");
        hideListener = onHideUnity;
        IsInitialized = initializes;
        onInitialized();
    }

    public void ActivateApp() => ServiceRecorder.Instance.Record(Service, "activate_app");

    /// <summary>The SDK's interface covers the game (false) or hands it back (true).</summary>
    public void HideGame(bool isGameShown) => hideListener?.Invoke(isGameShown);
}
