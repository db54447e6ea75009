using System.Collections.Concurrent;
using System.Reflection;

namespace Quaverly.Game.Core.Net;

public static partial class RefrectionUtility
{
    /// <summary>Sets the property from the value, read as none when it cannot be; false when it could not be read.</summary>
    private delegate bool Setter(object instance, PropertyInfo property, JsonNode? value, bool isCount);

    private static readonly ConcurrentDictionary<(Type, string), PropertyInfo?> Properties = new();

    private static readonly ConcurrentDictionary<PropertyInfo, bool> Counts = new();

    private static readonly Dictionary<Type, Setter> Setters = new(
    [
        .. SettersFor((value, isCount) => value.ReadInt().AsCount(isCount)),
        .. SettersFor((value, isCount) => value.ReadFloat().AsCount(isCount)),
        .. SettersFor((value, isCount) => value.ReadDouble().AsCount(isCount)),
        .. SettersFor((value, _) => value.ReadBool()),
        .. TextSettersFor(),
        .. ReactiveSettersFor((value, isCount) => value.ReadLong().AsCount(isCount)),
        new(typeof(List<int>), SetList),
    ]);

    /// <summary>
    /// Gives a reply's member to the property (not a field) of exactly that name; without one the member is ignored.
    /// Converted are int, float, double, bool and string, plain or reactive, a reactive long, and a list of int. A
    /// property of any other type is given the node itself. A member that cannot be read for its property (a text
    /// that is no number, a list or an object where a number is, a figure past its type, a node of another kind than
    /// the property's, or a negative value for a property marked <see cref="CountAttribute"/>) is logged and read as
    /// absent, as a null member is: the property takes its type's default, and a held list stays. The other members
    /// of the reply are read all the same; one such member would otherwise fail the whole reply.
    /// </summary>
    /// <returns>false when the member could not be read.</returns>
    public static bool SetProperty<T>(T instance, string key, JsonNode? value) where T : class
    {
        if (Properties.GetOrAdd((instance.GetType(), key), FindProperty) is not { } property)
            return true;

        var isCount = Counts.GetOrAdd(property, member => member.IsDefined(typeof(CountAttribute)));
        var isRead = Setters.TryGetValue(property.PropertyType, out var set)
            ? set(instance, property, value, isCount)
            : SetNode(instance, property, value);
        if (!isRead)
            Log.Warning($"{instance.GetType().Name}.{key} cannot be read, and is read as absent.");
        return isRead;
    }

    private static PropertyInfo? FindProperty((Type Owner, string Name) member)
    {
        const BindingFlags AnyInstance = PublicInstance | BindingFlags.NonPublic;

        // An inherited property shows its private setter only on the type that declares it.
        var declaringType = member.Owner.GetProperty(member.Name, AnyInstance)?.DeclaringType;
        return declaringType?.GetProperty(member.Name, AnyInstance);
    }

    private static KeyValuePair<Type, Setter>[] SettersFor<T>(Func<JsonNode, bool, T?> read) where T : struct
    {
        // Null reads as the default; so does what cannot be read, though it answers false.
        var convert = Converter(read);
        return
        [
            new(typeof(T), (instance, property, value, isCount) =>
            {
                var (isRead, converted) = convert(value, isCount);
                property.SetValue(instance, converted);
                return isRead;
            }),
            .. ReactiveSettersFor(read),
        ];
    }

    /// <summary>Any value has a text, so a string member is always read.</summary>
    private static KeyValuePair<Type, Setter>[] TextSettersFor()
    {
        Func<JsonNode?, bool, (bool, string?)> convert = (value, _) => (true, value?.ToText());
        return
        [
            new(typeof(string), (instance, property, value, _) =>
            {
                property.SetValue(instance, value?.ToText());
                return true;
            }),
            ReactiveSetter<ReactiveProperty<string?>, string?>(convert, initial => new(initial)),
            ReactiveSetter<CustomReactiveProperty<string?>, string?>(convert, initial => new(initial)),
        ];
    }

    private static KeyValuePair<Type, Setter>[] ReactiveSettersFor<T>(Func<JsonNode, bool, T?> read) where T : struct
    {
        var convert = Converter(read);
        return
        [
            ReactiveSetter<ReactiveProperty<T>, T>(convert, initial => new(initial)),
            ReactiveSetter<CustomReactiveProperty<T>, T>(convert, initial => new(initial)),
        ];
    }

    private static Func<JsonNode?, bool, (bool IsRead, T Value)> Converter<T>(Func<JsonNode, bool, T?> read)
        where T : struct =>
        (value, isCount) => value is null ? (true, default)
            : read(value, isCount) is { } converted ? (true, converted)
            : (false, default);

    /// <summary>A reactive property that is already there is kept, and with it its subscribers.</summary>
    private static KeyValuePair<Type, Setter> ReactiveSetter<THolder, T>(
        Func<JsonNode?, bool, (bool IsRead, T Value)> convert, Func<T, THolder> create) where THolder : ReactiveProperty<T>
    {
        return new(typeof(THolder), Set);

        bool Set(object instance, PropertyInfo property, JsonNode? value, bool isCount)
        {
            var (isRead, converted) = convert(value, isCount);
            if (property.GetValue(instance) is THolder held)
                held.Value = converted;
            else
                property.SetValue(instance, create(converted));
            return isRead;
        }
    }

    /// <summary>A node of another kind than the property's, such as a number where a list is, reads as null.</summary>
    private static bool SetNode(object instance, PropertyInfo property, JsonNode? value)
    {
        var isRead = value is null || property.PropertyType.IsInstanceOfType(value);
        property.SetValue(instance, isRead ? value : null);
        return isRead;
    }

    /// <summary>
    /// An array replaces a held list's content, so a model can be filled twice; a text (the array's JSON in a string)
    /// adds to it. These lists go by position or hold ids: the days of a login bonus sheet, where 0 is a day without
    /// its stamp, or the past events and a guest's skills, where 0 names none. So an element that is null, or no whole
    /// number nor the text of one, counts 0 in its place, as a null does for a plain number, and keeps the others
    /// where they stand. Parsed whole, one such element would fail the list and the call with it. A value that is no
    /// list, nor the text of one, is read as a null one: a held list stays as it is.
    /// </summary>
    private static bool SetList(object instance, PropertyInfo property, JsonNode? value, bool isCount)
    {
        if (value is null)
            return true;
        if (ListOf(value) is not { } elements)
            return false;

        List<int> numbers = [.. elements.Select(element => element.ToIntOrNull() ?? 0)];
        if (property.GetValue(instance) is not List<int> held)
        {
            property.SetValue(instance, numbers);
            return true;
        }

        if (value is JsonArray)
            held.Clear();
        held.AddRange(numbers);
        return true;
    }

    private static JsonArray? ListOf(JsonNode value)
    {
        if (value is JsonArray elements)
            return elements;
        if (value.GetValueKind() != System.Text.Json.JsonValueKind.String)
            return null;

        try
        {
            return JsonNode.Parse(value.ToText()) as JsonArray;
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }
}
