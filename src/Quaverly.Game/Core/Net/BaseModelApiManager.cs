namespace Quaverly.Game.Core.Net;

/// <summary>The manager of one model: payloads fill its properties, or those of a reply class, by name.</summary>
public class BaseModelApiManager<TModel>(TModel model) : AbstractApiManager where TModel : class, new()
{
    public BaseModelApiManager() : this(null!) { }

    public TModel Model { get; set; } = model;

    public static void SetPropertyToInstance<T>(T instance, JsonNode data) where T : class
    {
        foreach (var (name, value) in data.AsObject())
            RefrectionUtility.SetProperty(instance, name, value);
    }

    public IObservable<TModel> Find(Dictionary<string, object>? conditions = null) =>
        Connect(Method.Get, conditions, Model);

    /// <summary>Fills the model from a part of another call's payload.</summary>
    public virtual void SetJson(JsonNode data) => ProcessData(data);

    /// <summary>Posts to a path with the login token, fills the model from the payload and yields it.</summary>
    protected IObservable<TModel> Call(string path, params (string Name, object? Value)[] fields) =>
        CallInto(Model, path, TokenKind.Login, fields);

    protected IObservable<TModel> Call(string path, TokenKind token, params (string Name, object? Value)[] fields) =>
        CallInto(Model, path, token, fields);

    protected override bool IsUseCustomResponseClass(Type type) => type != typeof(TModel);

    protected override void ProcessData<T>(JsonNode data, T response) =>
        Tolerating(() => SetPropertyToInstance(response, data));

    protected override void ProcessData(JsonNode data) => Tolerating(() => SetPropertyToInstance(Model, data));
}
