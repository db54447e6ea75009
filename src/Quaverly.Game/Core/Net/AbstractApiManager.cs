using System.Globalization;

namespace Quaverly.Game.Core.Net;

/// <summary>
/// Makes a model's server calls and maps their replies. A feature's manager is mostly a list of calls:
/// <code>
/// public IObservable&lt;ResponseSell&gt; CardSell(int[] ids) =>
///     Call&lt;ResponseSell&gt;("card/sell", ("card_ids", ids));
/// </code>
/// A call succeeds whatever the reply's result code: subscribers check <see cref="IsOk"/>.
/// </summary>
public abstract partial class AbstractApiManager : Connection
{
    private const string PathCondition = "url";
    private const int HttpOk = 200;

    protected AbstractApiManager()
    {
        InitCustomProperties();
        TimeoutSeconds = DefaultTimeout;
    }

    public enum Method
    {
        Get,
        Post,
        Put,
        Delete,
    }

    /// <summary>The call's path under "url", and the values of the ":key" placeholders in it.</summary>
    public Dictionary<string, object> Conditions { get; private set; } = [];

    /// <summary>The HTTP status of the last finished request.</summary>
    public long StatusCode { get; set; }

    /// <summary>The path of the last call; while a reply is mapped, that of the call it answers.</summary>
    public string? Path => Conditions.GetValueOrDefault(PathCondition) as string;

    public virtual string URL => AppSettings.Current.ApiUrl
        + (Path ?? throw new InvalidOperationException($"{GetType().Name} has been given no path."));

    public void SetCondition(Dictionary<string, object>? conditions) => Conditions = conditions ?? Conditions;

    public string CreateURL()
    {
        var url = URL;
        foreach (var (key, value) in Conditions)
            url = url.Replace($":{key}", TextOf(value));
        Log.Info($"[URL] {url}");
        return url;
    }

    public IObservable<T> Connect<T>(Method method, Dictionary<string, object>? conditions, T? instance)
        where T : class, new()
    {
        SetCondition(conditions);
        return Connect(method, instance);
    }

    /// <summary>
    /// Sends the headers and fields collected so far when subscribed, and yields <paramref name="instance"/> or a new
    /// object. Unsubscribing does not cancel the request: its reply still carries the next token. The request waits
    /// for those of the calls that started before it (<see cref="CallLine"/>); its headers and fields are those of now.
    /// </summary>
    public IObservable<T> Connect<T>(Method method, T? instance) where T : class, new()
    {
        if (IsSuspend)
        {
            Log.Info("<color=red>通信処理停止中</color>");
            return Observable.Return(new T());
        }

        return Observable.Create<T>(observer =>
        {
            Shared.Started?.OnNext(this);
            foreach (var (name, value) in Shared.Headers ?? [])
                AddHeader(name, value);

            var url = CreateURL();
            var conditions = new Dictionary<string, object>(Conditions);
            Shared.CallsUnderWay++;
            Shared.Line.Send(Request(method, url))
                .Do(_ => { }, error => ReportLostRequest(url, error))
                .Select(reply => Receive(reply, conditions, instance))
                .Finally(() => Shared.CallsUnderWay--)
                .Subscribe(observer);
            return Disposable.Empty;
        });
    }

    /// <summary>Runs when a request gets no answer; not for an error status.</summary>
    protected virtual void OnError(string url, Exception error) =>
        Log.Warning($"...... AbstractApiManager.OnError() {url} : {error.Message}");

    protected override void OnCatch(ConnectionException error)
    {
        Shared.Failed?.OnNext(error);
        OnError(error.url, error);
    }

    private static string? TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture);

    private static void ReportLostRequest(string url, Exception error)
    {
        Log.Info($"------ connection error. url: {url} {error}");
        Shared.Failed?.OnNext(error);
    }

    private IObservable<HttpReply> Request(Method method, string url) => method switch
    {
        Method.Get => Get(url),
        Method.Post => Post(url),
        Method.Put => Put(url),
        _ => Delete(url),
    };

    /// <summary>
    /// The policy hears of every outcome before the caller does. A reply of a read-only call that cannot be used is
    /// told to it as such, and the caller's stream fails with the error itself.
    /// </summary>
    private T Receive<T>(HttpReply reply, Dictionary<string, object> conditions, T? instance) where T : class, new()
    {
        StatusCode = reply.StatusCode;
        Log.Info($"------ Status Code: {StatusCode}");

        var latestConditions = Conditions;
        Conditions = conditions;
        try
        {
            instance = StatusCode == HttpOk
                ? ProcessResponseData(reply.Text, instance)
                : throw new HttpRequestException(TextOf(StatusCode));
        }
        catch (Exception error)
        {
            Shared.Failed?.OnNext(error is not HttpRequestException && ReadOnlyCalls.Contains(Path)
                ? new UnusableReadException(Path!, error)
                : error);
            throw;
        }
        finally
        {
            Conditions = latestConditions;
        }

        Shared.Succeeded?.OnNext(this);
        return instance;
    }
}
