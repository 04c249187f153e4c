using System.Collections;
using System.Globalization;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Animation;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Battle;
using Lanternhold.Game.Battle.Actors;
using Lanternhold.Game.Battle.Feedback;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Shell.Debug;
using Tinloom;

namespace Lanternhold.Game.Assets.Samples;

/// <summary>
/// The developer scripts' scene (--preview DeveloperScripts, only with --dev): the first chapter's ground and hero
/// with the battle loaded but not running, so only the <see cref="Test"/> script steps the hero's skills; a
/// body-and-feet rig beside the hero that the eight-way controller animates from the move keys (Space attacks),
/// which steer the rig instead of the hero, with the camera on the rig;
/// a line effect from the scripts' anchor to the rig (<see cref="TestLineEffect"/>); the empty
/// <see cref="TestCompression"/>; and a caption with the keys, the rig's clips and the last formula value.
/// </summary>
public static class DeveloperSamples
{
    public const string Scripts = "DeveloperScripts";
    public const string Formula = "12 + 30 / 3";
    public const Key AttackKey = Key.Space;
    public const float RigSpeed = 3f;
    public static readonly Vector2 RigStart = new(2.5f, 0f);

    public static readonly IReadOnlyList<ScreenSample> All = [new(Scripts, Scripts, SampleNeeds.Player, Show) { developer = true }];

    private static void Show(ScreenStage stage)
    {
        DeveloperSwitch.Require(Scripts);
        BattleSamples.BuildGround();

        var scripts = new GameObject(Scripts);
        var test = scripts.AddComponent<Test>();
        test.formula = Formula;
        scripts.AddComponent<TestCompression>();

        var rig = new GameObject("Rig");
        rig.transform.position = new Vector3(RigStart, 0f);
        test.target = rig;
        test.bodyAnim = Part(rig, "Body", RigArt.Body, RigAnimations.Body);
        test.footAnim = Part(rig, "Foot", RigArt.Feet, RigAnimations.Feet);

        var lineObject = new GameObject("Line");
        var line = lineObject.AddComponent<LineRenderer2D>();
        line.width = 0.06f;
        line.color = new Color(0.55f, 0.85f, 1f, 0.9f);
        line.positionCount = 2;
        var lineTest = scripts.AddComponent<TestLineEffect>();
        lineTest.line = line;
        lineTest.target = rig.transform;

        var caption = UiNode.Make("Caption").Anchor(0.5f, 1f).At(0f, -140f, 1000f, 150f)
            .Image(new Color(0.07f, 0.08f, 0.11f, 0.8f), raycastTarget: false)
            .Add(UiNode.Make("Text").Fill(20f, 10f, 20f, 10f).Text("", 30, Color.white, TextAnchor.MiddleLeft))
            .Build(stage.Root);
        var driver = scripts.AddComponent<RigDriver>();
        driver.test = test;
        driver.caption = caption.Find<Text>("Text");
    }

    private static SkeletonAnimation Part(GameObject rig, string name, string sprite, SkeletonData clips)
    {
        var part = GameObject.Create(name, rig.transform);
        var renderer = part.AddComponent<SpriteRenderer>();
        renderer.SetSprite(sprite);
        renderer.size = new Vector2(1.4f, 1.4f);
        part.AddComponent<SpriteFlashEffect>();
        var anim = part.AddComponent<SkeletonAnimation>();
        anim.skeletonData = clips;
        return anim;
    }

    /// <summary>
    /// Loads the level and places the hero without starting the battle, then feeds the rig's controller each frame
    /// from the move keys and the attack key, moves the rig, and writes the caption.
    /// </summary>
    public sealed class RigDriver : DeveloperScript
    {
        public Test? test;
        public Text? caption;
        public bool ready;

        protected override void Start() => StartRoutine(Load());

        private IEnumerator Load()
        {
            var levels = FindObjectOfType<LevelManager>()!;
            levels.CurLevelData = DataManager.GetLevelData().GetDataById(BattleSamples.LevelId);
            levels.Init();
            yield return null;
            BattleManager.Instance.StartBattle(1);
            // The move keys steer the rig here, not the hero; the camera keeps the rig in sight.
            if (BattleManager.player?.GetComponent<PlayerController>() is { } steering) steering.enabled = false;
            if (FindObjectOfType<CameraFollow>() is { } follow) follow.target = test?.target;
            if (test is { bodyAnim: { } body })
            {
                test.anim.Init(body.transform, test.footAnim?.transform);
                test.anim.PlayAnim(0, ActorAnimController.Idle, true);
            }
            ready = true;
        }

        protected override void Update()
        {
            if (!ready || test?.target is not { } rig) return;
            var move = Input.GetAxes(PlayerController.JoystickName);
            test.anim.Update(move, Input.GetKeyDown(AttackKey));
            if (move.LengthSquared() > 1f) move = Vector2.Normalize(move);
            rig.transform.position += new Vector3(move * RigSpeed * Time.deltaTime, 0f);
            if (caption is null) return;
            var c = CultureInfo.InvariantCulture;
            var value = test.lastResult is { } v ? v.ToString(c) : "?";
            caption.text = string.Format(c,
                "arrows/WASD run the rig, {0} attacks, K logs {1} = {2}\nrig: {3} + {4}; hero's skills stepped by Test",
                AttackKey, test.formula, value, test.bodyAnim?.AnimationName, test.footAnim?.AnimationName);
        }
    }
}
