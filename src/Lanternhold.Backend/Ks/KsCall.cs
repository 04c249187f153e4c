using Microsoft.AspNetCore.Http;

namespace Lanternhold.Backend.Ks;

/// <summary>A "/ks/" request that passed the signature check: its body bytes and, behind the session check, its account.</summary>
internal sealed class KsCall
{
    public KsCall(byte[] body) => Body = body;

    public byte[] Body { get; }
    public string? Uid { get; set; }
    public string? SessionToken { get; set; }

    public static KsCall Of(HttpContext context) =>
        context.Features.Get<KsCall>() ?? throw new InvalidOperationException("a /ks/ endpoint ran without the signature check");
}
