using Quaverly.Game.Screens.Shared;

namespace Quaverly.Game.LiveFlow.Goals;

/// <summary>Shows one reward or one choice of a vote, over whichever screen has filled its record.</summary>
public sealed class RewardDetailController : ClosablePopupController
{
    private const string UnknownName = "？？？";

    private RewardModel model;

    public Label TextHeader { get; set; } = null!;

    public RewardSheet Sheet { get; } = new();

    public Image ImageVote { get; set; } = null!;

    public static bool Hide() => HideIfOpen<RewardDetailController>();

    protected override void OnShowStart(TransitionInfo info)
    {
        var data = ScreenManager.Data<Data>();
        model = data.model;
        TextHeader.Text = data.headerName ?? TextHeader.Text;
        ImageVote.SetActive(model.IsVoteInfo);
        Sheet.View.SetActive(!model.IsVoteInfo);
        if (model.IsVoteInfo)
            RenderVoteInfo();
        else
            Render();
    }

    /// <remarks>
    /// A reward that the master data lacks is named "？？？" with no description, as in every other reward row, and so
    /// is one of a kind that the game does not know, whose id is not an item's and whose picture is an empty tile. Kind
    /// 0 with a count is one of these: it is drawn as an item, not as a vote choice, but as an unknown one.
    /// </remarks>
    private void Render()
    {
        var (kind, id, count) = model;
        var master = QuorinMasterData.Tables;
        Sheet.View.Render((ItemKind)kind, id);

        if (!Enum.IsDefined((ItemKind)kind))
        {
            RenderTexts($"{UnknownName} x{count}", "");
        }
        else if (ItemModel.IsCard(kind))
        {
            var card = master.FindCardById(id);
            RenderTexts($"{card?.name ?? UnknownName} x{count}", card?.description);
        }
        else if (kind == (int)ItemKind.Title)
        {
            var title = master.title.Find(row => row.id == id);
            RenderTexts(title?.name ?? UnknownName, title?.description);
        }
        else if (kind == (int)ItemKind.Music)
        {
            RenderTexts(master.music.Find(row => row.id == id)?.name ?? UnknownName, "");
        }
        else
        {
            var item = master.FindItemById(id);
            RenderTexts($"{item?.name ?? UnknownName} x{count}", item?.description);
        }
    }

    private void RenderVoteInfo()
    {
        var choice = QuorinMasterData.Tables.voteItem.Find(row => row.id == model.item_id);
        RenderTexts(choice?.name, choice?.description);
        if (choice is not null)
            ImageManager.Set(choice.img_name, ImageManager.Type.VoteItem, ImageVote);
    }

    private void RenderTexts(string? name, string? description)
    {
        Sheet.TextName.Text = name ?? "";
        Sheet.TextDescription.Text = description?.Replace(@"\n", "\n") ?? "";
    }

    public sealed class Data : IScreenData
    {
        public RewardModel model { get; set; }

        /// <summary>Null leaves the header as it is.</summary>
        public string? headerName { get; set; }

        public void Default()
        {
            var item = QuorinMasterData.Tables.item[0];
            model = new RewardModel(item.kind_id, item.id, 1);
        }
    }
}
