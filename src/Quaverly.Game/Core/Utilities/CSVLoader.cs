/*
 * Load and LoadAsync share one path: BeginPass supplies the cached lines, ReadLine skips those
 * already handed over, HandOver pairs fields with column names for the receiver, and EndPass
 * signals the end. The line count outlives a pass, which lets the next one resume, until Clear
 * resets it. A pass that is refused or finds no file signals nothing.
 */
namespace Quaverly.Game.Core.Utilities;

/// <summary>
/// Hands the lines of a comma-separated text (no quoting) to a receiver. A pass that was stopped is resumed by the
/// next one, after the last line handed.
/// </summary>
public sealed class CSVLoader(ICSVLoaderReceiver receiver)
{
    private readonly Subject<Unit> completed = new();
    private readonly Subject<Unit> completedAsync = new();
    private readonly Subject<Dictionary<string, string>> lineRead = new();
    private string[]? lines;
    private int readedLineCount;
    private bool isAsyncLoading;

    /// <summary>Runs at the end of every pass.</summary>
    public Action? OnComplete { private get; set; }

    public IObservable<Unit> OnCompleteObserval() => completed;

    public IObservable<Unit> OnCompleteAsyncObserval() => completedAsync;

    public IObservable<Dictionary<string, string>> OnReadLineObserval() => lineRead;

    public void Load()
    {
        if (BeginPass() is not { } text) return;

        var index = 0;
        while (index < text.Length && ReadLine(text, index)) index++;
        EndPass(completed);
    }

    /// <summary>A routine that reads one line a frame.</summary>
    public IEnumerator LoadAsync()
    {
        if (BeginPass() is not { } text) yield break;

        isAsyncLoading = true;
        // Lines skipped on resuming cost a frame each too.
        for (var index = 0; index < text.Length && ReadLine(text, index); index++) yield return null;
        // Lowered before the end is signalled, so that a handler may start another pass.
        isAsyncLoading = false;
        EndPass(completedAsync);
    }

    public void Clear()
    {
        lines = null;
        readedLineCount = 0;
        receiver.Clear();
    }

    private string[]? BeginPass()
    {
        if (isAsyncLoading)
        {
            Log.Warning("LoadCSVASyncは現在実行中...");
            return null;
        }

        Log.Info($"        ------ Reader Start {receiver.Path}   Start line count: {readedLineCount}");
        var file = Path.Combine(AppContext.BaseDirectory, "Resources", receiver.Path);
        // Read from disk once and kept until Clear; a missing file leaves null, so the next pass
        // looks again.
        lines ??= File.Exists(file) ? File.ReadAllLines(file) : null;
        if (lines is null) Log.Info($"does not exist.  >> {receiver.Path}");
        return lines;
    }

    private void EndPass(Subject<Unit> done)
    {
        Log.Info("        ------ Reader Close");
        OnComplete?.Invoke();
        done.OnNext(Unit.Default);
    }

    /// <summary>Answers whether the pass goes on. Line 0 is the header.</summary>
    private bool ReadLine(string[] text, int index)
    {
        if (index <= readedLineCount) return true;

        readedLineCount++;
        if (HandOver(text[0].Split(','), text[index])) return true;

        Log.Info("        ------ ReaderStopper FLASE");
        return false;
    }

    private bool HandOver(string[] columns, string line)
    {
        var fields = line.Split(',');
        // A line without a comma, such as a blank one, ends the pass.
        if (fields.Length == 1) return false;
        if (fields.Length != columns.Length)
        {
            Log.Warning($"can't load: {line}");
            return false;
        }

        try
        {
            // A repeated column name throws here, and the catch turns that into a stop.
            var lineData = columns.Zip(fields).ToDictionary();
            var goOn = receiver.ReadedLine(lineData, line.Length, readedLineCount);
            // Subscribers get the line even when the receiver asks to stop.
            lineRead.OnNext(lineData);
            return goOn;
        }
        catch (Exception error)
        {
            Log.Warning(error.ToString());
            return false;
        }
    }
}
