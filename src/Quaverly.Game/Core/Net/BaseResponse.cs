namespace Quaverly.Game.Core.Net;

/// <summary>The result of a call that yields more than its manager's model.</summary>
public abstract class AbstractResponse
{
    /// <summary>Reads the payload, before a model's manager fills the properties by name.</summary>
    public abstract void ProcessData(JsonNode data, AbstractApiManager apiManager);
}

public class BaseResponse : AbstractResponse
{
    private static readonly PerRun<string> Token = new(() => "");
    private static readonly PerRun<string> DayToken = new(() => "");

    /// <summary>The login token, which every reply replaces.</summary>
    public static string token
    {
        get => Token.Value;
        set => Token.Value = value;
    }

    /// <summary>The token of the calls that send a result again.</summary>
    public static string dayToken
    {
        get => DayToken.Value;
        set => DayToken.Value = value;
    }

    public override void ProcessData(JsonNode data, AbstractApiManager apiManager) { }
}

/// <summary>The reply of a call that carries nothing to read.</summary>
public sealed class ResponseEmpty;

/// <summary>The reply of the connection test.</summary>
public sealed class ResponseSample
{
    public List<int>? card_ids { get; set; }
    public int id { get; set; }
    public string? name { get; set; }
}

/// <summary>The reply of "achieve/stock".</summary>
public sealed class ResponseStocks : BaseResponse
{
    public int number { get; set; }
}
