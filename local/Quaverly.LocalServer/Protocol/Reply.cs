namespace Quaverly.LocalServer.Protocol;

/// <summary>A successful reply.</summary>
/// <param name="Beside">Members that travel beside the data, such as "page": the next page, 0 after the last.</param>
internal sealed record Reply(object Data, object? Beside = null)
{
    public JsonObject ToJson() => WireJson.Merge(new { code = ResultCode.Ok, message = "", Data }, Beside ?? new { });
}
