/*
 * Serves the stored entries of a signed-in account: paged listing, single read, deletion of
 * everything and bulk writing. Map puts the routes into one group that requires a session, which
 * is why the handlers use call.Uid without a null check. Each handler checks its input, calls the
 * store from the context and shapes the answer, with Wire turning stored entries into wire
 * records. The two bulk routes share Bulk and differ in onlyMissing alone.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Lanternhold.Backend.Data;
using Lanternhold.Backend.Ks;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Lanternhold.Backend.Storage;

/// <summary>
/// The account's text storage. A bulk POST adds only the keys the account does not hold yet and leaves the others
/// as they are (the game seeds a new account with default documents at every login); a bulk PUT inserts or replaces
/// every entry. Entries written through the text storage are listed under category 1.
/// </summary>
internal sealed partial class StorageEndpoints : IBackendModule
{
    public const int TextCategory = 1;
    /// <summary>
    /// Both the ceiling for per_page and the value used when it is missing.
    /// </summary>
    public const int MaxPerPage = 100;

    public void Map(IEndpointRouteBuilder routes, BackendContext context)
    {
        var me = routes.MapGroup("/ks/user/me").RequireSession(context);
        // The numbers are bound as text, so that List can answer a bad one with the usual error
        // record.
        me.MapGet("/storage", (HttpContext http, string? category, string? page, string? per_page) => List(KsCall.Of(http), context, category, page, per_page));
        me.MapGet("/storage/{key}", (HttpContext http, string key) => GetOne(KsCall.Of(http), context, key));
        me.MapDelete("/storage", (HttpContext http) => DeleteAll(KsCall.Of(http), context));
        me.MapPost("/text_storage/bulk", (HttpContext http) => Bulk(KsCall.Of(http), context, onlyMissing: true));
        me.MapPut("/text_storage/bulk", (HttpContext http) => Bulk(KsCall.Of(http), context, onlyMissing: false));
    }

    private static IResult List(KsCall call, BackendContext context, string? categoryText, string? pageText, string? perPageText)
    {
        if (!TryQueryNumber(categoryText, out var category)) return BadRequest("category must be a whole number");
        if (!TryQueryNumber(pageText, out var page)) return BadRequest("page must be a whole number");
        if (!TryQueryNumber(perPageText, out var perPage)) return BadRequest("per_page must be a whole number");
        // Numbers out of range are moved into it instead of refused: page=-3 becomes 1 and
        // per_page=500 becomes 100. A missing category goes to the store as null.
        var p = Math.Max(1, page ?? 1);
        var per = Math.Clamp(perPage ?? MaxPerPage, 1, MaxPerPage);
        var (entries, total) = context.Store.ListEntries(call.Uid!, category, p, per);
        // The page count rounds up: 201 entries at 100 a page give (201 + 99) / 100 = 3. With no
        // entries it is 0, and the JSON then leaves it out.
        return KsResults.Json(new StorageReply
        {
            storages = entries.Select(e => Wire(e, withValue: true)).ToList(),
            page = p,
            per_page = per,
            total_count = total,
            total_pages = (total + per - 1) / per,
        });
    }

    /// <summary>
    /// Separates a missing parameter from a bad one: missing gives true with a null value, while
    /// empty text, other text or a number too large for an int gives false.
    /// </summary>
    private static bool TryQueryNumber(string? text, out int? value)
    {
        value = null;
        if (text is null) return true;
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)) return false;
        value = number;
        return true;
    }

    /// <summary>1..64 letters, digits, '_', '-' or '.', and never "." or "..", which name folders wherever keys become paths.</summary>
    internal static bool IsValidKey(string? key) => key is not null && KeyForm().IsMatch(key) && key is not ("." or "..");

    private static IResult GetOne(KsCall call, BackendContext context, string key)
    {
        var entry = context.Store.GetEntry(call.Uid!, key);
        return entry is null
            ? KsResults.Error(StatusCodes.Status404NotFound, ErrorTypes.StorageNotFound, "no entry under that key")
            : KsResults.Json(new StorageReply { storage = Wire(entry, withValue: true) });
    }

    /// <summary>
    /// The reply carries the uid alone and does not say how many entries were removed.
    /// </summary>
    private static IResult DeleteAll(KsCall call, BackendContext context)
    {
        context.Store.DeleteStorage(call.Uid!);
        return KsResults.Json(new LoginReply { user = new UserReply { uid = call.Uid } });
    }

    private static IResult Bulk(KsCall call, BackendContext context, bool onlyMissing)
    {
        // The element type is nullable because a JSON array may hold null, which the loop below
        // refuses. An empty array is valid and goes on to the store.
        var list = ServerJson.TryRead<List<StorageEntry?>>(call.Body);
        if (list is null) return BadRequest("the body is not a JSON array of entries");
        if (list.Count > context.Settings.MaxEntriesPerRequest)
            return KsResults.Error(StatusCodes.Status400BadRequest, ErrorTypes.TooManyEntries, $"at most {context.Settings.MaxEntriesPerRequest} entries per request");
        // The whole list is checked before the store is called, so one bad entry refuses the
        // request with nothing written. Repeated keys are not merged here; they reach the store in
        // request order.
        var entries = new List<(string, string)>(list.Count);
        foreach (var e in list)
        {
            if (e is null || !IsValidKey(e.content_key)) return BadRequest("every entry needs a content_key of 1..64 letters, digits, '_', '-' or '.', and not \".\" or \"..\"");
            if (e.content_value is null) return BadRequest($"the entry '{e.content_key}' has no content_value");
            entries.Add((e.content_key!, e.content_value));
        }
        // The store answers null when the write would take the account over its entry limit, and
        // otherwise the entries to report.
        var written = context.Store.WriteEntries(call.Uid!, entries, onlyMissing, TextCategory, context.NowMs, context.Settings.MaxEntriesPerAccount);
        if (written is null)
            return KsResults.Error(StatusCodes.Status400BadRequest, ErrorTypes.TooManyEntries, $"an account holds at most {context.Settings.MaxEntriesPerAccount} entries");
        // total_count here is the number of entries in this reply, not the number the account
        // holds.
        return KsResults.Json(new StorageReply { storages = written.Select(e => Wire(e, withValue: false)).ToList(), total_count = written.Count });
    }

    /// <summary>
    /// Without withValue the content is null, and the writer then drops that member.
    /// </summary>
    private static StorageEntry Wire(StoredEntry e, bool withValue) => new()
    {
        category = e.Category,
        content_key = e.Key,
        content_value = withValue ? e.Value : null,
        created_time = Iso(e.CreatedMs),
        updated_time = Iso(e.UpdatedMs),
    };

    /// <summary>
    /// FromUnixTimeMilliseconds gives a time at offset zero, so the literal Z is correct: 0 becomes
    /// 1970-01-01T00:00:00.000Z. The invariant culture keeps the calendar and digits independent of
    /// the machine.
    /// </summary>
    private static string Iso(long ms) => DateTimeOffset.FromUnixTimeMilliseconds(ms).ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);

    private static IResult BadRequest(string message) => KsResults.Error(StatusCodes.Status400BadRequest, ErrorTypes.BadRequest, message);

    /// <summary>
    /// The ranges are ASCII, so an accented letter does not match.
    /// </summary>
    [GeneratedRegex("^[A-Za-z0-9_.-]{1,64}$")]
    private static partial Regex KeyForm();
}
