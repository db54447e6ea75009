using System.Text.Json.Serialization;

namespace Quaverly.Game.Story;

/// <summary>One story scene. It is the asset named by its label, in the enciphered bundle of the same name.</summary>
public sealed class AdvScenario
{
    [JsonPropertyName("_title1")]
    public string Title1 { get; init; } = "";

    [JsonPropertyName("_title2")]
    public string Title2 { get; init; } = "";

    [JsonPropertyName("_advPages")]
    public List<AdvPageData> Pages { get; init; } = [];
}
