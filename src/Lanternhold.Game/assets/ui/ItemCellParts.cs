using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Assets.Art;
using Lanternhold.Game.Data;
using Lanternhold.Game.Screens.Equipment;
using Lanternhold.Game.Shell.Widgets;
using Tinloom;

namespace Lanternhold.Game.Assets.UI;

/// <summary>
/// The pieces item cells are laid out from, shared by the cell templates and the screens that place cells of
/// their own (the worn slots of the equipment screen). Sizes are for a square cell of <see cref="Side"/>.
/// </summary>
public static class ItemCellParts
{
    public const float Side = 180f;
    public const float SocketSide = 28f;

    /// <summary>Placed by its top left corner, measured from the parent's top left.</summary>
    public static UiNode TopLeft(UiNode node, float left, float top, float width, float height) =>
        node.Anchor(0f, 1f).At(left, -top, width, height);

    public static UiNode BottomRight(UiNode node, float right, float bottom, float width, float height) =>
        node.Anchor(1f, 0f).At(-right, bottom, width, height);

    /// <summary>Background, icon (the click target), frame and amount, in drawing order.</summary>
    public static UiNode[] Base(string frameWord = "white") =>
    [
        UiNode.Make("picIcon").Fill(22f, 22f, 22f, 22f).Image(Color.white).Button(),
        UiNode.Make("pickuang").Fill().Image(Color.white, "zb_dikuang_" + frameWord, Item.ItemsAtlas, raycastTarget: false),
    ];

    public static UiNode Background(string word = "white") =>
        UiNode.Make("picdi").Fill().Image(Color.white, "zb_di_" + word, Item.ItemsAtlas, raycastTarget: false);

    public static UiNode Amount() =>
        BottomRight(UiNode.Make("lblAmount"), 14f, 10f, 150f, 44f)
            .Text("", 34, ItemCellColors.Ink, TextAnchor.LowerRight, t => t.fontStyle = FontStyle.Bold);

    /// <summary>The tick, the dark cover and the selection frame, hidden until a screen switches them on.</summary>
    public static UiNode[] Marks() =>
    [
        UiNode.Make("picBlack").Fill(6f, 6f, 6f, 6f).Image(ItemCellColors.Cover, raycastTarget: false).Active(false),
        UiNode.Make("picDui").Anchor(0.5f, 0.5f).At(0f, 0f, 96f, 96f).Image(Color.white, ItemArt.Tick, Item.ItemsAtlas, raycastTarget: false).Active(false),
        UiNode.Make("picSelect").Fill(-8f, -8f, -8f, -8f).Image(Color.white, ItemArt.Select, Item.ItemsAtlas, raycastTarget: false)
            .Active(false),
    ];

    public static UiNode Dot() =>
        UiNode.Make("DotIconItem").Anchor(1f, 1f).At(6f, 6f, 44f, 44f).Image(Color.white, ItemArt.Dot, Item.ItemsAtlas, raycastTarget: false).With<DotIconItem>().Active(false);

    /// <summary>The four gem sockets in a row above the cell's bottom band, named "0" to "3".</summary>
    public static UiNode Gems()
    {
        var row = UiNode.Make("Gems").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Pos(0f, 46f).Size(0f, SocketSide);
        const float gap = 6f;
        var start = -(SocketSide * 4f + gap * 3f) / 2f + SocketSide / 2f;
        for (var i = 0; i < 4; i++)
        {
            var socket = UiNode.Make(i.ToString(System.Globalization.CultureInfo.InvariantCulture))
                .Anchor(0.5f, 0.5f).At(start + i * (SocketSide + gap), 0f, SocketSide, SocketSide);
            row.Add(GemSocket(socket, 2f, UiNode.Make("prop").Anchor(0.5f, 1f).At(0f, 40f, 120f, 36f), 32f, 36f, 26));
        }
        return row;
    }

