using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Assets.Animation;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Battle;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Selectors;
using Lanternhold.Game.Shell.Widgets;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// Layout of the battle's heads-up screen, "Prefab/UI/UIView/BattleView": the bar of the level's kind across the
/// top (level and experience, boss, gold mine or origin waves; the bars selector shows one), the on-screen stick under everything else, the kill count at the
/// left and the pause button at the right below it, the survival time centred, banners in the upper third, the
/// big countdown in the middle, the hard-mode debuff panel (a tap anywhere on it closes it once its hint shows),
/// the two full-screen red overlays (which never catch taps) and the dark mask around the hero behind it all.
/// </summary>
public static class BattleViewTemplate
{
    public const string Path = ViewManager.DefaultResPath + ViewName.BattleView;
    public const int DebuffEntries = 3;

    private const string BarsPath = "Content/Bars";
    private const string DebuffPath = "Content/DebuffInfo";

    public static readonly Color BarBack = new(0.05f, 0.06f, 0.09f, 0.82f);
    public static readonly Color Experience = new(0.32f, 0.78f, 1.00f);
    public static readonly Color BossHp = new(0.88f, 0.20f, 0.18f);
    public static readonly Color Hurt = new(0.85f, 0.05f, 0.05f, 0f);
    public static readonly Color Chip = new(0.05f, 0.06f, 0.09f, 0.62f);
    public static readonly Color StickBase = new(1f, 1f, 1f, 0.35f);
    public static readonly Color StickKnob = new(1f, 1f, 1f, 0.6f);
    public static readonly Color Shadowed = new(0f, 0f, 0f, 0.82f);

    public static void Register(TemplateRegistry registry)
    {
        UiTemplates.Register(registry, Path, Tree);
        UiTemplates.Register(registry, BuffSkillItem.Path, StateIcon);
        UiTemplates.Register(registry, SkillIconCDItem.Path, CooldownIcon);
    }

    public const float SkillIconSide = 110f;
    /// <summary>The skill tip's centre above the screen's: the first level-up card's.</summary>
    public const float SkillTipY = 380f;
    public static readonly Color CooldownShade = new(0.02f, 0.02f, 0.05f, 0.68f);

    /// <summary>
    /// One cooldown icon: the skill's picture in a dark frame, and over it a shade that sweeps away clockwise from the
    /// top as the skill comes back (full right after a launch, gone when it is ready). The shade is drawn with the
    /// skill's own picture, so it has the rounded tile's shape.
    /// </summary>
    private static UiNode CooldownIcon() =>
        UiNode.Make(nameof(SkillIconCDItem)).Anchor(0f, 0f).Pivot(0f, 0f).At(0f, 0f, SkillIconSide, SkillIconSide).Image(Chip, raycastTarget: false)
            .With<SkillIconCDItem>().Add(
                UiNode.Make("picIcon").Fill(6f, 6f, 6f, 6f).Image(Color.white, raycastTarget: false),
                UiNode.Make("picBar").Fill(6f, 6f, 6f, 6f).With<Image>(i =>
                {
                    i.color = CooldownShade;
                    i.type = ImageType.Filled;
                    i.fillMethod = FillMethod.Radial360;
                    i.fillOrigin = 2;
                    i.fillClockwise = false;
                    i.fillAmount = 0f;
                    i.raycastTarget = false;
                }));

    /// <summary>One state icon: the state's picture, its stack count in the corner and the time left under it.</summary>
    private static UiNode StateIcon() =>
        UiNode.Make(nameof(BuffSkillItem)).At(0f, 0f, 90f, 90f).Image(Color.white, raycastTarget: false).Add(
            UiNode.Make("lblCount").Anchor(1f, 0f).Pivot(1f, 0f).At(-2f, 2f, 80f, 36f).Text("", 28, DialogColors.Ink, TextAnchor.LowerRight),
            UiNode.Make("lblTime").Anchor(0.5f, 0f).Pivot(0.5f, 1f).At(0f, 0f, 120f, 32f).Text("", 26, DialogColors.Soft));

