using System.Globalization;
using System.Numerics;
using Lanternhold.Engine;
using Lanternhold.Engine.UI;
using Lanternhold.Game.Data;
using Lanternhold.Game.Online;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;
using Lanternhold.Game.State;
using Tinloom;
using AudioGroup = Lanternhold.Game.Shell.Sound.AudioGroup;

namespace Lanternhold.Game.Screens.Equipment;

/// <summary>
/// The merge step: the inventory changes at the press, through the player state's checked merge, and the
/// animation only shows it. The content takes no touches while an animation runs; every animation is a tween
/// sequence that always completes (the effects are pictures on top), so no merge waits on an effect finishing.
/// </summary>
public sealed partial class MergeView
{
    public const float MergeSeconds = 3f, OneKeySeconds = 1f;

    private static readonly (int manual, int type, string analytics)[] Reports =
    [
        (1, 3, AnalyticsPointName.Weapon_Merge), (2, 5, AnalyticsPointName.Stone_Merge),
        (2, 3, AnalyticsPointName.Weapon_MergeAll), (2, 5, AnalyticsPointName.Stone_MergeAll),
    ];

    public CanvasGroup? equipGrid0CG, equipGrid1CG, equipArrowCG, gemGrid0CG, gemGrid1CG, gemArrowCG;
    public GameObject? equipToMergeRoot, gemToMergeRoot;
    public SkeletonAnimation? equipMergeVfx1, equipMergeVfx2, gemMergeVfx1, gemMergeVfx2, onekeyVfx;

    private Sequence? equipMsequence, gemMsequence, onekeySequence;
    private EquipmentSaveItem? mergedBefore;
    private Item? gemBefore;

    /// <summary>Whether a merge animation is running (the content takes no touches then).</summary>
    public bool IsAnimating => equipMsequence is { IsActive: true } || gemMsequence is { IsActive: true } || onekeySequence is { IsActive: true };

    private void InitMergeAnimation()
    {
        equipGrid0CG = Find<CanvasGroup>(EquipMingle + "Grid/0/Anim");
        equipGrid1CG = Find<CanvasGroup>(EquipMingle + "Grid/1/Anim");
        equipArrowCG = Find<CanvasGroup>(EquipMingle + "picArrow");
        gemGrid0CG = Find<CanvasGroup>(GemMingle + "Grid/0/Anim");
        gemGrid1CG = Find<CanvasGroup>(GemMingle + "Grid/1/Anim");
        gemArrowCG = Find<CanvasGroup>(GemMingle + "picArrow");
        equipToMergeRoot = Obj(EquipMingle + "ToMerge");
        gemToMergeRoot = Obj(GemMingle + "ToMerge");
        equipMergeVfx1 = Find<SkeletonAnimation>(EquipMingle + "SrcMerge/fx_ui_zb_1");
        equipMergeVfx2 = Find<SkeletonAnimation>(EquipMingle + "ToMerge/fx_ui_zb_2");
        gemMergeVfx1 = Find<SkeletonAnimation>(GemMingle + "SrcMerge/fx_ui_bs_1");
        gemMergeVfx2 = Find<SkeletonAnimation>(GemMingle + "ToMerge/fx_ui_bs_2");
        onekeyVfx = Find<SkeletonAnimation>("Content/OneKeyVfx");
    }

    /// <summary>The source's record as it was before the merge (one quality lower).</summary>
    public EquipmentSaveItem? GetPrevSrcItem() => mergedBefore?.Clone();

    public void OnBtnEquipMingleClick()
    {
        if (srcItem?.SaveDoc is not { } source || gridItems.Count == 0 || gridItems.Contains(null) || IsAnimating) return;
        ActiveEquipMingle(false);
        foreach (var cell in equipSlots) if (cell is not null) cell.OnItemClick -= onGridItem;
        SoundManager.Instance.PlayAudio(ConfigId.equip_merge, AudioGroup.UI, 1f);
        var before = source.Clone();
        if (!MergeEquipSuccess())
        {
            ClearEquip();
            return;
        }
        mergedBefore = before;
        Lock(true);
        equipMsequence?.Kill();
        var twoMaterials = Tools.IsItemBigQuality(before.Quality);
        equipMsequence = MergeAnimation(equipGrid0CG!, twoMaterials ? equipGrid1CG : null, equipArrowCG!, equipToMergeRoot!,
            equipMergeVfx1, equipMergeVfx2, 34f, 54f, OnFinishedMergeEquipSuccess);
    }

