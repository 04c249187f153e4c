using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Shell.Widgets;
using Tinloom;
using static Lanternhold.Game.Assets.UI.HeroScreenNodes;
using C = Lanternhold.Game.Assets.UI.HeroScreenColors;

namespace Lanternhold.Game.Assets.UI;

/// <summary>The layout parts the hero and pet screens share: the portrait carousel, its cells and the bottom buttons.</summary>
internal static class ModelScreenNodes
{
    /// <summary>A paged carousel <paramref name="name"/> of portraits in a "Grid" toggle group, padded so the first and last can be centred.</summary>
    public static UiNode Carousel(string name, float portraitSize, float spacing)
    {
        var grid = UiNode.Make("Grid").Anchors(0f, 0.5f, 0f, 0.5f).Pivot(0f, 0.5f).Size(0f, portraitSize)
            .With<HorizontalLayoutGroup>(h =>
            {
                h.spacing = spacing;
                h.childAlignment = TextAnchor.MiddleLeft;
                // Room at both ends, so the first and last portrait can be centred like the others.
                h.padding = new RectOffset((int)(540f - portraitSize / 2f), (int)(540f - portraitSize / 2f), 0, 0);
            })
            .With<ContentSizeFitter>(f => f.horizontalFit = ContentSizeFitter.FitMode.PreferredSize)
            .With<ToggleGroup>();
        return UiNode.Make(name).Fill().With<RectMask2D>().With<UIScrollSnap>(s =>
        {
            s.content = s.transform.Find("Grid") as RectTransform;
            s.movementType = ScrollRect.MovementType.Unrestricted;
        }).Add(grid);
    }

    /// <summary>
    /// A portrait toggle cell with component <typeparamref name="TCell"/>: check mark, frame, portrait, lock mark, then
    /// <paramref name="extra"/>, the in-use frame labelled <paramref name="inUse"/> and a red dot.
    /// </summary>
    public static UiNode SelectItem<TCell>(string name, float size, int lockFont, string inUse, params UiNode[] extra)
        where TCell : Component, new() =>
        UiNode.Make(name).Size(size, size).Image(C.Clear)
            .With<Toggle>(t =>
            {
                t.targetGraphic = t.GetComponent<Image>();
                t.graphic = t.transform.Find("Checkmark")!.gameObject.GetComponent<Image>();
                t.isOn = false;
            })
            .With<TCell>().Add(
            [
                UiNode.Make("Checkmark").Fill(-10f, -10f, -10f, -10f).Image(C.Chosen, raycastTarget: false),
                UiNode.Make("kuang").Fill().Image(C.Frame, raycastTarget: false),
                UiNode.Make("picIcon").Fill(8f, 8f, 8f, 8f).Image(C.IconSlot, raycastTarget: false),
                UiNode.Make("picLocked").Fill(8f, 8f, 8f, 8f).Image(C.Lock, raycastTarget: false).Add(
                    UiNode.Make("lblLock").Fill(4f, 0f, 4f, 0f).Text("LOCKED", lockFont, C.Ink, more: HeroScreenNodes.OneLine)),
                .. extra,
                UiNode.Make("picLoadHeroKuang").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Size(0f, 30f)
                    .Image(C.Gold, raycastTarget: false).Active(false).Add(
                        UiNode.Make("lblInUse").Fill(4f, 0f, 4f, 0f).Text(inUse, 20, C.Backdrop, more: HeroScreenNodes.OneLine)),
                Dot(),
            ]);

    /// <summary>The level-up button at <paramref name="x"/>: its label, the fragments line with their icon, and a red dot.</summary>
    public static UiNode UpgradeButton(float x) =>
        Box("btnUpgrade", x, 20f, 450f, 160f).Image(C.Violet).Button().Add(
            Label("lblName", 0f, 12f, 450f, 70f, 50, C.Ink),
            Label("lblValue", 60f, 88f, 360f, 56f, 38, C.Ink).Add(
                Box("icon", -10f, 3f, 50f, 50f).Image(C.Fragment, raycastTarget: false)),
            Dot());

    /// <summary>The unlock button at <paramref name="x"/>: its label and the price with the currency's icon.</summary>
    public static UiNode UnlockButton(float x) =>
        Box("btnUnlock", x, 20f, 450f, 160f).Image(C.Orange).Button().Add(
            Label("lblName", 0f, 12f, 450f, 70f, 50, C.Ink),
            Box("picMoneyIcon", 130f, 92f, 50f, 50f).Image(C.Gem, raycastTarget: false),
            Label("lblMoneyAmount", 190f, 88f, 200f, 56f, 40, C.Ink, TextAnchor.MiddleLeft));
}
