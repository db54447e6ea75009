using System.Collections.Concurrent;
using System.Reflection;

namespace Quaverly.Game.Core.Net;

public static partial class RefrectionUtility
{
    private delegate void Setter(object instance, PropertyInfo property, JsonNode? value);

    private static readonly ConcurrentDictionary<(Type, string), PropertyInfo?> Properties = new();

    private static readonly Dictionary<Type, Setter> Setters = new(
    [
        .. SettersFor(JsonNodeExtensions.ToValue<int>),
        .. SettersFor(JsonNodeExtensions.ToValue<float>),
        .. SettersFor(JsonNodeExtensions.ToValue<double>),
        .. SettersFor(JsonNodeExtensions.ToValue<bool>),
        .. SettersFor(value => value?.ToText()),
        .. ReactiveSettersFor(JsonNodeExtensions.ToValue<long>),
        new(typeof(List<int>), SetList),
    ]);

    /// <summary>
    /// Gives a reply's member to the property (not a field) of exactly that name; without one the member is ignored.
    /// Converted are int, float, double, bool and string, plain or reactive, a reactive long, and a list of int. A
    /// property of any other type is given the node itself, and fails if it cannot take one.
    /// </summary>
    public static void SetProperty<T>(T instance, string key, JsonNode? value) where T : class
    {
        if (Properties.GetOrAdd((instance.GetType(), key), FindProperty) is not { } property)
            return;

        if (Setters.TryGetValue(property.PropertyType, out var set))
            set(instance, property, value);
        else
            property.SetValue(instance, value);
    }

    private static PropertyInfo? FindProperty((Type Owner, string Name) member)
    {
        const BindingFlags AnyInstance = PublicInstance | BindingFlags.NonPublic;

        // An inherited property shows its private setter only on the type that declares it.
        var declaringType = member.Owner.GetProperty(member.Name, AnyInstance)?.DeclaringType;
        return declaringType?.GetProperty(member.Name, AnyInstance);
    }

    private static KeyValuePair<Type, Setter>[] SettersFor<T>(Func<JsonNode?, T> convert) =>
    [
        new(typeof(T), (instance, property, value) => property.SetValue(instance, convert(value))),
        .. ReactiveSettersFor(convert),
    ];

    private static KeyValuePair<Type, Setter>[] ReactiveSettersFor<T>(Func<JsonNode?, T> convert) =>
    [
        ReactiveSetter<ReactiveProperty<T>, T>(convert, initial => new(initial)),
        ReactiveSetter<CustomReactiveProperty<T>, T>(convert, initial => new(initial)),
    ];

    /// <summary>A reactive property that is already there is kept, and with it its subscribers.</summary>
    private static KeyValuePair<Type, Setter> ReactiveSetter<THolder, T>(
        Func<JsonNode?, T> convert, Func<T, THolder> create) where THolder : ReactiveProperty<T>
    {
        return new(typeof(THolder), Set);

        void Set(object instance, PropertyInfo property, JsonNode? value)
        {
            if (property.GetValue(instance) is THolder held)
                held.Value = convert(value);
            else
                property.SetValue(instance, create(convert(value)));
        }
    }

    /// <summary>
    /// An array replaces a held list's content, so a model can be filled twice; a text (the array's JSON in a string)
    /// adds to it. These lists go by position or hold ids: the days of a login bonus sheet, where 0 is a day without
    /// its stamp, or the past events and a guest's skills, where 0 names none. So an element that is null, or no whole
    /// number nor the text of one, counts 0 in its place, as a null does for a plain number, and keeps the others
    /// where they stand. Parsed whole, one such element would fail the list and the call with it.
    /// </summary>
    private static void SetList(object instance, PropertyInfo property, JsonNode? value)
    {
        if (value is null)
            return;

        var elements = value as JsonArray ?? JsonMapper.ToObject<JsonArray>(value.ToText());
        List<int> numbers = [.. elements.Select(element => element.ToIntOrNull() ?? 0)];
        if (property.GetValue(instance) is not List<int> held)
        {
            property.SetValue(instance, numbers);
            return;
        }

        if (value is JsonArray)
            held.Clear();
        held.AddRange(numbers);
    }
}