    /// <summary>
    /// The source rises one quality and the materials go (taken off first when worn, their gems back in the bag);
    /// then the merge is counted and reported. False, with nothing changed, when the state refuses the choice.
    /// </summary>
    public bool MergeEquipSuccess()
    {
        var source = srcItem!.SaveDoc!;
        var materials = gridItems.Select(c => c!.SaveDoc!.Uid).ToList();
        if (!InventoryDoc.Doc.MergeEquipment(source.Uid, materials))
        {
            Log.Warning($"{ViewName}: the merge of {source.Uid} with {string.Join(",", materials)} was refused");
            return false;
        }
        EventDispatcher.Instance.InvokeTrigger(EventName.OnEquipMerge, srcItem);
        CountMerge();
        RefreshEquipDotIcon();
        Report(0);
        return true;
    }

    public void OnFinishedMergeEquipSuccess()
    {
        if (srcItem is not null && GetPrevSrcItem() is { } before) mergeSuccessView!.OnOpenManul(new object[] { 0, before });
        ClearEquip();
        Lock(false);
    }

    public void OnBtnGemMingleClick()
    {
        if (srcGem?.Data is null || gemGridItems.Count == 0 || gemGridItems.Contains(null) || IsAnimating) return;
        ActiveGemMingle(false);
        foreach (var cell in gemSlots) if (cell is not null) cell.OnItemClick -= onGemGridItem;
        SoundManager.Instance.PlayAudio(ConfigId.stone_up_success, AudioGroup.UI, 1f);
        if (!MergeGemSuccess())
        {
            ClearGem();
            return;
        }
        Lock(true);
        gemMsequence?.Kill();
        gemMsequence = MergeAnimation(gemGrid0CG!, gemGrid1CG, gemArrowCG!, gemToMergeRoot!, gemMergeVfx1, gemMergeVfx2, -7f, -2f,
            OnFinishedMergeGemSuccess);
    }

    /// <summary>Three gems of the source's id become one of the next level (the state announces the new gem); then counted and reported.</summary>
    public bool MergeGemSuccess()
    {
        var gem = srcGem!.Data!;
        if (!InventoryDoc.Doc.MergeGem(gem.Id))
        {
            Log.Warning($"{ViewName}: the merge of gem {gem.Id} was refused");
            return false;
        }
        gemBefore = gem;
        CountMerge();
        RefreshGemDotIcon();
        Report(1);
        return true;
    }

    public void OnFinishedMergeGemSuccess()
    {
        if (srcGem is not null && gemBefore is not null) mergeSuccessView!.OnOpenManul(new object[] { 1, gemBefore });
        ClearGem();
        Lock(false);
    }

    /// <summary>
    /// Merges all low equipment (to quality 4) or all low gems (to level 3) of the current tab at once. The merge
    /// happens at the press; the effect plays for <see cref="OneKeySeconds"/> with the content locked, then the
    /// results show.
    /// </summary>
    public void OnBtnOneKeyClick()
    {
        if (IsAnimating) return;
        var enough = toggleIndex == 0
            ? InventoryDoc.Doc.CheckAutoMergeEquipmentList().Count >= 3
            : InventoryDoc.Doc.CheckAutoMergeGemList().Count >= 1;
        if (!enough) return;
        var show = MergeOneKey();
        Lock(true);
        PlayEffect(onekeyVfx);
        onekeySequence?.Kill();
        onekeySequence = Tween.Sequence().AppendInterval(OneKeySeconds).AppendCallback(() =>
        {
            onekeyVfx?.gameObject.SetActive(false);
            Lock(false);
            show?.Invoke();
        });
    }

    /// <summary>The one-key merge of the current tab; returns how to show its result, or none when nothing merged.</summary>
    public Action? MergeOneKey()
    {
        DebugTool.Log("toggleIndex:" + toggleIndex.ToString(CultureInfo.InvariantCulture));
        var show = toggleIndex == 1 ? MergeGemOneKey() : MergeEquipOneKey();
        Report(toggleIndex == 1 ? 3 : 2);
        return show;
    }

    public Action? MergeEquipOneKey()
    {
        var inventory = InventoryDoc.Doc;
        inventory.MergeBelowQuality(4);
        inventory.Save();
        if (inventory.mergeItems.Count == 0) return null;
        var merged = inventory.mergeItems.ToList();
        EventDispatcher.Instance.InvokeTrigger(EventName.OnEquipAutoMerge, merged);
        RefreshEquipmentList();
        RefreshEquipDotIcon();
        return () => mergeSuccessView!.OnOpenAuto(new object[] { 0, merged });
    }

