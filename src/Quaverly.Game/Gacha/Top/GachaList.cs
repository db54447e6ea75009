/*
 * Fills one page of the carousel from the GachaModel given to Bind and rebuilds its pull buttons
 * on each Render. Bind has to come first, since Render reads Model throughout. The page finds the
 * hosts for its detail button and its pulls among its parent nodes, so it must sit under them by
 * the time they are needed.
 */
namespace Quaverly.Game.Gacha.Top;

/// <summary>One gacha's page: what it offers, until when, what the player holds to pay with, and its pulls.</summary>
public sealed class GachaList : UIController
{
    /// <summary>
    /// Holds the buttons made by the latest Render; the next one destroys them before it makes new
    /// ones.
    /// </summary>
    private readonly List<ButtonGachaExecute> executeButtons = [];
    private IGachaList? controller;
    private IButtonGachaExecute? executor;

    public interface IGachaList
    {
        void OnClick(GachaModel model);
    }

    public GachaModel Model { get; private set; } = null!;

    public Node container { get; set; } = null!;
    public Label textDesc { get; set; } = null!;
    public Label textUserItemLabel { get; set; } = null!;
    public Node containerQantityLimitCount { get; set; } = null!;
    public Label textQuantityLimitCountValue { get; set; } = null!;
    public Node containerShowLimitDays { get; set; } = null!;
    public Label textShowLimitDaysValue { get; set; } = null!;
    public Node containerButtonGachaExecute { get; set; } = null!;
    public Template<ButtonGachaExecute> buttonGachaExecute { get; set; } = null!;
    public Button buttonDetail { get; set; } = null!;

    public IReadOnlyList<ButtonGachaExecute> ExecuteButtons => executeButtons;

    public GachaList Bind(GachaModel model)
    {
        Model = model;
        return this;
    }

    public void Render()
    {
        foreach (var button in executeButtons)
            button.Node.Destroy();
        executeButtons.Clear();

        // The text carries line breaks as a backslash followed by the letter n. They become real
        // breaks here, so the two typed characters do not show.
        textDesc.Text = Model.masterGacha.desc.Replace(@"\n", "\n", StringComparison.Ordinal);
        var deadline = Model.LimitedTime();
        containerShowLimitDays.SetActive(deadline != "");
        textShowLimitDaysValue.Text = deadline;

        RenderButtonGachaExecute();
        // Reads the ordinary pulls even when the free one is on offer, so the holdings stay
        // visible beside a free button. A gacha without pulls gets an empty line.
        textUserItemLabel.Text = Model.MasterGachaDetails is [var first, ..] ? GachaHoldings.Label(first) : "";

        if (Model.masterGacha.quantity_limit_count > 0)
        {
            textQuantityLimitCountValue.Text = $"あと {Model.TitleQuantityLimitCount()} 回 ガチャを引けます";
            containerQantityLimitCount.SetActive(true);
        }

        RenderButton();
    }

    public void OnVisible() => container.SetActive(true);

    public void OnInvisible() => container.SetActive(false);

    public void Remove() => Node.Destroy();

    protected override void OnCreated()
    {
        containerQantityLimitCount.SetActive(false);
        ClickEvent(buttonDetail, () => Controller?.OnClick(Model));
    }

    /// <summary>
    /// Looked up on first use rather than on creation. A null result is not kept, so a later tap
    /// searches again.
    /// </summary>
    private IGachaList? Controller => controller ??= Node.GetInParents<IGachaList>();

    private void RenderButtonGachaExecute()
    {
        // An available daily free pull replaces the ordinary ones: the page then has that single
        // button.
        var pulls = Model.IsValidDayFree() && Model.MasterGachaDetailFree is { } free ? [free] : Model.MasterGachaDetails;
        foreach (var pull in pulls)
        {
            var button = buttonGachaExecute.Instantiate(containerButtonGachaExecute);
            executor ??= Node.GetInParents<IButtonGachaExecute>();
            button.Render(Model, pull, executor);
            executeButtons.Add(button);
        }
    }

    private void RenderButton()
    {
        // Free pulls are passed over and keep the state they were built with. The others can be
        // pressed only while the model accepts their detail.
        foreach (var button in executeButtons.Where(button => !button.masterGachaDetail.IsFree()))
            button.ButtonInteractable(Model.IsValidGachaDetail(button.masterGachaDetail));
    }
}
