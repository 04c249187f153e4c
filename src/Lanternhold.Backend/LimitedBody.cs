using Microsoft.AspNetCore.Http;

namespace Lanternhold.Backend;

/// <summary>Reads a request body whole, up to a size limit, for the endpoints that need its exact bytes.</summary>
internal static class LimitedBody
{
    /// <summary>The body's bytes, or null when it is (or claims to be) over <paramref name="limit"/> bytes.</summary>
    public static async Task<byte[]?> Read(HttpRequest request, long limit)
    {
        if (request.ContentLength > limit) return null;
        using var buffer = new MemoryStream();
        var chunk = new byte[16 * 1024];
        try
        {
            int n;
            while ((n = await request.Body.ReadAsync(chunk)) > 0)
            {
                if (buffer.Length + n > limit) return null;
                buffer.Write(chunk, 0, n);
            }
        }
        catch (BadHttpRequestException e) when (e.StatusCode == StatusCodes.Status413PayloadTooLarge) { return null; }
        return buffer.ToArray();
    }
}