    private static UiNode Tree() =>
        UiNode.Make(ViewName.BattleView).Fill().With<BattleView>().Add(
            UiNode.Make("picBg").Fill().With<HoleMask>(m =>
            {
                m.color = new Color(0f, 0f, 0f, 0.86f);
                m.shape = HoleShape.Ellipse;
                m.softness = 120f;
                m.raycastTarget = false;
            }),
            UiNode.Make("Content").Fill().Add(
                UiNode.Make("picHitEffectGround").Fill().With<RawImage>(r => { r.color = Hurt; r.raycastTarget = false; }),
                UiNode.Make("picHurtGround").Fill().With<RawImage>(r => { r.texture = EffectArt.Vignette; r.color = Hurt; r.raycastTarget = false; }),
                Joystick(),
                Bars(),
                UiNode.Make("lblSurvivalTime").Anchor(0.5f, 1f).At(0f, -150f, 360f, 80f)
                    .Text("00:00", 56, DialogColors.Ink),
                UiNode.Make("DeadAmount").Anchor(0f, 1f).At(30f, -150f, 260f, 80f).Image(Chip, raycastTarget: false).Add(
                    UiNode.Make("Image").Anchor(0f, 0.5f).At(14f, 0f, 60f, 60f).Image(Color.white, HudArt.Kills, raycastTarget: false).Add(
                        UiNode.Make("lblDeadAmount").Anchor(1f, 0.5f).Pivot(0f, 0.5f).At(16f, 0f, 170f, 70f)
                            .Text("x0", 44, DialogColors.Ink, TextAnchor.MiddleLeft))),
                // The battle states the hero holds, newest last: one icon per state, shown while it acts.
                UiNode.Make("StateIcons").Anchor(0f, 1f).Pivot(0f, 1f).At(30f, -240f, 1020f, 100f).With<HorizontalLayoutGroup>(h =>
                {
                    h.spacing = 10f;
                    h.childAlignment = TextAnchor.MiddleLeft;
                }),
                // The hero's active skills along the bottom edge, each with the shade of its cooldown.
                UiNode.Make("SkillIcons").Anchor(0f, 0f).Pivot(0f, 0f).At(30f, 40f, 1020f, SkillIconSide),
                UiNode.Make("btnPause").Anchor(1f, 1f).At(-30f, -140f, 110f, 110f).Image(Chip).Button()
                    .Add(UiNode.Make("Text").Fill().Text("II", 56, DialogColors.Ink)),
                UiNode.Make("TowerCountdown").Anchor(0.5f, 1f).At(0f, -240f, 420f, 76f).Image(Chip, raycastTarget: false).Active(false).Add(
                    UiNode.Make("lblTime").Fill().Text("", 44, DialogColors.Gold)),
                UiNode.Make("BattleTips").Anchor(0.5f, 1f).At(0f, -420f, 1000f, 200f),
                UiNode.Make("lblCountDown").At(0f, 130f, 400f, 260f).Text("", 220, DialogColors.Gold)
                    .With<UICountDown>().With<Animator>(WidgetAnimations.Apply)
                    .Link<UICountDown, Text>("Content/lblCountDown", (c, t) => c.lblCountDown = t)
                    .Link<UICountDown, Animator>("Content/lblCountDown", (c, a) => c.timerAnimator = a),
                DebuffPanel()),
            // The tutorial's tips of the steps that wait during the fight, shown while their step is current. The skill
            // tip stands where the level-up offer's first card covers it whole, so nothing of it peeks out round the offer.
            GuideViewTemplate.Tip("SkillTip", LocalizationId.guide_skill, SkillTipY),
            GuideViewTemplate.Tip("TowerTip2", LocalizationId.guide_tower2, 560f));

