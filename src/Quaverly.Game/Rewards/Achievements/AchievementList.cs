/*
 * Shows one achievement as a list row and decides which achievements a list of one kind holds.
 * Build creates the controls and their layout, Render fills them from the row's model, and OnStart
 * ties the buttons to the screen found at the root of the node tree.
 * AchievementListChildrenManager filters models by its current kind and looks up the period of
 * limited ones in the master data. The static text and filter methods use only their arguments and
 * the master tables, so they also work without a row.
 */
using Quaverly.Game.Screens.Lists;

namespace Quaverly.Game.Rewards.Achievements;

/// <summary>A row of the achievement screen: the goal, how far the player has come, and the reward.</summary>
public sealed class AchievementList : BaseChild<AchievementModel>
{
    private const float IconSide = 84;
    private const float TextLeft = 112;
    private const string UnknownName = "？？？";

    /// <summary>The screen that acts on a row's buttons.</summary>
    public interface IAchievementList
    {
        IObservable<Unit> OnClick(AchievementModel achievement);

        IObservable<Unit> OnClickLive(AchievementModel achievement);

        void OnClickThumb(AchievementModel achievement);
    }

    public Label TextDescription { get; } = Kit.Line("", 520, TypeScale.Strong.Sized(17));

    public Slider SliderProgress { get; } = Kit.Gauge("Progress", 300, 12, GaugeColors.Experience);

    public Label TextProgress { get; } = Kit.Line("", 160, TypeScale.Strong.Sized(14));

    public Label TextReward { get; } = Kit.Line("", 420, TypeScale.Caption);

    public RewardView RewardView { get; } = RewardView.Create(IconSide);

    /// <summary>
    /// Null until Build wraps RewardView in it. OnStart binds a click to it, so rows have to be
    /// made through Build and not with the bare constructor.
    /// </summary>
    public Button ButtonThumb { get; private set; } = null!;

    public Button ButtonRecieve { get; } = Kit.SmallButton("Button Recieve", "受け取る", tone: Palette.Pink);

    public Button ButtonLive { get; } = Kit.SmallButton("Button Live", "ライブへ", Icons.Live, Palette.Violet);

    public static AchievementList Build(float width)
    {
        var row = new AchievementList();
        row.ButtonThumb = Kit.Pressable("Button Thumb", row.RewardView);
        // ButtonRecieve and ButtonLive take the same place at the right edge. That works because
        // Render shows the first only for a cleared goal and the second only for one not cleared;
        // a change to either condition has to keep them exclusive.
        var content = new Image(PanelArt.Row).Named("Row").Fill().With(
            row.ButtonThumb.Sized(IconSide).At(Anchor.Left, 14),
            row.TextDescription.At(Anchor.TopLeft, TextLeft, -14),
            row.SliderProgress.At(Anchor.Left, TextLeft, 2),
            row.TextProgress.At(Anchor.Left, TextLeft + 310, 2),
            row.TextReward.At(Anchor.BottomLeft, TextLeft, 14),
            row.ButtonRecieve.Sized(124, 44).At(Anchor.Right, -16),
            row.ButtonLive.Sized(124, 44).At(Anchor.Right, -16));
        row.InnerContent = content.Node;
        // The row is built 112 high, 8 below LIST_HEIGHT, so a change of that constant resizes the
        // row too.
        return row.Named("Achievement").Sized(width, AchievementListChildrenManager.LIST_HEIGHT - 8).With(content);
    }

    /// <summary>"10,000/10,000": what is counted beyond the target is not shown.</summary>
    public static string ProgressText(int progress, int target) => $"{Math.Min(progress, target):#,0}/{target:#,0}";

    public override void Render()
    {
        var row = model.MasterAchievement;
        TextDescription.Text = model.Description;
        (SliderProgress.Max, SliderProgress.Value) = (row.condition_value, Math.Min(model.progress, row.condition_value));
        TextProgress.Text = ProgressText(model.progress, row.condition_value);
        RewardView.Render(row.itemKind, row.item_id);
        TextReward.Text = RewardText(row);
        ButtonRecieve.SetActive(model.IsCleared);
        // An uncleared row whose song the master data lacks shows neither button, as there is no
        // live to lead to.
        ButtonLive.SetActive(!model.IsCleared && model.GetMasterMusic() is not null && LeadsToLive(model.Condition));
    }

