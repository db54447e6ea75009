/*
 * Choosing a tab records its kind, shows its period and then lists its achievements. Until the
 * fetch has set isFetchedData the listing step returns early, and OnShowComplete runs it again
 * with selectedKind once the rows are there. Hiding the screen clears shownKind, so the next
 * showing draws the list afresh.
 */
namespace Quaverly.Game.Rewards.Achievements;

// The tabs: the period that each kind runs for, and the list of the kind chosen.
public sealed partial class AchievementController
{
    private void Choose(AchievementKind kind)
    {
        selectedKind = kind;
        RenderPeriod(kind);
        ShowContent(kind, isFirst: false);
    }

    private void RenderPeriod(AchievementKind kind)
    {
        // An hour that the data lacks, as from a content update newer than the game, is shown as unknown.
        var border = QuorinMasterData.Tables.FindDayBorder() is { } hour ? $"{hour}:00" : "？？？";
        var (label, text) = kind switch
        {
            AchievementKind.Daily => ("更新時間：", border),
            AchievementKind.Weekly => ("更新日時：", $"月曜 {border}"),
            AchievementKind.Limited => LimitedPeriod(),
            _ => ("", ""),
        };
        GroupPeriod.SetActive(label != "");
        (TextPeriodLabel.Text, TextPeriod.Text) = (label, text);
    }

    /// <summary>
    /// The first limited achievement in the collection gives the period for the whole tab. Without
    /// one, or without a period for it, the empty label makes RenderPeriod hide the group.
    /// </summary>
    private (string Label, string Text) LimitedPeriod() =>
        AchievementCollection.FirstOrDefault(achievement => achievement.MasterAchievement.Kind == AchievementKind.Limited)
            is { } first && AchievementListChildrenManager.PeriodOf(first.MasterAchievement) is { } period
            ? ("期限：", $"{DateTimeUtility.Formatter.Mdhm(period.end_date)}まで")
            : ("", "");

    /// <summary>Before the list has arrived, nothing; the same kind again only scrolls to its first cleared one.</summary>
    private void ShowContent(AchievementKind kind, bool isFirst)
    {
        if (!isFetchedData)
            return;
        if (!isFirst && kind == shownKind)
        {
            ScrollToFirstCleared();
            return;
        }

        shownKind = kind;
        // The limited period is read from the collection, which may still have been empty when
        // Choose rendered it.
        if (kind == AchievementKind.Limited)
            RenderPeriod(kind);
        // The tabs stay locked while the rows render, and FreeTabs unlocks them on completion and
        // on error alike, so a failed render does not leave them stuck.
        foreach (var toggle in Toggles)
            toggle.Interactable = false;
        var list = AchievementListChildrenManager;
        list.kind = kind;
        Frames.After().Subscribe(this, _ =>
        {
            list.InitScrollRect();
            list.CheckVisible();
        });
        list.ResetPosition();
        list.RenderObservable().Subscribe(this, onError: _ => FreeTabs(), onCompleted: FreeTabs);
        RenderEmpty();
    }

    private void FreeTabs()
    {
        foreach (var toggle in Toggles)
            toggle.Interactable = true;
    }

    private void RenderEmpty() => TextEmpty.SetActive(isFetchedData && AchievementListChildrenManager.Count() == 0);

    private void ScrollToFirstCleared()
    {
        var ofKind = AchievementCollection
            .Where(achievement => AchievementListChildrenManager.IsListed(achievement, shownKind!.Value)).ToList();
        var before = ofKind.FindIndex(achievement => achievement.IsCleared);
        // -1 means that none is cleared and 0 that the first row is; neither moves the list.
        if (before <= 0)
            return;

        if (AchievementListChildrenManager.Node.Get<ScrollView>() is not { } scroll)
            return;

        var content = scroll.Content;
        // With three rows ahead of the first cleared one, the offset is three times LIST_HEIGHT,
        // capped at the content's height.
        var offset = Math.Clamp(before * AchievementListChildrenManager.LIST_HEIGHT, 0, content.Size.Y);
        content.AnchoredPosition = content.AnchoredPosition.WithElement(1, offset);
    }
}
