using Quaverly.Game.Editor.Data;

namespace Quaverly.Game.Editor.Search;

/// <summary>One published chart as the server lists it.</summary>
public sealed class EditModeSearchModel
{
    public const int StatusPublished = 1;
    public const int StatusWithdrawn = 2;

    public int maker_id { get; set; }
    public int version { get; set; }
    public string upload_date { get; set; } = "";

    /// <summary>1 published, 2 withdrawn, anything else under review.</summary>
    public int status { get; set; }

    public int music_id { get; set; }
    public int category_1 { get; set; }
    public int category_2 { get; set; }
    public int player_id { get; set; }
    public string player_name { get; set; } = "";
    public int lv { get; set; }
    public int title_id { get; set; }

    /// <summary>The master card shown for the author.</summary>
    public int card_id { get; set; }

    /// <summary>Above 0 while the chart is among this player's favourites.</summary>
    public int favorite { get; set; }

    [Count]
    public ReactiveProperty<int> favorite_count { get; set; } = new(0);

    /// <summary>The notes; only a download fills them.</summary>
    public UploadNoteData? music_score { get; set; }

    public bool IsFavorite => favorite > 0;

    public EditModeSearchModelApiManager ApiManager => field ??= new(this);

    /// <summary>A second category, 5 to 8, as 1 to 4.</summary>
    public static int Category2(int value) => Math.Max(value - 4, 0);
}