    /// <summary>
    /// A gem socket on <paramref name="node"/>, which the caller has placed: the lock picture, the empty socket and
    /// the gem over it, and the hidden bonus line <paramref name="prop"/> (placed too) with its icon and value.
    /// </summary>
    public static UiNode GemSocket(UiNode node, float gemInset, UiNode prop, float propIconSide, float propValueLeft, int propFontSize) =>
        node.With<GemSlotItem>(BindGemSocket)
            .Image(Color.white, "zb_caowei_suo_white", Item.ItemsAtlas, raycastTarget: false)
            .Add(
                UiNode.Make("picSlot").Fill().Image(Color.white, "zb_caowei_white", Item.ItemsAtlas, raycastTarget: false).Active(false),
                UiNode.Make("picGem").Fill(gemInset, gemInset, gemInset, gemInset).Image(Color.white, raycastTarget: false).Active(false),
                prop.Active(false).Add(
                    UiNode.Make("picPropIcon").Anchor(0f, 0.5f).At(0f, 0f, propIconSide, propIconSide).Image(Color.white, raycastTarget: false),
                    UiNode.Make("lblPropValue").Fill(propValueLeft, 0f, 0f, 0f).Text("", propFontSize, ItemCellColors.Ink, TextAnchor.MiddleLeft)));

    private static void BindGemSocket(GemSlotItem g)
    {
        g.picSuo = g.GetComponent<Image>();
        g.picSlot = g.transform.Find("picSlot")!.gameObject.GetComponent<Image>();
        g.picGem = g.transform.Find("picGem")!.gameObject.GetComponent<Image>();
        g.prop = g.transform.Find("prop")!.gameObject;
        g.picPropIcon = g.transform.Find("prop/picPropIcon")!.gameObject.GetComponent<Image>();
        g.lblPropValue = g.transform.Find("prop/lblPropValue")!.gameObject.GetComponent<Text>();
    }

    /// <summary>A worn-equipment slot of the equipment screen, standing for one body part.</summary>
    public static UiNode EquipSlotNode(string name, EquipType equipType) =>
        UiNode.Make(name).Size(Side, Side).With<EquipSlot>(s => s.equipType = equipType).Add(EquipmentBody());

    /// <summary>The whole body of an equipment cell under "parent".</summary>
    public static UiNode EquipmentBody() =>
        UiNode.Make("parent").Fill().Add(
            Background(),
            UiNode.Make("vfxS").Fill(-14f, -14f, -14f, -14f).Image(Color.white, ItemArt.SGlow, Item.ItemsAtlas, raycastTarget: false).Active(false),
            Base()[0], Base()[1],
            TopLeft(UiNode.Make("picRarity"), 6f, 6f, 56f, 56f).Image(Color.white, "item_rarity_white", Item.ItemsAtlas, raycastTarget: false),
            UiNode.Make("picS").Anchor(1f, 1f).At(-8f, -8f, 54f, 54f).Image(Color.white, ItemArt.SMark, Item.ItemsAtlas, raycastTarget: false).Active(false),
            Gems(),
            UiNode.Make("lvBand").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Pos(0f, 8f).Size(-16f, 38f).Image(ItemCellColors.Band, raycastTarget: false),
            UiNode.Make("lblLv").Anchors(0f, 0f, 1f, 0f).Pivot(0.5f, 0f).Pos(0f, 8f).Size(-36f, 38f)
                .Text("", 28, ItemCellColors.Ink, TextAnchor.MiddleLeft, t => t.fontStyle = FontStyle.Bold),
            BottomRight(UiNode.Make("picQuality"), 12f, 8f, 62f, 38f).Image(Color.white, "equip_quality_purple", Item.ItemsAtlas, raycastTarget: false).Active(false)
                .Add(UiNode.Make("lblLv").Fill().Text("I", 26, ItemCellColors.Ink, more: t => t.fontStyle = FontStyle.Bold)),
            UiNode.Make("Equipped").Anchors(0f, 1f, 1f, 1f).Pivot(0.5f, 1f).Pos(0f, -62f).Size(-30f, 36f).Image(ItemCellColors.Tag, raycastTarget: false).Active(false)
                .Add(UiNode.Make("lblEquipped").Fill().Text("", 24, ItemCellColors.Ink)),
            Marks()[0], Marks()[1], Marks()[2],
            Dot());
}
