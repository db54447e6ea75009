using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Quaverly.LocalServer.Protocol;

/// <summary>Puts a <see cref="GameServer"/> on HTTP. Paths match letter for letter: one has two slashes.</summary>
internal static class GameEndpoint
{
    /// <param name="server">The game server, which may still be opening: calls wait for it.</param>
    public static void UseGame(this IApplicationBuilder web, Task<GameServer> server) =>
        web.Use((context, next) =>
            HttpMethods.IsPost(context.Request.Method) && Route.Find(context.Request.Path.Value![1..]) is { } route
                ? Serve(context, server, route)
                : next(context));

    private static async Task Serve(HttpContext context, Task<GameServer> opening, Route route)
    {
        var request = new Request(context.Request.Headers, await ReadForm(context.Request));
        var server = await opening;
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
