using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.AspNetCore.StaticFiles;
using Quaverly.SampleContent;

namespace Quaverly.LocalServer;

/// <summary>Serves built content. A request's path is only ever looked up, so it can reach no other file.</summary>
internal static class FileServer
{
    private const string IndexPage = "index.html";

    private static readonly FileExtensionContentTypeProvider Types = new()
    {
        Mappings = { [".html"] = "text/html; charset=utf-8" },
    };

    /// <param name="content">The content, which may still be being looked over: requests wait for it.</param>
    public static void MapFiles(this IEndpointRouteBuilder routes, string root, Task<BuiltContent> content) =>
        routes.MapGet(root + "{**path}", async context => await Send(context, await content));

    private static Task Send(HttpContext context, BuiltContent content)
    {
        var path = context.GetRouteValue("path") as string ?? "";
        if (path.EndsWith('/'))
            path += IndexPage;

        var response = context.Response;
        if (!content.Files.TryGetValue(path, out var file))
        {
            response.StatusCode = StatusCodes.Status404NotFound;
            return Task.CompletedTask;
        }
        response.ContentType = Types.TryGetContentType(path, out var type) ? type : "application/octet-stream";
        response.ContentLength = new FileInfo(file).Length;
        return response.SendFileAsync(file, context.RequestAborted);
    }
}