    /// <summary>The stick's area over the whole screen, below every other control; its base sits where the press goes down.</summary>
    private static UiNode Joystick() =>
        UiNode.Make("Joystick").Fill().Image(DialogColors.Clear).With<BattleJoystick>().Add(
            UiNode.Make("Base").Anchor(0f, 0f).Pivot(0.5f, 0.5f).At(0f, 0f, 300f, 300f).Image(StickBase, HudArt.StickBase, raycastTarget: false).Add(
                UiNode.Make("Knob").At(0f, 0f, 130f, 130f).Image(StickKnob, HudArt.StickKnob, raycastTarget: false)))
            .Link<BattleJoystick, RectTransform>("Content/Joystick/Base", (j, r) => j.stickBase = r)
            .Link<BattleJoystick, RectTransform>("Content/Joystick/Base/Knob", (j, r) => j.knob = r);

    /// <summary>The four bars on one band; the selector shows the one of its state (1 level, 2 boss, 3 gold mine, 4 origin).</summary>
    private static UiNode Bars() =>
        UiNode.Make("Bars").TopBand(96f, 24f, 30f, 30f).With<Selector>().Add(
            Shown(UiNode.Make("LevelBar").Fill().Image(BarBack, raycastTarget: false), 1).Add(
                FilledBar("picTop", Experience),
                UiNode.Make("lblLevel").Fill(24f, 0f, 24f, 0f).Text("", 46, DialogColors.Ink, TextAnchor.MiddleLeft)),
            Shown(UiNode.Make("BossBar").Fill().Image(BarBack, raycastTarget: false), 2).Add(
                FilledBar("picTop", BossHp),
                UiNode.Make("lblBoss").Fill().Text("", 46, DialogColors.Ink)),
            Shown(UiNode.Make("GoldMineBar").Fill().Image(BarBack, raycastTarget: false), 3).Add(
                UiNode.Make("goldEffect").Anchor(0f, 0.5f).At(56f, 0f, 72f, 72f).Image(DialogColors.Gold, "icon_coin", "Atlas/Items", raycastTarget: false)
                    .With<SkeletonAnimation>(v => v.skeletonData = WidgetEffects.Flash),
                UiNode.Make("lblNum").Fill(110f, 0f, 24f, 0f).Text("0", 50, DialogColors.Gold, TextAnchor.MiddleLeft)),
            Shown(UiNode.Make("OriginBar").Fill().Image(BarBack, raycastTarget: false), 4).Add(
                UiNode.Make("lblWave").Fill(24f, 0f, 260f, 0f).Text("", 42, DialogColors.Ink, TextAnchor.MiddleLeft),
                UiNode.Make("lblOriginCountDown").Fill(780f, 0f, 24f, 0f).Text("", 42, DialogColors.Gold, TextAnchor.MiddleRight)));

    private static UiNode FilledBar(string name, Color color) =>
        UiNode.Make(name).Fill(6f, 6f, 6f, 6f).With<Image>(i =>
        {
            i.color = color;
            i.type = ImageType.Filled;
            i.fillMethod = FillMethod.Horizontal;
            i.fillAmount = 0f;
            i.raycastTarget = false;
        });

    private static UiNode Shown(UiNode node, int state) =>
        node.With<SelectActive>(a => a.Value = state).Link<SelectActive, Selector>(BarsPath, (a, s) => a.selector = s);

    /// <summary>
    /// The debuff panel: its first children are the entries (child i shows debuff i), then the hint "Text" the
    /// screen hides for the first seconds; the whole panel is the button that closes it.
    /// </summary>
    private static UiNode DebuffPanel()
    {
        var panel = UiNode.Make("DebuffInfo").Fill().Image(DialogColors.Dim).Button()
            .With<Selector>().Active(false);
        var entries = new UiNode[DebuffEntries];
        for (var i = 0; i < DebuffEntries; i++)
            entries[i] = UiNode.Make("Debuff" + i).At(0f, 160f - i * 180f, 920f, 150f).Image(DialogColors.Panel, raycastTarget: false).Add(
                UiNode.Make("lblDesc").Fill(30f, 10f, 30f, 10f).Text("", 42, DialogColors.Ink));
        return panel.Add(entries).Add(
            UiNode.Make("Text").At(0f, -420f, 900f, 80f).Text("Tap to start", 44, DialogColors.Soft),
            UiNode.Make("lblTitle").At(0f, 360f, 900f, 110f).Text("Hard mode", 64, DialogColors.Gold));
    }
}
