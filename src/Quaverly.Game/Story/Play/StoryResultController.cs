using Kind = Quaverly.Game.Assets.ImageManager.Type;

namespace Quaverly.Game.Story;

/// <summary>What the first read of a story has won: a song in a panel of its own, and a row for each other reward.</summary>
public sealed partial class StoryResultController : PopupScreenController
{
    private const string UnknownName = "？？？";

    public ScreenGroup Group => ScreenGroup.Story;

    public Node ContainerItem { get; set; } = null!;
    public Template<StoryRewardItem> RowTemplate { get; set; } = null!;
    public Button ButtonClose { get; set; } = null!;
    public Node ContainerMusic { get; set; } = null!;
    public Image ImageMusic { get; set; } = null!;
    public Label TextNameMusic { get; set; } = null!;
    public Label TextDescriptionMusic { get; set; } = null!;

    public static bool Hide() => HideIfOpen<StoryResultController>();

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEvent(ButtonClose, Close);
        ContainerItem.DestroyChildren();
        return ReportWhenLoggedIn(callback, Build);
    }

    protected override void OnHideComplete(TransitionInfo info)
    {
        Manager.UnloadScreen(ScreenName.StoryResult);
        base.OnHideComplete(info);
    }

    private void Build()
    {
        var record = ScreenManager.Data<Data>();
        ResponseStoryRead.Reward? song = null;
        foreach (var reward in record.rewards ?? [])
        {
            if (reward.item_kind == (int)ItemKind.Music)
            {
                song = reward;
                continue;
            }

            var row = RowTemplate.Instantiate();
            ContainerItem.With(row);
            row.Render(reward);
            Player.Model.countPresentBox.Value++;
        }

        ContainerMusic.SetActive(song is not null);
        if (song is not null && QuorinMasterData.Tables.music.Find(row => row.id == song.item_id) is { } music)
        {
            ImageManager.Load(music.id, Kind.Music).Subscribe(this, sprite => ImageMusic.Sprite = sprite);
            TextNameMusic.Text = music.name;
            TextDescriptionMusic.Text = music.description.Replace("\\n", "\n");
        }
        else if (song is not null)
        {
            // A song that the master data lacks has no jacket to ask for: it is named as other unknown rewards are.
            TextNameMusic.Text = UnknownName;
        }

        record.rewards = null;
    }
}
