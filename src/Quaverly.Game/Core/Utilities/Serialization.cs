using System.Text.Json.Serialization;

namespace Quaverly.Game.Core.Utilities;

/// <summary>Stores a list as an object: {"target":[…]}.</summary>
public sealed class Serialization<T>(List<T> target)
{
    [JsonInclude]
    private readonly List<T> target = target;

    public List<T> ToList() => target;
}

/// <summary>Stores a dictionary as two lists: {"keys":[…],"values":[…]}.</summary>
public sealed class Serialization<TKey, TValue>(Dictionary<TKey, TValue> target)
    : IJsonOnSerializing, IJsonOnDeserialized where TKey : notnull
{
    [JsonInclude]
    private List<TKey> keys = [];

    [JsonInclude]
    private List<TValue> values = [];

    public Serialization() : this([]) { }

    public Dictionary<TKey, TValue> ToDictionary() => target;

    public void OnBeforeSerialize() => (keys, values) = ([.. target.Keys], [.. target.Values]);

    /// <summary>Surplus entries of the longer list are ignored.</summary>
    public void OnAfterDeserialize() => target = keys.Zip(values).ToDictionary();

    void IJsonOnSerializing.OnSerializing() => OnBeforeSerialize();

    void IJsonOnDeserialized.OnDeserialized() => OnAfterDeserialize();
}