    protected override void OnStart()
    {
        // With no such screen at the root, the row still renders but its buttons get no handler.
        if (Node.Root.Get<IAchievementList>() is not { } screen)
            return;

        // The lambdas read the model at the time of the click, so a row that has since been given
        // another model acts on the one it shows now.
        ClickEventWithLockUnlockByStream(ButtonRecieve, () => screen.OnClick(model));
        ClickEventWithLockUnlockByStream(ButtonLive, () => screen.OnClickLive(model));
        ClickEvent(ButtonThumb, () => screen.OnClickThumb(model));
    }

    /// <summary>
    /// These six conditions are the same ones for which AchievementModel.GetMasterMusic looks up a
    /// song. A new stage condition has to be added in both places before its rows can show the live
    /// button.
    /// </summary>
    private static bool LeadsToLive(AchievementCondition condition) => condition is AchievementCondition.StageSuccess
        or AchievementCondition.StageFullCombo or AchievementCondition.StageScore
        or AchievementCondition.StageTotalSuccessEachStage or AchievementCondition.StageFullComboEachStage
        or AchievementCondition.StageScoreEachStage;

    /// <summary>
    /// "Name x5個"; a reward that the master data lacks is named "？？？", as in every other reward row, and so is one of
    /// a kind newer than the game, whose id is not an item's and whose picture is an empty tile.
    /// </summary>
    public static string RewardText(MasterAchievement row)
    {
        // The order of the cases matters. An undefined kind is caught first, or it would fall
        // through to the item table, where its id could match an unrelated item. Cards, titles and
        // songs each have their own table, and the remaining kinds are items.
        var (tables, id) = (QuorinMasterData.Tables, row.item_id);
        var name = row.itemKind switch
        {
            _ when !Enum.IsDefined(row.itemKind) => null,
            _ when ItemModel.IsCard(row.item_kind) => QuorinMasterData.FindCardById(id)?.name,
            ItemKind.Title => tables.title.Find(title => title.id == id)?.name,
            ItemKind.Music => tables.music.Find(music => music.id == id)?.name,
            _ => ItemModel.GetMasterItem(id)?.name,
        } ?? UnknownName;
        // Titles and songs are named without an amount. For the rest, a kind without a row in the
        // kind table gets "定義なし" from GetNumMessage, so a wholly unknown reward reads "？？？x定義なし".
        return row.itemKind is ItemKind.Title or ItemKind.Music
            ? name
            : $"{name}x{ItemModel.GetNumMessage(row.item_num, row.item_kind)}";
    }
}

/// <summary>The achievements of one kind; a limited one only while its period is open.</summary>
public sealed class AchievementListChildrenManager : ChildrenManager<AchievementList, AchievementModel>
{
    /// <summary>The height of a row, in list units.</summary>
    public const float LIST_HEIGHT = 120;

    /// <summary>
    /// Setting this only stores the value that Filter compares with; the setter itself does not
    /// filter the list again.
    /// </summary>
    public AchievementKind kind { get; set; }

    protected override bool Filter(AchievementModel model) => IsListed(model, kind);

    /// <summary>
    /// The period is looked up only for the limited kind. A limited achievement without a period
    /// row yields null, which does not equal true, so it is left out just like one whose period is
    /// closed.
    /// </summary>
    public static bool IsListed(AchievementModel model, AchievementKind kind) =>
        model.MasterAchievement.Kind == kind
        && (kind != AchievementKind.Limited || PeriodOf(model.MasterAchievement)?.IsAvailable == true);

    /// <summary>
    /// Matches on the row's achievement_id, not on the id by which AchievementModel finds its
    /// master row.
    /// </summary>
    public static MasterAchievementLimited? PeriodOf(MasterAchievement row) =>
        QuorinMasterData.Tables.achievementLimited.Find(period => period.id == row.achievement_id);
}
