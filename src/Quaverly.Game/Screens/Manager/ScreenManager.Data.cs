using System.Collections.Concurrent;

namespace Quaverly.Game.Screens.Manager;

public sealed partial class ScreenManager
{
    private static readonly ConcurrentDictionary<Type, ScreenName> ScreensByType = new();
    private static readonly PerRun<Dictionary<ScreenName, IScreenData>> Records = new(() => []);

    /// <summary>A screen's one parameter record. It keeps the values of its last use, even over a reload.</summary>
    public static T Data<T>() where T : IScreenData, new()
    {
        var screen = TypeToScreenName<T>();
        if (screen == ScreenName.None)
            Log.Warning("DataクラスはScreenControllerに実装してください");
        if (!Records.Value.TryGetValue(screen, out var record))
            Records.Value[screen] = record = new T();
        return (T)record;
    }

    public static ScreenName TypeToScreenName<T>() => TypeToScreenName(typeof(T));

    /// <summary>The screen that a controller, or a type nested in one, is named after.</summary>
    public static ScreenName TypeToScreenName(Type type) => ScreensByType.GetOrAdd(type, static type =>
    {
        var owner = type.Name.Contains("Controller") ? type : type.DeclaringType;
        var end = owner?.Name.IndexOf("Controller", StringComparison.Ordinal) ?? -1;
        if (end < 0)
            throw new ArgumentException($"{type} belongs to no screen controller.");
        return Enum.TryParse<ScreenName>(owner!.Name[..end], out var screen) ? screen : ScreenName.None;
    });
}
