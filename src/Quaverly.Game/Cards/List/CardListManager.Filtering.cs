namespace Quaverly.Game.Cards;

public sealed partial class CardListManager
{
    private const double ScrollResetSeconds = 0.08;

    /// <summary>The filter that the tiles show. One that was refused never gets here.</summary>
    private Func<PlayerCardModel, bool>? filter;

    /// <summary>The last filter's answer for each tile, kept so that a filter makes no array of its own.</summary>
    private bool[] isMatch = [];

    /// <summary>What a character card is tested for besides its group. Of several, the last one here wins.</summary>
    [Flags]
    public enum FilterKind
    {
        Skill = 2,
        Color = 1,
        ColorSkill = 4,
    }

    /// <summary>Answers with the reason for a refusal, which changes nothing, or else with an empty text.</summary>
    public string FilterCharacter(int units, int colors, int skills, FilterKind filterKind) => units == 0
        ? "ユニットを一つ以上選択してください。"
        : Apply(new CardFilter(units, colors, skills, filterKind).MatchesCharacter);

    /// <inheritdoc cref="FilterCharacter"/>
    public string FilterEquipment(int skills) => skills == 0
        ? "スキルを一つ以上選択してください。"
        : Apply(new CardFilter(0, 0, skills, FilterKind.Skill).MatchesEquipment);

    public void ResetFilter()
    {
        Log.Info("カート一覧 フィルターリセット");
        filter = null;
        ShowOnly(_ => true);
    }

    /// <summary>Tests each tile once, keeping the answers until all are known, as a refusal changes nothing.</summary>
    private string Apply(Func<PlayerCardModel, bool> matches)
    {
        var tiles = Tiles.Children;
        if (isMatch.Length < tiles.Count)
            isMatch = new bool[tiles.Count];

        var hits = 0;
        for (var i = 0; i < tiles.Count; i++)
        {
            if (isMatch[i] = matches(tiles[i].playerCardModel))
                hits++;
        }

        if (hits == 0)
            return "検索条件に一致するカードがありません。";

        Log.Info($"絞り込み結果: {hits}件");
        filter = matches;
        for (var i = 0; i < tiles.Count; i++)
            tiles[i].SetActive(isMatch[i]);
        Tiles.InitScrollRect();
        After(ScrollResetSeconds, ResetScrollPosition);
        return "";
    }

    /// <summary>A sort hands the cards to other tiles, so that the wrong ones would be hidden.</summary>
    private void ReapplyFilter()
    {
        if (IsInEditor && filter is not null)
            Apply(filter);
    }

    private void ShowOnly(Func<PlayerCardModel, bool> isShown)
    {
        foreach (var tile in Tiles.Children)
            tile.SetActive(isShown(tile.playerCardModel));
        Tiles.InitScrollRect();
    }

    private void OnClickFilterReset()
    {
        ResetFilter();
        ScreenManager.Required.UnloadScreen(ScreenName.ConditionCardListFilter);
        ScreenManager.Required.UnloadScreen(ScreenName.ConditionCardListFilterEquipment);
    }
}
