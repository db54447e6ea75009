using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Quaverly.LocalServer.Protocol;

/// <summary>Puts a <see cref="GameServer"/> on HTTP. Paths match letter for letter: one has two slashes.</summary>
internal static class GameEndpoint
{
    public static void UseGame(this IApplicationBuilder web, GameServer server) =>
        web.Use((context, next) =>
            HttpMethods.IsPost(context.Request.Method) && Route.Find(context.Request.Path.Value![1..]) is { } route
                ? Serve(context, server, route)
                : next(context));

    private static async Task Serve(HttpContext context, GameServer server, Route route)
    {
        var request = new Request(context.Request.Headers, await ReadForm(context.Request));
        var reply = server.Answer(route, request);
        context.Response.ContentType = "application/json; charset=utf-8";
        await context.Response.WriteAsync(WireJson.Write(reply), context.RequestAborted);
    }

    /// <summary>A body that is no form has no fields, so a path that needs one refuses it.</summary>
    private static async Task<IFormCollection> ReadForm(HttpRequest request)
    {
        try
        {
            return request.HasFormContentType ? await request.ReadFormAsync() : FormCollection.Empty;
        }
        catch (InvalidDataException)
        {
            return FormCollection.Empty;
        }
    }
}
