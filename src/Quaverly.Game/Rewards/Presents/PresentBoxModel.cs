using System.Globalization;

namespace Quaverly.Game.Rewards;

/// <summary>A present in the box, or one of the history, and the words with which a row shows it.</summary>
public sealed class PresentBoxModel
{
    private const int DeadlineDays = 3;
    private const string Red = "<color=#ee2233>";

    public PresentBoxModelApiManager ApiManager => field ??= new(this);

    public int id { get; set; }
    public int item_kind { get; set; }

    /// <summary>A card's, a song's, a title's or a master item's id, as the kind says.</summary>
    public int item_id { get; set; }

    [Count]
    public int item_num { get; set; }
    public string created_at { get; set; } = "";

    /// <summary>Empty when it can be received for ever.</summary>
    public string deadline { get; set; } = "";

    public string message { get; set; } = "";

    /// <summary>A row of the received presents, set by the list that shows it.</summary>
    public bool IsHistory { get; set; }

    public ItemKind itemKind => (ItemKind)item_kind;

    public MasterItemKind? MasterItemKind => field ??= ItemModel.GetMasterItemKind(item_kind);

    public MasterItem? MasterItem => field ??= ItemModel.GetMasterItem(item_id);

    /// <summary>Whether it has a deadline at all.</summary>
    public bool HasDeadline => !string.IsNullOrEmpty(deadline);

    /// <summary>
    /// "Name 5個"; what has no master row is called "？？？". So is a kind that is newer than the game, which would
    /// otherwise leave its row with no words at all beside the unknown rows that read "？？？".
    /// </summary>
    public string DetailMessage
    {
        get
        {
            var tables = QuorinMasterData.Tables;
            var name = itemKind switch
            {
                _ when !Enum.IsDefined(itemKind) => null,
                _ when ItemModel.IsCard(item_kind) => QuorinMasterData.FindCardById(item_id)?.name,
                ItemKind.Music => tables.music.Find(row => row.id == item_id)?.name,
                ItemKind.Title => tables.title.Find(row => row.id == item_id)?.name,
                ItemKind.FriendPoint => MasterItemKind?.name,
                _ => MasterItem?.name,
            };
            return $"{name ?? "？？？"} {item_num}{MasterItemKind?.unit}";
        }
    }

    /// <summary>Red when three days or fewer are left, or none.</summary>
    public string DeadlineDate
    {
        get
        {
            if (!HasDeadline)
                return "受取期限 : なし";
            if (!DateTime.TryParse(deadline, CultureInfo.InvariantCulture, out _))
                return $"受取期限 : {deadline}";

            var text = $"受取期限 : {DateTimeUtility.Formatter.Mdhm(deadline)}";
            return DateTimeUtility.IsDeadLine(DeadlineDays, deadline) ? $"{Red}{text}</color>" : text;
        }
    }

    public string RecieveDate => IsHistory ? $"受取済み {created_at}" : $"獲得日時 {created_at}";
}

public sealed class PresentBoxModelApiManager(PresentBoxModel present) : BaseModelApiManager<PresentBoxModel>(present)
{
    /// <summary>Receives this present; its rewards are the player's by the time the stream emits.</summary>
    public IObservable<ResponsePresentBoxGet> PresentboxGet() =>
        Call<ResponsePresentBoxGet>("presentbox/get", ("id", Model.id));

    protected override void ProcessData<T>(JsonNode data, T response)
    {
        if (Path == "presentbox/get" && response is ResponsePresentBoxGet grant)
            grant.Apply(data, presents: null, IsDataUnread);
        else
            base.ProcessData(data, response);
    }
}