    public Action? MergeGemOneKey()
    {
        var inventory = InventoryDoc.Doc;
        inventory.MergeGemBelowLevel(3);
        DebugTool.Log("count:" + inventory.mergeGemItems.Count.ToString(CultureInfo.InvariantCulture));
        if (inventory.mergeGemItems.Count == 0) return null;
        var made = inventory.mergeGemItems.ToList();
        EventDispatcher.Instance.InvokeTrigger(EventName.OnGemAutoMerge, made);
        RefreshGemList();
        RefreshGemDotIcon();
        return () => mergeSuccessView!.OnOpenAuto(new object[] { 1, made });
    }

    /// <summary>
    /// The merge animation of either tab: the materials shrink into the source over half a second, the result and
    /// its arrow appear at 1.5 s, and at 3 s everything is put back and <paramref name="onFinished"/> runs.
    /// </summary>
    private static Sequence MergeAnimation(CanvasGroup grid0, CanvasGroup? grid1, CanvasGroup arrow, GameObject resultRoot,
        SkeletonAnimation? startVfx, SkeletonAnimation? endVfx, float arrowFrom, float arrowTo, Action onFinished)
    {
        var arrowRect = arrow.gameObject.rectTransform!;
        void Reset(CanvasGroup? grid)
        {
            if (grid is null) return;
            grid.alpha = 1f;
            grid.gameObject.rectTransform!.anchoredPosition = Vector2.Zero;
            grid.transform.localScale = Vector3.One;
        }
        var sequence = Tween.Sequence().OnStart(() =>
        {
            Reset(grid0);
            Reset(grid1);
            arrow.alpha = 0f;
            arrowRect.anchoredPosition = new Vector2(arrowFrom, 633f);
            resultRoot.SetActive(false);
            PlayEffect(startVfx);
        });
        sequence.Append(grid0.TweenFade(0f, 0.5f))
            .Join(grid0.gameObject.rectTransform!.TweenAnchorPos(new Vector2(grid1 is null ? 0f : 97f, 172f), 0.5f))
            .Join(grid0.transform.TweenScale(0.5f, 0.5f));
        if (grid1 is not null)
            sequence.Join(grid1.TweenFade(0f, 0.5f))
                .Join(grid1.gameObject.rectTransform!.TweenAnchorPos(new Vector2(-97f, 172f), 0.5f))
                .Join(grid1.transform.TweenScale(0.5f, 0.5f));
        sequence.AppendInterval(1f)
            .AppendCallback(() =>
            {
                resultRoot.SetActive(true);
                PlayEffect(endVfx);
            })
            .Append(arrow.TweenFade(1f, 0.5f))
            .Join(arrowRect.TweenAnchorPos(new Vector2(arrowTo, 633f), 0.5f))
            .AppendInterval(1f)
            .AppendCallback(() =>
            {
                Reset(grid0);
                Reset(grid1);
                arrow.alpha = 1f;
                arrowRect.anchoredPosition = new Vector2(arrowTo, 633f);
                startVfx?.gameObject.SetActive(false);
                endVfx?.gameObject.SetActive(false);
                onFinished();
            });
        return sequence;
    }

    private static void PlayEffect(SkeletonAnimation? effect)
    {
        if (effect is null) return;
        effect.gameObject.SetActive(true);
        effect.AnimationState.SetAnimation(0, "animation", false);
    }

    private void KillEquipAnimation(bool complete) => equipMsequence?.Kill(complete);

    private void KillGemAnimation(bool complete) => gemMsequence?.Kill(complete);

    /// <summary>On closing, a running animation is finished at once, so the content is unlocked and the tab cleared.</summary>
    private void KillMergeAnimations()
    {
        equipMsequence?.Kill(true);
        gemMsequence?.Kill(true);
        onekeySequence?.Kill(true);
    }

    private void Lock(bool locked)
    {
        if (contentCG is not null) Tools.CanvasGroupInteractivity(contentCG, !locked);
    }

    /// <summary>The daily merge quest counts every merge made by hand.</summary>
    private static void CountMerge()
    {
        if (DataManager.GetQuestData().GetDataById(QuestID.Daily_4) is { } quest) quest.NowCount += 1;
    }

    private static void Report(int row)
    {
        var (manual, type, analytics) = Reports[row];
        TidewellProxy.SendEvent(TidewellEventAction.equip_merge, new TidewellEquipEvent { manual = manual, equip_type = type });
        AnalyticsEvent.SendPairedEvent(analytics);
    }
}
