namespace Quaverly.Engine.Bundles;

/// <summary>Guards the paths that are made from names a server sent.</summary>
public static class FileNames
{
    /// <summary>Whether the name can only mean an entry directly inside a folder, on every system.</summary>
    public static bool IsPlain(string name) =>
        name.Trim(' ', '.').Length > 0 && !name.Contains("..") && !name.AsSpan().ContainsAny("/\\:\0");

    /// <exception cref="ArgumentException">The name is not plain.</exception>
    public static string Join(string folder, string name) =>
        IsPlain(name) ? Path.Combine(folder, name) : throw new ArgumentException($"\"{name}\" is no plain file name.");
}
