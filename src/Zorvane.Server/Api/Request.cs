namespace Zorvane.Server.Api;

/// <summary>An HTTP request, read whole before its transaction begins so that a slow sender holds nobody up.</summary>
internal sealed record Request(HttpContext Http, Fields Body)
{
    private const int LargestBody = 16 * 1024;
    private const string Scheme = "Bearer ";

    public static Request None => new(new DefaultHttpContext(), Fields.Empty);

    public string BearerToken => Http.Request.Headers.Authorization.ToString() is var header
        && header.StartsWith(Scheme, StringComparison.OrdinalIgnoreCase) ? header[Scheme.Length..].Trim() : "";

    /// <summary>The body's bytes, or null when there are too many.</summary>
    public static async Task<byte[]?> ReadBodyAsync(HttpRequest request)
    {
        while (true)
        {
            var read = await request.BodyReader.ReadAsync();
            var isTooLarge = read.Buffer.Length > LargestBody;
            var body = read.IsCompleted && !isTooLarge ? System.Buffers.BuffersExtensions.ToArray(read.Buffer) : null;
            request.BodyReader.AdvanceTo(read.Buffer.Start, read.Buffer.End);
            if (isTooLarge || read.IsCompleted) return body;
        }
    }
}
