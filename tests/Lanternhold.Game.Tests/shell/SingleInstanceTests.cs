/*
 * Checks the life cycle of the two single-instance bases, BaseManager for plain objects and
 * BaseMonoManager for components. Reading Instance creates the manager if there is none,
 * Initialize is a separate call, and Destroy lets the next read create a new one. Component tests
 * also load or reload scenes and step the host, so that destruction has taken effect before they
 * look.
 */
using Lanternhold.Engine;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Tests.Doubles;

namespace Lanternhold.Game.Tests.Shell;

public sealed class SingleInstanceTests : GameTest
{
    private sealed class SkillManager : BaseManager<SkillManager>
    {
        /// <summary>
        /// Static, because the count is read after the instance that raised it has been let go.
        /// </summary>
        public static int destroyed;
        public bool initialised;
        protected override void OnInitialize() => initialised = true;
        protected override void _OnDestroy() => destroyed++;
    }

    private sealed class AudioManager : BaseMonoManager<AudioManager>
    {
        public bool initialised;
        public int awakened;
        public bool tornDown;
        protected override void OnAwake() => awakened++;
        protected override void OnInitialize() => initialised = true;
        protected override void _OnDestroy() => tornDown = true;
    }

    /// <summary>
    /// xUnit builds a new test object for each test, so this clears the static count that an
    /// earlier test may have left.
    /// </summary>
    public SingleInstanceTests() => SkillManager.destroyed = 0;

    [Fact]
    public void A_plain_manager_is_made_once_and_set_up_only_when_asked()
    {
        var first = SkillManager.Instance;

        Assert.Same(first, SkillManager.Instance);
        Assert.False(first.initialised);
        first.Initialize();
        Assert.True(first.initialised);
    }

    [Fact]
    public void After_Destroy_the_next_read_makes_a_new_uninitialised_manager()
    {
        var first = SkillManager.Instance;
        first.Initialize();

        SkillManager.Instance.Destroy();
        // Initialize ran on the first manager only, so a flag that is still false shows that this
        // is a new object and not the old one handed out again.
        var second = SkillManager.Instance;

        Assert.Equal(1, SkillManager.destroyed);
        Assert.NotSame(first, second);
        Assert.False(second.initialised);
    }

    [Fact]
    public void Destroying_a_never_used_manager_makes_and_destroys_it_without_error()
    {
        // Reading Instance creates the manager just to destroy it, which is why the count becomes
        // 1 and not 0.
        SkillManager.Instance.Destroy();

        Assert.Equal(1, SkillManager.destroyed);
        // HasInstance must answer without creating anything; asking through Instance would make a
        // manager again.
        Assert.False(SkillManager.HasInstance);
    }

    [Fact]
    public void A_manager_component_lives_on_a_kept_object_named_after_its_type()
    {
        var first = AudioManager.Instance;

        Assert.Same(first, AudioManager.Instance);
        Assert.Equal("[AudioManager]", first.gameObject.name);
        // Objects in the kept scene are not unloaded with the active scene, which the scene load
        // test below relies on.
        Assert.Same(Host.Runtime.Scenes.keptScene, first.gameObject.scene);
        Assert.False(first.initialised);
    }

    [Fact]
    public void A_manager_component_survives_a_scene_load()
    {
        // The scene builds only an unrelated object, so the manager comes from the Instance read
        // and not from the scene.
        Host.Runtime.Scenes.Register(1, "Game", _ => new GameObject("GameManager"));
        Host.Runtime.Scenes.LoadSceneNow(1);
        var manager = AudioManager.Instance;

        Host.Runtime.Scenes.ReloadActiveScene();
        Host.Step();

        Assert.False(manager.IsDestroyed);
        Assert.Same(manager, AudioManager.Instance);
    }

    [Fact]
    public void A_second_copy_placed_in_a_reloaded_scene_destroys_itself()
    {
        // The builder adds an AudioManager on every load, so the reload puts a second copy beside
        // the kept first one.
        Host.Runtime.Scenes.Register(1, "Game", _ => new GameObject("Audio").AddComponent<AudioManager>());
        Host.Runtime.Scenes.LoadSceneNow(1);
        var first = AudioManager.Instance;
        // Has to happen before the reload, or the first manager would be unloaded along with its
        // scene.
        EngineObject.DontDestroyOnLoad(first.gameObject);

        Host.Runtime.Scenes.ReloadActiveScene();
        Host.Step();
        Host.Step();

        Assert.Same(first, AudioManager.Instance);
        Assert.Equal(1, first.awakened);
        Assert.Single(EngineObject.FindObjectsOfType<AudioManager>());
    }

    [Fact]
    public void After_Destroy_a_manager_component_is_gone_and_the_next_read_makes_a_new_one()
    {
        var first = AudioManager.Instance;

        first.Destroy();
        // The step lets the destruction finish before Instance is read again. The old reference
        // can still be asked for its flags afterwards.
        Host.Step();
        var second = AudioManager.Instance;

        Assert.True(first.tornDown);
        Assert.True(first.IsDestroyed);
        Assert.NotSame(first, second);
        Assert.False(second.initialised);
    }
}
