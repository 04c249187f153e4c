using Lanternhold.Engine;
using Lanternhold.Game.Online;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;

namespace Lanternhold.Desktop.Sandbox;

/// <summary>
/// A reward offered for a rewarded video on the V key, following the game's reward screens: granted at once under the
/// no-ads state, a video when one is ready, otherwise a short "no video" notice; paid when the video's result is its own.
/// </summary>
public sealed class SandboxVideoOffer : Behaviour
{
    public const float NoticeSeconds = 1.5f;

    private Tinloom.EventHandler? listener;
    private float noticeUntil = float.NegativeInfinity;

    public int rewards { get; private set; }
    public bool noticeShown => Time.unscaledTime < noticeUntil;

    protected override void OnEnable()
    {
        listener = OnViewVideoCallBack;
        EventDispatcher.Instance.AddListenerTrigger(EventName.OnViewVideo, listener);
    }

    protected override void OnDisable()
    {
        if (listener is not null) EventDispatcher.Instance.RemoveListenerTrigger(EventName.OnViewVideo, listener);
    }

    protected override void Update()
    {
        if (!Input.GetKeyDown(Key.V)) return;
        if (GameConfig.isNoAds) rewards++;
        else if (ADManager.Instance is { } ads && ads.IsReadyVideoAd()) ads.ShowVideoAD(this);
        else noticeUntil = Time.unscaledTime + NoticeSeconds;
    }

    private void OnViewVideoCallBack(object? data)
    {
        if (ADManager.TakeVideoReward(this, data)) rewards++;
    }
}
