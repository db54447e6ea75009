using System.Globalization;
using Microsoft.AspNetCore.Http;

namespace Quaverly.LocalServer.Protocol;

/// <summary>The headers and form fields of a call. Asking for a missing or malformed field refuses the call.</summary>
internal sealed class Request(IHeaderDictionary headers, IFormCollection form)
{
    public string? Header(string name) => headers[name] is [var value] ? value : null;

    public string? OptionalText(string name) => form[name] is [var value] ? value : null;

    public string Text(string name) => OptionalText(name) ?? throw Refusal.Malformed();

    /// <summary>One line that a player has typed, which is not blank.</summary>
    public string Name(string name, int maxLength) => Text(name) switch
    {
        var text when string.IsNullOrWhiteSpace(text) => throw new Refusal("名前を入力してください。"),
        var text when text.Length > maxLength => throw new Refusal($"名前は{maxLength}文字以内で入力してください。"),
        var text when text.Any(char.IsControl) => throw new Refusal("使用できない文字が含まれています。"),
        var text => text,
    };

    /// <summary>A whole number from 0 to <paramref name="max"/>.</summary>
    public int Number(string name, int max = int.MaxValue) =>
        int.TryParse(Text(name), NumberStyles.None, CultureInfo.InvariantCulture, out var value) && value <= max
            ? value
            : throw Refusal.Malformed();

    public bool Flag(string name) => Number(name, max: 1) == 1;

    /// <summary>The fields "name[0]", "name[1]" and so on, which leave no gap.</summary>
    public List<int> Numbers(string name, int minCount, int maxCount)
    {
        var count = form.Keys.Count(key => key.StartsWith(name + "[", StringComparison.Ordinal));
        return minCount <= count && count <= maxCount
            ? [.. Enumerable.Range(0, count).Select(index => Number($"{name}[{index}]"))]
            : throw Refusal.Malformed();
    }

    /// <summary>A field that holds JSON text.</summary>
    public T Json<T>(string name) => WireJson.TryRead<T>(Text(name)) ?? throw Refusal.Malformed();
}
