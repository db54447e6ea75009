using System.Globalization;
using Mirulo.Extensions;
using Quaverly.Game.Cards;
using Quaverly.Game.Live;

namespace Quaverly.Game.Rewards;

/// <summary>One of the player's achievements, with the progress that the server has counted.</summary>
public sealed class AchievementModel
{
    public AchievementModelApiManager ApiManager => field ??= new(this);

    /// <summary>The id of its master row.</summary>
    public int id { get; set; }

    /// <summary>How far the player has come towards the goal; a row that counts it below none is left out.</summary>
    [Count]
    public int progress { get; set; }

    /// <summary>The list keeps only achievements that the master data has (<see cref="FindMasterAchievement"/>).</summary>
    public MasterAchievement MasterAchievement => field ??= FindMasterAchievement()
        ?? throw new KeyNotFoundException($"The master data has no achievement {id}.");

    public MasterAchievement? FindMasterAchievement() => QuorinMasterData.Tables.achievement.Find(row => row.id == id);

    public AchievementCondition Condition => (AchievementCondition)MasterAchievement.condition_kind;

    /// <summary>Its reward can be received.</summary>
    public bool IsCleared => progress >= MasterAchievement.condition_value;

    /// <summary>The stage of a goal about one stage; none for any other.</summary>
    public MasterStage? MasterStage => IsAboutStage
        ? QuorinMasterData.Tables.stage.Find(row => row.id == MasterAchievement.condition_op)
        : null;

    /// <summary>The goal in words; empty for a condition that the game does not know.</summary>
    public string Description
    {
        get
        {
            if (!Enum.IsDefined(Condition))
                return "";

            var (row, template) = (MasterAchievement, LabeledEnumAttribute.GetLabel(Condition));
            var target = row.condition_value;
            return Condition switch
            {
                AchievementCondition.StageSuccess or AchievementCondition.StageFullCombo
                    or AchievementCondition.StageScore => Format(template, SongName, target),
                AchievementCondition.CharacterFriendship => Format(template, CharacterName, target),
                AchievementCondition.PlayMovieAds => template,
                AchievementCondition.RarityCharacterCount or AchievementCondition.RarityEquipmentCount =>
                    Format(template, RarityName, target),
                _ when IsAboutStage => Format(template, SongName, Difficulty, target),
                _ => Format(template, target),
            };
        }
    }

    private bool IsAboutStage => Condition is AchievementCondition.StageTotalSuccessEachStage
        or AchievementCondition.StageFullComboEachStage or AchievementCondition.StageScoreEachStage;

    private string SongName => GetMasterMusic()?.name ?? "？？？";

    // The stage's difficulty kind and the rarity come from the content, which may hold one newer than the game: such a
    // one is named as unknown, as a missing stage is, rather than by its bare number.
    private string Difficulty => MasterStage is { difficulty_kind: var kind } && Enum.IsDefined((StageDifficulty)kind)
        ? ((StageDifficulty)kind).ToString()
        : "？？？";

    private string RarityName => Enum.IsDefined((CardRarity)MasterAchievement.condition_op)
        ? MasterAchievement.condition_op.ToString(CultureInfo.InvariantCulture)
        : "？？？";

    private string CharacterName =>
        QuorinMasterData.Tables.character.Find(row => row.id == MasterAchievement.condition_op)?.name ?? "？？？";

    /// <summary>The song that the goal names, if it names one.</summary>
    public MasterMusic? GetMasterMusic()
    {
        var songId = Condition switch
        {
            AchievementCondition.StageSuccess or AchievementCondition.StageFullCombo
                or AchievementCondition.StageScore => MasterAchievement.condition_op,
            _ when IsAboutStage => MasterStage?.music_id,
            _ => null,
        };
        return songId is { } musicId ? QuorinMasterData.Tables.music.Find(row => row.id == musicId) : null;
    }

    private static string Format(string template, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, template, values);
}

public sealed class AchievementModelApiManager(AchievementModel achievement)
    : BaseModelApiManager<AchievementModel>(achievement)
{
    /// <summary>Sends the reward to the present box.</summary>
    public IObservable<ResponseAchiveGet> AchieveGet() => Call<ResponseAchiveGet>("achieve/get", ("id", Model.id));

    public IObservable<ResponseStocks> AchieveStocks() => Call<ResponseStocks>("achieve/stock");
}

/// <summary>The reply of "achieve/get", which carries nothing but its envelope.</summary>
public sealed class ResponseAchiveGet : BaseResponse;
