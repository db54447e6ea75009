using System.Text.Json;

namespace Quaverly.Game.Core.Net;

/// <summary>The manager of a list: a payload's elements are appended as new rows. Callers do the clearing.</summary>
public class BaseCollectionApiManager<TCollection, TModel>(TCollection collection) : AbstractApiManager
    where TCollection : class, IList<TModel>, new()
    where TModel : class, new()
{
    public BaseCollectionApiManager() : this(null!) { }

    /// <summary>Can be bound only once.</summary>
    public TCollection Collection
    {
        get;
        set => field ??= value;
    } = collection;

    public IObservable<TCollection> Find(Dictionary<string, object>? conditions = null) =>
        Connect(Method.Get, conditions, Collection);

    /// <summary>Appends rows from a part of another call's payload.</summary>
    public virtual void SetJson(JsonNode data) => ProcessData(data);

    /// <summary>Where the rows of the reply being read begin in the list.</summary>
    private int firstOfReply;

    /// <summary>
    /// A row is appended only when it is whole, and when <see cref="IsKept"/> lets it. An element that is not an
    /// object, null among them, says nothing of any row: it is passed over as an unknown row is, and the rows after it
    /// still come. So is a row with a member that cannot be read for its type, such as a text that is no number, a
    /// figure past its type or a negative count (<see cref="RefrectionUtility.SetProperty{T}"/>): what the row is
    /// cannot be known, and one such row would otherwise end the list and fail the whole reply.
    /// </summary>
    public virtual void SetDataToInstance(JsonNode data)
    {
        firstOfReply = Collection.Count;
        foreach (var element in data.AsArray().OfType<JsonObject>())
        {
            var row = new TModel();
            if (Fill(row, element) && IsKept(row))
                Collection.Add(row);
        }
    }

    /// <summary>Posts to a path with the login token, appends the payload's rows and yields the collection.</summary>
    protected IObservable<TCollection> Call(string path, params (string Name, object? Value)[] fields) =>
        CallInto(Collection, path, TokenKind.Login, fields);

    /// <summary>Sets one member of a row. Override it for those that need converting.</summary>
    /// <exception cref="UnreadableMemberException">The member cannot be read for the row's property.</exception>
    protected virtual void ProcessDataRow(TModel row, string key, JsonNode? value)
    {
        if (!RefrectionUtility.SetProperty(row, key, value))
            throw new UnreadableMemberException(typeof(TModel), key);
    }

    /// <summary>Sets each member of the element on the row; false when one is of the wrong kind for it.</summary>
    protected bool Fill(TModel row, JsonObject element)
    {
        foreach (var (name, value) in element)
        {
            try
            {
                ProcessDataRow(row, name, value);
            }
            catch (Exception error) when (error is FormatException or OverflowException or JsonException)
            {
                Log.Warning($"A {typeof(TModel).Name} whose {name} is of the wrong kind is left out.");
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether a whole row joins the list. Override it to leave out rows that the game cannot show.</summary>
    protected virtual bool IsKept(TModel row) => true;

    /// <summary>
    /// Whether the row is the first that the list holds of its id: a row listed twice, on one page or on two, is one
    /// row, shown as first listed. A row that names no id (0) is left as it comes. Only the rows from position
    /// <paramref name="from"/> on are looked at, for a list whose replies each stand apart.
    /// </summary>
    protected bool IsFirstOfItsId(TModel row, Func<TModel, long> id, int from = 0)
    {
        var own = id(row);
        return own == 0 || Collection.Skip(from).All(held => id(held) != own);
    }

    /// <summary>
    /// Whether the row is the first of its id among the rows of the reply being read: a row that one reply lists twice
    /// is one row, shown as first listed, while the rows of earlier replies, which the reply appends to, stay as they
    /// are. A row that names no id (0) is left as it comes.
    /// </summary>
    protected bool IsFirstOfItsIdInReply(TModel row, Func<TModel, long> id) => IsFirstOfItsId(row, id, firstOfReply);

    protected override bool IsUseCustomResponseClass(Type type) => type != typeof(TCollection);

    /// <summary>Here a reply class reads the payload itself, in <see cref="AbstractResponse.ProcessData"/>.</summary>
    protected override void ProcessData<T>(JsonNode data, T response) { }

    protected override void ProcessData(JsonNode data) => Tolerating(() => SetDataToInstance(data));
}
