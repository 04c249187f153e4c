using Lanternhold.Engine;
using Lanternhold.Game.Screens.Rewards;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Scenes;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.Guide;

/// <summary>
/// Runs the tutorials. It lives from the login (<see cref="Install"/>) to the way back to the login screen and
/// survives the game scene's reloads. Entering a battle or the lobby starts the first registered guide of that kind
/// whose condition holds and whose number the guide document has not recorded; the running guide is stepped once a
/// frame until its last step. Other parts ask only <see cref="IsInGuide"/> and <see cref="CheckTag"/>; guide
/// listeners show their tips while the step of their name is current.
/// </summary>
public sealed partial class GuideSystem : BaseMonoManager<GuideSystem>, IGuideSystem
{
    /// <summary>While false no guide starts.</summary>
    public static bool Enabled = true;

    /// <summary>How long a press step waits, in real time, for its control to appear before the guide gives up.</summary>
    public const float TargetWaitSeconds = 8f;

    public readonly List<GuideProgress> guides = new();
    public GuideProgress? curGuide { get; private set; }
    /// <summary>The refresh callbacks of the enabled guide listeners.</summary>
    public Action? guideListener;
    /// <summary>Raised each time the reward popup closes.</summary>
    public Action? OnGetItemViewClose;

    private readonly HashSet<int> givenUp = new();
    private bool built;

    /// <summary>The login's guide set-up: a new guide system, filed where the game and its screens find it.</summary>
    public static GuideSystem Install()
    {
        var guide = Instance;
        guide.Initialize();
        GuideServices.Guide = guide;
        GuideState.Source = static () => HasInstance && Instance.IsInGuide;
        return guide;
    }

    protected override void OnInitialize()
    {
        GetItemView.GuideOnClose = () => OnGetItemViewClose?.Invoke();
        // Listeners of a scene built before this system follow it too.
        foreach (var listener in FindObjectsOfType<GuideListener>()) Register(listener.Refresh, true);
    }

    protected override void Start() => BuildGuides();

    protected override void _OnDestroy()
    {
        if (ReferenceEquals(GuideServices.Guide, this)) GuideServices.Guide = NullGuideSystem.Instance;
        GuideState.Source = null;
        GetItemView.GuideOnClose = null;
        curGuide = null;
        // Nothing of a guide that is torn down stays on the screen or keeps the battle paused.
        if (GuideView.Instance is { IsOpen: true } overlay) overlay.Close();
    }

    public bool IsInGuide => curGuide is not null;

    public bool CheckTag(string tag) => curGuide?.curAction is { } step && step.tag == tag && step.delayTag <= 0f;

    public void Register(Action refresh, bool add)
    {
        if (add) guideListener += refresh;
        else guideListener -= refresh;
    }

    public void OnEnterMainView() => TriggerGuide(GuideProgress.EnterLobby);

    public void OnEnterBattle()
    {
        if (curGuide is { triggerType: GuideProgress.EnterBattle } running)
        {
            running.Reattach();
            RefreshListeners();
        }
        TriggerGuide(GuideProgress.EnterBattle);
    }

    public void AddGuide(GuideProgress guide)
    {
        guide.onFinish = OnGuideFinish;
        guide.onNext = RefreshListeners;
        guides.Add(guide);
    }

    /// <summary>Starts the first due guide of that kind, unless one runs already.</summary>
    public void TriggerGuide(int type)
    {
        BuildGuides();
        if (!Enabled || curGuide is not null) return;
        foreach (var guide in guides)
        {
            if (guide.triggerType != type || givenUp.Contains(guide.id)) continue;
            if (GuideDoc.Doc.HasStep(guide.id) || !guide.Ready) continue;
            curGuide = guide;
            DebugTool.Log($"guide {guide.id} starts");
            RefreshListeners();
            return;
        }
    }

    protected override void Update()
    {
        if (curGuide is not { } guide) return;
        if (guide.curAction is ClickButton { gaveUp: true } press)
        {
            Log.Warning($"guide {guide.id}: the control of step {press.id} (\"{press.tag}\") did not appear; the guide stops for this session");
            givenUp.Add(guide.id);
            press.Abandon();
            curGuide = null;
            return;
        }
        if (guide.OnUpdate()) curGuide = null;
    }

    private void RefreshListeners() => guideListener?.Invoke();

    private static void OnGuideFinish(int id)
    {
        DebugTool.Log($"guide {id} recorded");
        GuideDoc.Doc.AddFinishStep(id);
    }

    /// <summary>Whether the level of that id is finished.</summary>
    public static bool FinishLevel(string levelId) => DataManager.GetLevelData().GetDataById(levelId)?.IsFinished ?? false;

    /// <summary>The open screen of that name; none while it is not open.</summary>
    public static T? GetView<T>(string name) where T : ViewBase =>
        ViewManager.Instance.IsOpen(name) ? ViewManager.Instance.GetView<T>(name) : null;

    private void BuildGuides()
    {
        if (built) return;
        built = true;
        FirstBattleGuide(1);
        WeaponEquipAndUpgradeGuide(2);
        ShopWeaponChestGuide(4);
        TowerGuide(5);
        GemGuide(6);
        PetGuide(9);
    }
}
