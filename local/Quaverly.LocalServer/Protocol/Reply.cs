namespace Quaverly.LocalServer.Protocol;

/// <summary>A successful reply.</summary>
/// <param name="Beside">Members that travel beside the data, such as "page": the next page, 0 after the last.</param>
internal sealed record Reply(object Data, object? Beside = null)
{
    private const int Success = 200;

    public JsonObject ToJson(string token, string? dayToken) => WireJson.Merge(
        new { code = Success, message = "", token, day_token = dayToken ?? "", Data }, Beside ?? new { });
}
