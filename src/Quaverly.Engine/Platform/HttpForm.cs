/*
 * Collects text fields and files in two lists, and turns them into a body only when a request asks
 * for it.
 */
using System.Net.Http.Headers;

namespace Quaverly.Engine.Platform;

/// <summary>The fields of a request's body, in order: form-encoded, or multipart once one of them is a file.</summary>
public sealed class HttpForm
{
    private readonly List<KeyValuePair<string, string>> fields = [];
    private readonly List<(string Name, byte[] Bytes, string FileName, string MimeType)> files = [];

    public void Add(string name, string value) => fields.Add(new(name, value));

    public void AddFile(string name, byte[] bytes, string? fileName = null, string? mimeType = null) =>
        files.Add((name, bytes, fileName ?? $"{name}.dat", mimeType ?? "application/octet-stream"));

    /// <summary>
    /// Makes new content on each call, since disposing a request disposes its content; a retry can
    /// therefore send the same form again.
    /// </summary>
    internal HttpContent ToContent()
    {
        if (files.Count == 0) return new FormUrlEncodedContent(fields);

        var parts = new MultipartFormDataContent();
        // Fields go before files, whatever the order of the Add and AddFile calls.
        foreach (var (name, value) in fields) parts.Add(new StringContent(value), name);
        foreach (var (name, bytes, fileName, mimeType) in files)
        {
            // A malformed MIME type throws here, not in AddFile.
            var file = new ByteArrayContent(bytes) { Headers = { ContentType = MediaTypeHeaderValue.Parse(mimeType) } };
            parts.Add(file, name, fileName);
        }

        return parts;
    }
}
