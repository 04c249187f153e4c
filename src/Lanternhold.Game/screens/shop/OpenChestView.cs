using System.Collections;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Screens.Common;
using Lanternhold.Game.Screens.Equipment;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.Shell.Selectors;
using Lanternhold.Game.Shell.Sound;
using Lanternhold.Game.State;
using Tinloom;

namespace Lanternhold.Game.Screens.Shop;

/// <summary>
/// Shows what a shop chest gave ("OpenChestView"): the chest's animation and sounds, then the results one by one,
/// each high-quality one first on a full-screen show that waits for a tap. The items are in the inventory already;
/// a result's cell opens its detail popup without action buttons.
/// </summary>
public sealed class OpenChestView : ListeningView
{
    public const int GemChestId = 3;
    public const float FlyMs = 1500f, OpenMs = 1000f, PanelPopMs = 200f, SpecialStepMs = 320f, StepMs = 120f;
    public const int SpecialEquipment = 1, SpecialGem = 2;

    private static readonly Dictionary<int, string> sfx = new()
    {
        [1] = "open_chestbox_2",
        [2] = "open_chestbox_3",
        [3] = "open_chestbox_stone",
    };

    public GameObject? openChestResult;
    public GameObject? openChestSpecial;
    /// <summary>The result cell templates, one for equipment and one for gems.</summary>
    public const string ItemTemplatePath = UIItemBase.ResPath + "OpenChestItemTemplate";
    public const string GemItemTemplatePath = UIItemBase.ResPath + "OpenChestGemItemTemplate";

    public Template? itemTemplate;
    public Template? gemItemTemplate;

    /// <summary>Run after the player closed the view (the guide waits on it).</summary>
    public Action? OnHideOpenChest;

    /// <summary>True while results are still being revealed.</summary>
    public bool Showing { get; private set; }

    /// <summary>True while a full-screen show waits for the player's tap.</summary>
    public bool showSpecial { get; private set; }

    private Transform? container;
    private Selector? chestSelector, specialSelector;
    private ItemSlot? specialItem;
    private GemSlot? specialGem;
    private Routine? reveal;
    private readonly List<BaseItemSlot> cells = new();
    private Button? btnBackground, btnSpecial;
    private readonly Action<BaseItemSlot> onEquipItemClick, onGemItemClick;

    public OpenChestView()
    {
        onEquipItemClick = OnEquipItemClick;
        onGemItemClick = OnGemItemClick;
    }

    /// <summary>The result cells of the current opening, in result order.</summary>
    public IReadOnlyList<BaseItemSlot> Cells => cells;

    public override string GetViewName() => ViewName.OpenChestView;

    public override void InitView()
    {
        base.InitView();
        openChestResult = gameObject.Find("Content/Result");
        container = openChestResult?.transform.Find("Container");
        openChestSpecial = gameObject.Find("Content/SpecialShow");
        btnBackground = gameObject.Need<Button>("picBg");
        btnSpecial = gameObject.Need<Button>("Content/SpecialShow");
        itemTemplate = Tinloom.ResourceManager.Load<Template>(ItemTemplatePath);
        gemItemTemplate = Tinloom.ResourceManager.Load<Template>(GemItemTemplatePath);
        chestSelector = gameObject.GetComponent<Selector>();
        specialSelector = openChestSpecial?.GetComponent<Selector>();
        specialItem = openChestSpecial?.Find<ItemSlot>("Item");
        specialGem = openChestSpecial?.Find<GemSlot>("Gem");
        specialItem?.EnsureInit();
        specialGem?.EnsureInit();
    }

    protected override void Listen(bool on)
    {
        ScreenParts.Hook(btnBackground!.onClick, HideOpenChest, on);
        ScreenParts.Hook(btnSpecial!.onClick, HideSpecial, on);
    }

    /// <summary>Shows chest <paramref name="id"/> opening and starts revealing <paramref name="items"/>; returns at once.</summary>
    public void ShowOpenChest(int id, List<int> items)
    {
        ArgumentNullException.ThrowIfNull(items);
        chestSelector?.Select(id);
        if (reveal is not null) StopRoutine(reveal);
        reveal = StartRoutine(ShowResult(id, items.ToArray()));
    }

    /// <summary>The player's close: ignored while results are still coming.</summary>
    public void HideOpenChest()
    {
        if (Showing) return;
        ViewManager.Instance.CloseView(GetViewName());
        openChestResult?.SetActive(false);
        OnHideOpenChest?.Invoke();
    }

    /// <summary>The player's tap on the full-screen show.</summary>
    public void HideSpecial() => showSpecial = false;

    public override void OnClose()
    {
        base.OnClose();
        if (reveal is not null) StopRoutine(reveal);
        reveal = null;
        Showing = false;
        showSpecial = false;
    }

