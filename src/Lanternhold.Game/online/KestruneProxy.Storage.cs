using Lanternhold.Engine;

namespace Lanternhold.Game.Online;

public static partial class KestruneProxy
{
    public const string TextStorageBulkPath = "/ks/user/me/text_storage/bulk";
    public const string GiftCardPath = "/ks/gift_card";
    public const string GiftCardClaimPath = "/ks/gift_card/claim";
    public const string StorageListQuery = "?category=1&page=1&per_page=99";

    /// <summary>
    /// With no key, the first page (up to 99) of the account's documents; with a key, that entry alone. Entries whose
    /// key is not a document key are dropped, so a cloud text never names a file of its own choosing.
    /// </summary>
    public static async Task<StorageRes> DownloadDoc(string? doc = null)
    {
        if (string.IsNullOrEmpty(doc))
        {
            var list = await Get<StorageRes>(Domain + StoragePath + StorageListQuery);
            if (list.storages is not null)
            {
                var dropped = list.storages.RemoveAll(e => e is null || !DocumentKeys.IsDocumentKey(e.content_key));
                if (dropped > 0) Log.Warning($"backend storage listing: {dropped} entries with unknown keys ignored");
            }
            return list;
        }

        var one = await Get<StorageRes>(Domain + StoragePath + "/" + Uri.EscapeDataString(doc));
        if (one.storage?.content_key is { } key && key != doc)
        {
            Log.Warning("backend storage entry: the reply names another key and is ignored");
            one.storage = null;
        }
        return one;
    }

    /// <summary>Bulk create: the backend adds the entries whose keys the account does not hold yet and leaves the others.</summary>
    public static Task<StorageRes> CreateServerDoc(List<StorageInfo> doc) =>
        Post<StorageRes>(Domain + TextStorageBulkPath, WireJson.Write(doc), true, null);

    /// <summary>Bulk update: every entry is inserted or replaced.</summary>
    public static Task<StorageRes> UpdateServerDoc(List<StorageInfo> doc) =>
        Put<StorageRes>(Domain + TextStorageBulkPath, WireJson.Write(doc));

    /// <summary>The gift cards this account has claimed.</summary>
    public static Task<GiftCardReq> GetGiftCard() => Get<GiftCardReq>(Domain + GiftCardPath);

    /// <summary>Claims a code as typed.</summary>
    public static Task<KSResBase> ClaimGiftCard(string code) =>
        Post<KSResBase>(Domain + GiftCardClaimPath, WireJson.Write(new GiftCardReq { gift_id = code }), true, null);
}
