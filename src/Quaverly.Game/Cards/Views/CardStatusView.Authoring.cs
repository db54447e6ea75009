namespace Quaverly.Game.Cards;

public partial class CardStatusView
{
    /// <summary>What a medium card list leaves of a page's width.</summary>
    public const float PanelWidth = 326;

    public const float PanelHeight = 344;

    private const float Margin = 14;
    private const float PictureWidth = 116;
    private const float SideLeft = Margin + PictureWidth + 10;
    private const float SideWidth = PanelWidth - SideLeft - Margin;

    /// <summary>A paper panel with every part, to stand beside a medium card list.</summary>
    /// <param name="buttonCaption">Null for no button. Enhancing and the public card bring their own.</param>
    public static CardStatusView Create(
        CardListOperation operation = CardListOperation.Normal, string? buttonCaption = null)
    {
        var view = new CardStatusView { Operation = operation };
        var isEnhancing = operation == CardListOperation.Enhance;
        var tableWidth = PanelWidth - 2 * Margin;
        if (buttonCaption is not null || isEnhancing || operation == CardListOperation.PublicCard)
            view.Button = Kit.Button("Button Status", buttonCaption ?? "").Sized(SideWidth, 40);

        Kit.Panel(
                view.BuildName(tableWidth - 4).At(Anchor.TopLeft, Margin + 4, -10),
                (view.CardView = CardView.Medium(PictureWidth)).At(Anchor.TopLeft, Margin, -38),
                isEnhancing ? view.BuildEmptyPrompt().At(Anchor.TopLeft, Margin, -38) : null,
                view.BuildEventBonus().At(Anchor.TopLeft, Margin - 4, -146),
                (view.Gauge = Kit.LevelGauge("Level", SideWidth, showsMaxLevel: true)).At(Anchor.TopLeft, SideLeft, -36),
                Kit.Row(view.LvAdd = StatusIncrease.Create("Lv"), view.ExpAdd = StatusIncrease.Create("EXP"))
                    .Spaced(10).At(Anchor.TopLeft, SideLeft, -102),
                Kit.Row(view.BreakLimit = BreakLimitView.Create(24), view.BreakLimitAdd = StatusIncrease.Create())
                    .Spaced(6).At(Anchor.TopLeft, SideLeft, isEnhancing ? -127 : -112),
                view.Button?.At(Anchor.TopLeft, SideLeft, -160),
                (view.Table = CardStatusTable.Create(tableWidth, withIncreases: isEnhancing)).At(Anchor.Bottom, 0, 12))
            .Named("Card Status").Sized(PanelWidth, PanelHeight).Having(view);
        return view;
    }

    /// <summary>For a scene that arranges the parts itself.</summary>
    public Label BuildName(float width, TextStyle? style = null) =>
        TextName = Kit.Line("", width, style ?? TypeScale.Strong).Named("Text Name");

    /// <summary>Over the empty picture while enhancing: the base is the first card to pick.</summary>
    private Node BuildEmptyPrompt()
    {
        var prompt = Kit.Text("ベースを\n選んでください", TypeScale.Caption.Sized(14).Colored(Palette.Mute))
            .Aligned(Anchor.Center);
        var size = CardView!.Node.Size;
        return EmptyPrompt = Kit.Box("Empty Prompt", prompt.At(Anchor.Bottom, 0, 16)).Sized(size.X, size.Y);
    }

    /// <inheritdoc cref="BuildName"/>
    public Node BuildEventBonus() =>
        ContainerEventEffect = CardTags.EventBonus(TextEventEffect = Kit.Text("0 %", CardTags.Style)).Node;
}
