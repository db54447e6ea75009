namespace Quaverly.Game.Core.Net;

/// <summary>What a call sends in its TOKEN header.</summary>
public enum TokenKind
{
    Login,
    Day,
    None,
}

public abstract partial class AbstractApiManager
{
    /// <summary>
    /// Posts to a path with the login token, and yields a new <typeparamref name="T"/> filled from the payload.
    /// A list goes as the fields name[0], name[1] …, an enumeration as its number.
    /// </summary>
    protected IObservable<T> Call<T>(string path, params (string Name, object? Value)[] fields)
        where T : class, new() => CallInto<T>(null, path, TokenKind.Login, fields);

    protected IObservable<T> Call<T>(string path, TokenKind token, params (string Name, object? Value)[] fields)
        where T : class, new() => CallInto<T>(null, path, token, fields);

    /// <summary>
    /// The fields are read now, but the token only on subscription: every reply replaces it, and calls may be lined up
    /// in advance.
    /// </summary>
    protected IObservable<T> CallInto<T>(
        T? instance, string path, TokenKind token, params (string Name, object? Value)[] fields) where T : class, new()
    {
        var texts = fields.SelectMany(field => Flatten(field.Name, field.Value)).ToArray();
        return Observable.Defer(() =>
        {
            Conditions[PathCondition] = path;
            if (token != TokenKind.None)
                AddHeader("TOKEN", token == TokenKind.Day ? BaseResponse.dayToken : BaseResponse.token);
            if (!IsSuspend)
                AddData(texts);
            return Connect(Method.Post, instance);
        });
    }

    private static IEnumerable<KeyValuePair<string, string>> Flatten(string name, object? value) => value switch
    {
        IEnumerable list and not string => list.Cast<object?>().SelectMany((item, i) => Flatten($"{name}[{i}]", item)),
        Enum member => [new(name, member.ToString("D"))],
        _ => [new(name, TextOf(value) ?? "")],
    };
}
