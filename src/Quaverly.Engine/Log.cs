namespace Quaverly.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The developers' log of the current run. Outside a run it says nothing.</summary>
public static class Log
{
    private static readonly PerRun<bool> IsEnabled = new(() => true);
    private static readonly PerRun<Action<LogLevel, string>?> Listeners = new();

    /// <summary>Every line, also while the log is off. The host prints them only if <see cref="Enabled"/>.</summary>
    public static event Action<LogLevel, string>? Written
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public static bool Enabled
    {
        get => IsEnabled.Value;
        set => IsEnabled.Value = value;
    }

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    private static void Write(LogLevel level, string text)
    {
        if (App.CurrentOrNull is not null)
            Listeners.Value?.Invoke(level, text);
    }
}
