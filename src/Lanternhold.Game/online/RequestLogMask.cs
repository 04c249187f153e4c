/*
 * Parses a text as JSON, walks its objects and arrays recursively, overwrites secret values in
 * place and serialises the changed tree.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lanternhold.Game.Online;

/// <summary>Makes request and reply texts fit for the debug log: the values of token and code members are masked.</summary>
internal static class RequestLogMask
{
    private static readonly HashSet<string> secretMembers = new(StringComparer.Ordinal)
    {
        "id_token", "identity_token", "code", "session_token", "ks_auth_token", "access_token", "gift_id",
    };

    public static string Mask(string? text)
    {
        if (string.IsNullOrEmpty(text)) return "";
        JsonNode? node;
        // Text that does not parse is reported by length only, keeping its content out of the log.
        try { node = JsonNode.Parse(text); }
        catch (JsonException) { return $"<{text.Length} characters, not JSON>"; }
        // Parse returns null for the JSON literal null.
        if (node is null) return "null";
        MaskNode(node);
        return node.ToJsonString();
    }

    private static void MaskNode(JsonNode node)
    {
        switch (node)
        {
            case JsonObject obj:
                // Names are copied first because obj is assigned to inside the loop.
                foreach (var name in obj.Select(p => p.Key).ToArray())
                {
                    var child = obj[name];
                    if (child is null) continue;
                    // A secret name holding an object or array is walked instead:
                    // {"code":{"id_token":"x"}} becomes {"code":{"id_token":"***"}}.
                    if (secretMembers.Contains(name) && child is JsonValue) obj[name] = "***";
                    else MaskNode(child);
                }
                break;
            case JsonArray array:
                foreach (var child in array)
                    if (child is not null) MaskNode(child);
                break;
        }
    }
}
