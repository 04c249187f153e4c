/*
 * Holds one captured request as raw body bytes, so signatures can be rechecked exactly.
 */
namespace Lanternhold.Backend.Tests.Support;

internal sealed record RecordedRequest(string Method, Uri Uri, string? Sign, string? Session, string? ContentType, byte[] Body, int Status)
{
    public string BodyText => System.Text.Encoding.UTF8.GetString(Body);
}
