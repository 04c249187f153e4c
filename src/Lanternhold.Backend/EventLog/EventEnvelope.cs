using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Lanternhold.Backend.EventLog;

/// <summary>
/// A deciphered and checked event-log envelope. <see cref="TryOpen"/> takes the posted body (Base64 of AES-128-ECB
/// with PKCS#7 padding over UTF-8 JSON) and answers null, with the reason, for anything that is not a well-formed
/// envelope of a known action with at most one record.
/// </summary>
internal sealed record EventEnvelope(string EventId, string Country, int UserSegment, string Action, string PlayerUid, string EventsJson)
{
    public const int MaxIdLength = 256;
    public const int MaxUidLength = 128;

    /// <summary>The actions the game sends, by name.</summary>
    public static readonly HashSet<string> Actions = new(StringComparer.Ordinal)
    {
        "finish_guide", "start_battle", "end_battle", "revive_at", "reach_boss", "shop_chest_10", "shop_chest_1",
        "shop_role_pack", "shop_chapter_pack", "shop_diamond", "shop_bank", "res_change", "newbie_task", "daily_task",
        "weekly_task", "hero_show_view", "hero_unlock", "hero_upgrade", "energy_ad", "energy_diamond", "sign_in",
        "equip_reset_level", "equip_merge", "equip_gem_in", "equip_gem_out", "equip_get", "view_show",
    };

    public static EventEnvelope? TryOpen(byte[] body, byte[] key, out string reason)
    {
        string json;
        try
        {
            var cipher = Convert.FromBase64String(Encoding.ASCII.GetString(body).Trim());
            using var aes = Aes.Create();
            aes.Key = key;
            json = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(aes.DecryptEcb(cipher, PaddingMode.PKCS7));
        }
        catch (Exception e) when (e is FormatException or CryptographicException or ArgumentException)
        {
            reason = "the body is not an enciphered event";
            return null;
        }

        try
        {
            using var doc = JsonDocument.Parse(json);
            return Check(doc.RootElement, out reason);
        }
        catch (JsonException)
        {
            reason = "the deciphered body is not JSON";
            return null;
        }
    }

    private static EventEnvelope? Check(JsonElement root, out string reason)
    {
        reason = "";
        if (root.ValueKind != JsonValueKind.Object) return Fail("the envelope is not an object", out reason);
        if (!Text(root, "event_id", MaxIdLength, allowEmpty: false, out var id)) return Fail("event_id must be a non-empty text", out reason);
        if (!Text(root, "country", 8, allowEmpty: false, out var country)) return Fail("country must be a short text", out reason);
        if (!root.TryGetProperty("user_segment", out var segment) || !segment.TryGetInt32(out var userSegment))
            return Fail("user_segment must be a whole number", out reason);
        if (!Text(root, "action", 64, allowEmpty: false, out var action) || !Actions.Contains(action))
            return Fail("action must name a known action", out reason);
        if (!Text(root, "player_uid", MaxUidLength, allowEmpty: true, out var uid)) return Fail("player_uid must be a text", out reason);
        if (!root.TryGetProperty("events", out var events) || events.ValueKind != JsonValueKind.Array || events.GetArrayLength() > 1)
            return Fail("events must be a list of at most one record", out reason);
        foreach (var record in events.EnumerateArray())
            if (record.ValueKind != JsonValueKind.Object) return Fail("an event record must be an object", out reason);
        return new EventEnvelope(id, country, userSegment, action, uid, events.GetRawText());
    }

    private static bool Text(JsonElement root, string name, int maxLength, bool allowEmpty, out string value)
    {
        value = "";
        if (!root.TryGetProperty(name, out var e) || e.ValueKind != JsonValueKind.String) return false;
        value = e.GetString()!;
        return value.Length <= maxLength && (allowEmpty || value.Length > 0);
    }

    private static EventEnvelope? Fail(string why, out string reason)
    {
        reason = why;
        return null;
    }
}
