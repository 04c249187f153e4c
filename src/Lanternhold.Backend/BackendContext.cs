using Lanternhold.Backend.Data;
using Lanternhold.Backend.EventLog;
using Lanternhold.Backend.GiftCards;
using Lanternhold.Backend.SignIn;

namespace Lanternhold.Backend;

/// <summary>What the endpoint modules share: the settings, the data folder, the stores and the loaded seeds.</summary>
public sealed class BackendContext
{
    internal BackendContext(BackendServerSettings settings, string dataDir, BackendStore store, GiftCardCatalog giftCards, EventLogStore eventLog)
    {
        Settings = settings;
        DataDir = dataDir;
        Store = store;
        GiftCards = giftCards;
        EventLog = eventLog;
        SignIn = new SignInTokenVerifier(settings.SignInTestSecret, settings.Time);
    }

    public BackendServerSettings Settings { get; }
    public string DataDir { get; }
    internal BackendStore Store { get; }
    internal GiftCardCatalog GiftCards { get; }
    internal EventLogStore EventLog { get; }
    internal SignInTokenVerifier SignIn { get; }

    public long NowMs => Settings.Time.GetUtcNow().ToUnixTimeMilliseconds();

    public void Warn(string message) => Settings.Log?.Invoke(message);
}
