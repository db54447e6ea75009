namespace Quaverly.Game.Core.Settings;

/// <summary>An initialisation vector and a key, each of 32 ASCII letters and digits.</summary>
public sealed record KeyPair(string InitVector, string Key)
{
    private const int Length = 32;

    public bool IsValid => IsWellFormed(InitVector) && IsWellFormed(Key);

    /// <summary>Keeps the values out of logs.</summary>
    public override string ToString() => nameof(KeyPair);

    private static bool IsWellFormed(string text) => text.Length == Length && text.All(char.IsAsciiLetterOrDigit);
}