    private IEnumerator ShowResult(int id, int[] items)
    {
        Showing = true;
        showSpecial = false;
        openChestSpecial?.SetActive(false);
        PlaySound("boxfairy_fly");
        yield return new WaitForSeconds(FlyMs / 1000f);
        if (sfx.TryGetValue(id, out var sound)) PlaySound(sound);
        yield return new WaitForSeconds(OpenMs / 1000f);

        ClearCells();
        openChestResult?.SetActive(true);
        var isEquip = id != GemChestId;
        var template = isEquip ? itemTemplate : gemItemTemplate;
        if (template is null || container is null)
        {
            DebugTool.LogError("OpenChestView has no result template or container");
            Showing = false;
            yield break;
        }
        foreach (var _ in items)
        {
            var go = EngineObject.Instantiate(template, container);
            go.SetActive(true);
            var cell = go.GetComponent<BaseItemSlot>()!;
            cell.EnsureInit();
            go.transform.Find("parent")?.gameObject.SetActive(false);
            if (isEquip)
            {
                go.transform.Find("parent/picdi")?.gameObject.SetActive(false);
                go.transform.Find("parent/Gems")?.gameObject.SetActive(false);
            }
            cell.OnItemClick += isEquip ? onEquipItemClick : onGemItemClick;
            cells.Add(cell);
        }

        if (openChestResult is not null)
        {
            openChestResult.transform.localScale = new Vector3(1.2f, 1.2f, 1f);
            openChestResult.transform.TweenScale(1f, PanelPopMs / 1000f);
        }
        yield return new WaitForSeconds(PanelPopMs / 1000f);
        yield return null;

        for (var i = 0; i < cells.Count; i++)
        {
            var special = SpecialShow(isEquip, items[i]);
            PlaySound(special ? "super_item" : "boxitem_born");
            if (special)
            {
                showSpecial = true;
                openChestSpecial?.SetActive(true);
                yield return new WaitUntil(() => !showSpecial);
                openChestSpecial?.SetActive(false);
            }
            var cell = cells[i];
            cell.transform.Find("parent")?.gameObject.SetActive(true);
            cell.transform.Find("parent/ui_box_outline")?.gameObject.SetActive(special);
            cell.transform.Find("parent/ui_box_light")?.gameObject.SetActive(!special);
            FillItem(cell, items[i], isEquip);
            if (special && isEquip && container is not null)
                ShowAnimation(cell, cell.transform.InverseTransformPoint(container.position));
            yield return new WaitForSeconds((special ? SpecialStepMs : StepMs) / 1000f);
        }
        Showing = false;
        reveal = null;
    }

    /// <summary>
    /// Whether a result gets the full-screen show: equipment above quality 3, gems of level 3 or more. A special
    /// result is filled into the show's cell.
    /// </summary>
    public bool SpecialShow(bool isEquip, int itemId)
    {
        bool special;
        if (isEquip) special = InventoryDoc.Doc.GetEquipment(itemId) is { Quality: > 3 };
        else special = DataManager.GetItemData().GetItemById(itemId) is { } gem && gem.Data.Data.Level >= 3;
        if (!special) return false;
        specialSelector?.Select(isEquip ? SpecialEquipment : SpecialGem);
        if (isEquip && specialItem is not null) FillItem(specialItem, itemId, true);
        if (!isEquip && specialGem is not null) FillItem(specialGem, itemId, false);
        return true;
    }

    /// <summary>Shows a saved piece (by uid) or a gem (by item id) in a cell.</summary>
    public void FillItem(BaseItemSlot cell, int itemId, bool equipOrGem)
    {
        ArgumentNullException.ThrowIfNull(cell);
        if (equipOrGem && cell is ItemSlot slot)
        {
            slot.InitData(InventoryDoc.Doc.GetEquipment(itemId));
            slot.OnRefresh();
        }
        else if (!equipOrGem && cell is GemSlot gem)
        {
            gem.InitData(DataManager.GetItemData().GetItemClone(itemId));
            gem.OnRefresh();
        }
    }

    /// <summary>Flies a result's card in from <paramref name="from"/> (the cell's local space), shrinking from double size.</summary>
    public static void ShowAnimation(BaseItemSlot cell, Vector3 from)
    {
        ArgumentNullException.ThrowIfNull(cell);
        if (cell.transform.Find("parent") is not { } card) return;
        Tween.Sequence()
            .OnStart(() =>
            {
                card.localPosition = from;
                card.localScale = new Vector3(2f, 2f, 1f);
            })
            .Append(card.TweenLocalMove(Vector3.Zero, 0.2f))
            .Join(card.TweenScale(1f, 0.2f));
    }

    public void OnEquipItemClick(BaseItemSlot cell)
    {
        if (cell is not ItemSlot { SaveDoc: not null }) return;
        ViewManager.Instance.OpenView<EquipInfoView>(EquipInfoView.ViewName, cell).ActiveInfoButton(false);
    }

    /// <summary>Opens the gem's popup without its way to the forge; a build without the popup logs the miss and opens nothing.</summary>
    public void OnGemItemClick(BaseItemSlot cell)
    {
        if (Tinloom.ResourceManager.Load<Template>(ViewManager.Instance.resPath + ViewName.GemInfoView) is null)
        {
            DebugTool.LogError("no gem card screen " + ViewName.GemInfoView);
            return;
        }
        if (cell is not GemSlot { Data: not null }) return;
        ViewManager.Instance.OpenView<GemInfoView>(ViewName.GemInfoView, cell).ActiveInfoButton(false);
    }

    private void ClearCells()
    {
        foreach (var cell in cells)
            if (!cell.IsDestroyed) EngineObject.Destroy(cell.gameObject);
        cells.Clear();
        if (container is null) return;
        for (var i = container.childCount - 1; i >= 0; i--) EngineObject.Destroy(container.GetChild(i).gameObject);
    }

    private static void PlaySound(string name) => SoundManager.Instance.PlayAudio(name, AudioGroup.UI, 1f);
}
