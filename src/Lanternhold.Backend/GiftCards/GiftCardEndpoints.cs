using System.Globalization;
using Lanternhold.Backend.Data;
using Lanternhold.Backend.Ks;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Lanternhold.Backend.GiftCards;

/// <summary>
/// Claiming gift-card codes and listing the cards an account has claimed. A code counts once per account
/// ("forbidden" on a second claim) and a card stops being claimable when its quota of claims is used up. The list
/// holds only the account's own claimed cards, so it never reveals codes.
/// </summary>
internal sealed class GiftCardEndpoints : IBackendModule
{
    public void Map(IEndpointRouteBuilder routes, BackendContext context)
    {
        var cards = routes.MapGroup("/ks/gift_card").RequireSession(context);
        cards.MapGet("", (HttpContext http) => List(KsCall.Of(http), context));
        cards.MapPost("/claim", (HttpContext http) => Claim(KsCall.Of(http), context));
    }

    private static IResult List(KsCall call, BackendContext context)
    {
        var list = new List<CardReply>();
        foreach (var code in context.Store.ClaimedBy(call.Uid!))
        {
            var card = context.GiftCards.Find(code);
            if (card is null) continue; // dropped from the seed since it was claimed
            list.Add(new CardReply
            {
                gift_id = card.GiftId,
                description = card.Description,
                detail = card.Detail,
                quota = card.Quota.ToString(CultureInfo.InvariantCulture),
                claimed_count = context.Store.ClaimCount(code).ToString(CultureInfo.InvariantCulture),
                expired_time = card.Expires?.UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture),
            });
        }
        return KsResults.Json(new GiftListReply { gift_cards = list });
    }

    private static IResult Claim(KsCall call, BackendContext context)
    {
        var body = ServerJson.TryRead<GiftClaimBody>(call.Body);
        if (body?.gift_id is null || body.gift_id.Length is 0 or > GiftCardCatalog.MaxCodeLength)
            return KsResults.Error(StatusCodes.Status400BadRequest, ErrorTypes.BadRequest, "the claim needs a gift_id");
        var card = context.GiftCards.Find(body.gift_id);
        if (card is null) return KsResults.Error(StatusCodes.Status404NotFound, ErrorTypes.GiftNotFound, "no such gift card");
        if (card.Expires is { } expires && context.Settings.Time.GetUtcNow() >= expires)
            return KsResults.Error(StatusCodes.Status403Forbidden, ErrorTypes.GiftExpired, "the gift card has expired");
        return context.Store.Claim(call.Uid!, card.GiftId, card.Quota, context.NowMs) switch
        {
            ClaimOutcome.AlreadyClaimed => KsResults.Error(StatusCodes.Status403Forbidden, ErrorTypes.Forbidden, "this account has already claimed the card"),
            ClaimOutcome.QuotaExhausted => KsResults.Error(StatusCodes.Status403Forbidden, ErrorTypes.GiftQuotaExhausted, "the card's claims are used up"),
            _ => KsResults.Json(new ErrorReply()),
        };
    }
}
