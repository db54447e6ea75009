using System.Collections.Concurrent;
using System.Reflection;

namespace Quaverly.Game.Core.Net;

/// <summary>Reads and writes members by name. It is how replies reach the models.</summary>
public static partial class RefrectionUtility
{
    private const BindingFlags PublicInstance = BindingFlags.Public | BindingFlags.Instance;

    private static readonly ConcurrentDictionary<string, Type> TypeCache = new();

    /// <summary>Copies the public fields that both types have.</summary>
    public static TTo CopyFields<TFrom, TTo>(TFrom fromInstance, TTo toInstance) where TTo : class
    {
        foreach (var field in typeof(TFrom).GetFields(PublicInstance))
            typeof(TTo).GetField(field.Name, PublicInstance)?.SetValue(toInstance, field.GetValue(fromInstance));
        return toInstance;
    }

    /// <summary>Copies the public properties that both types have.</summary>
    /// <exception cref="ArgumentException">One of them cannot be read or written.</exception>
    public static TTo CopyProperties<TFrom, TTo>(TFrom fromInstance, TTo toInstance) where TTo : class
    {
        foreach (var property in typeof(TFrom).GetProperties(PublicInstance))
        {
            var target = typeof(TTo).GetProperty(property.Name, PublicInstance);
            target?.SetValue(toInstance, property.GetValue(fromInstance));
        }

        return toInstance;
    }

    /// <summary>The value of a public field or property; the default when there is none of that name.</summary>
    public static TValue? GetFieldValue<T, TValue>(T instance, string fieldName) =>
        typeof(T).GetField(fieldName, PublicInstance) is { } field ? (TValue?)field.GetValue(instance)
        : typeof(T).GetProperty(fieldName, PublicInstance) is { } property ? (TValue?)property.GetValue(instance)
        : default;

    /// <summary>Finds a type by its full name, in the game or in what the game references.</summary>
    public static Type? GetType(string typeName)
    {
        if (TypeCache.TryGetValue(typeName, out var cached))
            return cached;

        var type = Type.GetType(typeName) ?? typeof(RefrectionUtility).Assembly.GetReferencedAssemblies()
            .Select(name => Assembly.Load(name).GetType(typeName))
            .FirstOrDefault(found => found is not null);
        return type is null ? null : TypeCache[typeName] = type;
    }
}
