namespace Quaverly.Engine.Audio;

public sealed partial class Mixer
{
    /// <summary>A minute of decoded stereo is 11 MB, so a sheet of many long cues is not decoded all at once.</summary>
    private const long LongCueMilliseconds = 10_000;

    private readonly Dictionary<string, Dictionary<string, Sound>> sheets = [];

    /// <summary>Raised with "sheet/cue" when a cue is asked for that no registered sheet has.</summary>
    public event Action<string>? CueMissed;

    public bool IsRegistered(string sheetName) => sheets.ContainsKey(sheetName);

    /// <summary>
    /// Makes a sheet's cues playable, in place of an earlier sheet of that name. Short cues, and a sheet's only cue,
    /// start decoding now; the others are decoded when played, and are preparing until then.
    /// </summary>
    public void Register(string sheetName, CueSheet sheet)
    {
        var sounds = sheets[sheetName] = [];
        foreach (var cue in sheet.Cues)
        {
            var sound = new Sound(cue) { IsTransient = sheet.Cues.Count > 1 && cue.Milliseconds > LongCueMilliseconds };
            if (sounds.TryAdd(cue.Name, sound) && !sound.IsTransient)
                Prepare(sound);
        }
    }

    /// <summary>Registers a sheet from its files. False, with an error in the log, if they cannot be read.</summary>
    public bool Register(string sheetName, string sheetPath, string? bankPath = null)
    {
        try
        {
            Register(sheetName, CueSheet.Load(sheetPath, bankPath));
            return true;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"The cue sheet {sheetName} cannot be read: {error.Message}");
            return false;
        }
    }

    /// <summary>Forgets a sheet and stops its cues. Those that are already fading out finish their fade.</summary>
    public void Unregister(string sheetName)
    {
        if (!sheets.Remove(sheetName))
            return;
        lock (Gate)
        {
            foreach (var playback in playbacks.Where(playback => playback.SheetName == sheetName))
                playback.Stop();
        }
    }

    /// <summary>The length in milliseconds; null if the sheet is not registered or has no such cue.</summary>
    public long? CueLength(string sheetName, string cueName) => Find(sheetName, cueName)?.Cue.Milliseconds;

    /// <summary>Starts decoding a sound ahead of its first play.</summary>
    public void Prepare(Sound sound)
    {
        if (device is not null)
            sound.Decode();
    }

    /// <summary>
    /// Decodes a cue ahead of its play, and emits once it can be heard the moment it is played: at once without a
    /// device, which decodes nothing. It fails if the cue is damaged. A cue that no sheet has is for its play to
    /// report.
    /// </summary>
    public IObservable<Unit> Decoded(string sheetName, string cueName) => Observable.Defer(() =>
        device is null || Find(sheetName, cueName) is not { } sound
            ? Frames.Done
            : AwaitDecoding(sound.Decode(), $"{sheetName}/{cueName}"));

    internal void ReportMissing(string sheetName, string cueName) => CueMissed?.Invoke($"{sheetName}/{cueName}");

    /// <summary>A job, so that frames in lockstep wait for the decoder as they would for a download.</summary>
    private static IObservable<Unit> AwaitDecoding(Task<Pcm> decoding, string name) => Jobs.RunAsync(async _ =>
    {
        try
        {
            await decoding.ConfigureAwait(false);
            return Unit.Default;
        }
        catch (Exception error)
        {
            throw new InvalidDataException($"The cue {name} is damaged.", error);
        }
    });

    internal Sound? Find(string sheetName, string cueName) =>
        sheets.GetValueOrDefault(sheetName)?.GetValueOrDefault(cueName);
}
