namespace Quaverly.Game.Core.Net;

/// <summary>
/// Collects the headers and fields of a request, and sends it. Sending takes what was collected, so the next request
/// starts empty even while this one is under way. Values are never logged: they hold credentials.
/// </summary>
public class Connection
{
    private HttpForm form = new();

    public float TimeoutSeconds { get; set; } = 10;

    /// <summary>The headers of the next request.</summary>
    public Dictionary<string, string> Headers { get; set; } = [];

    /// <summary>A place for callers to keep a reply's headers.</summary>
    public Dictionary<string, string>? responseHeaders { get; set; }

    public void AddHeader(string name, string? value)
    {
        Log.Info($"[Header]{name}");
        Headers[name] = value ?? "";
    }

    public void AddData(string name, string? value)
    {
        Log.Info($"[Data]{name}");
        form.Add(name, value ?? "");
    }

    public void AddData(IEnumerable<KeyValuePair<string, string>> table)
    {
        foreach (var (name, value) in table)
            AddData(name, value);
    }

    public void AddBinaryData(string name, byte[] bytes, string? fileName = null, string? mimeType = null) =>
        form.AddFile(name, bytes, fileName, mimeType);

    public IObservable<HttpReply> Get(string url) => Send(HttpMethod.Get, url, TakeHeaders(), null);

    public IObservable<HttpReply> Post(string url) => Send(HttpMethod.Post, url, TakeHeaders(), TakeForm());

    public IObservable<HttpReply> Put(string url) => Send(HttpMethod.Put, url, TakeHeaders(), TakeForm());

    /// <summary>Sends the address alone, and drops the headers collected.</summary>
    public IObservable<HttpReply> Delete(string url)
    {
        TakeHeaders();
        return Send(HttpMethod.Delete, url, [], null);
    }

    /// <summary>Runs just before a request's stream fails.</summary>
    protected virtual void OnCatch(ConnectionException error) =>
        Log.Warning($"...... Connection.OnCatch() {error.Message}");

    protected virtual HttpReply Filter(HttpReply request) => request;

    private IObservable<HttpReply> Send(
        HttpMethod method, string url, Dictionary<string, string> headers, HttpForm? body) =>
        Http.Current.Send(method, url, headers, body)
            .TimeoutSeconds(TimeoutSeconds)
            .Take(1)
            .Select(Filter)
            .Catch((Exception failure) =>
            {
                var error = new ConnectionException(url, failure.Message, failure);
                OnCatch(error);
                return Observable.Throw<HttpReply>(error);
            });

    private Dictionary<string, string> TakeHeaders()
    {
        var taken = Headers;
        Headers = [];
        return taken;
    }

    private HttpForm TakeForm()
    {
        var taken = form;
        form = new HttpForm();
        return taken;
    }
}
