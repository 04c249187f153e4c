using System.Globalization;
using Lanternhold.Game.Data;
using Lanternhold.Game.Shell;
using Lanternhold.Game.Shell.Config;

namespace Lanternhold.Game.State;

/// <summary>
/// The socket rules: setting a held gem into a piece, taking it out again, and the reset that gives back what a
/// piece's levels cost. Each operation checks everything it relies on and, when it refuses, changes nothing, so a
/// screen that shows stale state cannot overdraw the bag or lose a gem.
/// </summary>
public sealed partial class InventoryDoc
{
    /// <summary>What a reset gives back: the gold and material its levels cost, and its gems in socket order.</summary>
    public sealed record ResetRefund(int Gold, int Material, IReadOnlyList<int> Gems);

    /// <summary>Socket <paramref name="socket"/> of a piece of that quality takes a gem (Blue opens one socket, Red four).</summary>
    public static bool IsSocketOpen(int quality, int socket) =>
        GameConfig.UnlockInlayFunction && socket >= 0 && socket < Tools.GetEquipGemSlotNum(quality);

    /// <summary>Whether the gem's row names the body part among those it fits.</summary>
    public static bool GemFits(int gemId, int bodyPart) =>
        Row(gemId) is { Type: (int)ItemType.Gem } row && Array.IndexOf(row.BodyPart, bodyPart) >= 0;

    /// <summary>
    /// Sets one held gem into an open, empty socket of the piece whose body part it fits, and takes it from the
    /// bag. Refused (false, nothing changed) for an unknown piece, a closed or filled socket, a gem that does not
    /// fit or one not held. The caller marks the document dirty.
    /// </summary>
    public bool InlayGem(int uid, int socket, int gemId)
    {
        if (!Data.EquipmentList.TryGetValue(uid, out var piece)) return Refuse("inlay", uid, socket);
        if (!IsSocketOpen(piece.Quality, socket) || socket >= piece.Gems.Length || piece.Gems[socket] != 0) return Refuse("inlay", uid, socket);
        if (!GemFits(gemId, BodyPartOf(piece)) || GetItemCount(gemId) < 1) return Refuse("inlay", uid, socket);
        piece.Gems[socket] = gemId;
        RemoveItem(gemId, 1, false);
        return true;
    }

    /// <summary>Takes the gem out of a filled socket and back into the bag, saved; false (nothing changed) for an empty socket.</summary>
    public bool RemoveGem(int uid, int socket)
    {
        if (!Data.EquipmentList.TryGetValue(uid, out var piece) || socket < 0 || socket >= piece.Gems.Length || piece.Gems[socket] == 0)
            return Refuse("remove a gem from", uid, socket);
        var gem = piece.Gems[socket];
        piece.Gems[socket] = 0;
        AddItem(gem, 1, true);
        return true;
    }

    /// <summary>What resetting the piece would give back; none for an unknown piece.</summary>
    public ResetRefund? GetResetRefund(int uid)
    {
        if (!Data.EquipmentList.TryGetValue(uid, out var piece)) return null;
        var part = BodyPartOf(piece);
        var gems = piece.Gems.Where(g => g != 0).ToList();
        return new ResetRefund(GetEquipmentUpgradeAllGoldCost(part, piece.Level), GetEquipmentUpgradeAllYinCost(part, piece.Level), gems);
    }

    /// <summary>
    /// The reset as one step: the piece goes back to level 1 with empty sockets, and the gold, the material and
    /// every gem are given back; the gem lists are told to redraw. Returns what was given back, or none (nothing
    /// changed) for an unknown piece.
    /// </summary>
    public ResetRefund? ResetEquipment(int uid, PlayerDoc player)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (GetResetRefund(uid) is not { } refund) return null;
        DowngradeLevel(uid);
        player.Gold += refund.Gold;
        if (refund.Material > 0) AddItem(UpgradeMaterialId, refund.Material, true);
        foreach (var gem in refund.Gems) AddItem(gem, 1, true);
        EventDispatcher.Instance.InvokeTrigger(EventName.RefreshGemInventory, null);
        return refund;
    }

    private static bool Refuse(string what, int uid, int socket)
    {
        DebugTool.LogError(string.Format(CultureInfo.InvariantCulture, "can not {0} socket {1} of equipment {2}", what, socket, uid));
        return false;
    }
}
