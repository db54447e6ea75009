using System.Collections.Concurrent;
using System.Reflection;

namespace Mirulo.Extensions;

/// <summary>Attaches a text for the player, such as a page name, to a member of an enumeration.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LabeledEnumAttribute(string label) : Attribute
{
    public string Label { get; } = label;

    public static string GetLabel(Enum value) => EnumAttributes<LabeledEnumAttribute>.Of(value).Label;
}

/// <summary>Attaches a second label to a member of an enumeration.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumLabelAttribute(string label) : Attribute
{
    public string Label { get; } = label;

    public static string GetValue(Enum value) => EnumAttributes<EnumLabelAttribute>.Of(value).Label;
}

/// <summary>Attaches a number other than its own, such as a master id, to a member of an enumeration.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumNumAttribute(int value) : Attribute
{
    public int Value { get; set; } = value;

    public static int GetValue(Enum value) => EnumAttributes<EnumNumAttribute>.Of(value).Value;
}

/// <summary>Reads each member's declaration once, so that lists may ask per row and per frame.</summary>
file static class EnumAttributes<TAttribute> where TAttribute : Attribute
{
    private static readonly ConcurrentDictionary<Enum, TAttribute> Cache = new();

    public static TAttribute Of(Enum value) => Cache.GetOrAdd(value, Read);

    private static TAttribute Read(Enum value) =>
        value.GetType().GetField(value.ToString())?.GetCustomAttribute<TAttribute>(inherit: false)
        ?? throw new ArgumentException($"{value.GetType().Name}.{value} has no {typeof(TAttribute).Name}.");
}
