using System.Globalization;

namespace Quaverly.Game.Home.Titles;

/// <summary>Every master title, in order, each marked with whether the player owns it.</summary>
public sealed class ProfileTitleCollection : CustomReactiveCollection<ProfileTitleModel>
{
    public ProfileTitleCollectionApiManager ApiManager => field ??= new(this);
}

public sealed class ProfileTitleCollectionApiManager(ProfileTitleCollection collection)
    : BaseCollectionApiManager<ProfileTitleCollection, ProfileTitleModel>(collection)
{
    public IObservable<ProfileTitleCollection> ProfileTitlelist() => Call("profile/titlelist");

    /// <summary>
    /// The payload lists the owned titles; an id may come as a number or as its text. An element that is no row owns
    /// nothing, and leaves the others owned.
    /// </summary>
    public override void SetDataToInstance(JsonNode data)
    {
        var owned = data.AsArray()
            .Select(row => int.TryParse(
                (row as JsonObject)?["title_id"]?.ToText(), NumberStyles.Integer, CultureInfo.InvariantCulture,
                out var id) ? id : 0)
            .ToHashSet();
        foreach (var title in QuorinMasterData.Tables.title.OrderBy(title => title.order))
            Collection.Add(new() { title_id = title.id, masterTitle = title, hasTitle = owned.Contains(title.id) });
    }

    protected override void OnError(string url, Exception error) { }
}
