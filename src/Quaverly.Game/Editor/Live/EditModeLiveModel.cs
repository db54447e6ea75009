namespace Quaverly.Game.Editor.Live;

/// <summary>A player's chart as it is played from the chart search. The play calls hang on it.</summary>
public sealed class EditModeLiveModel
{
    public int id { get; set; }
    public int maker_id { get; set; }
    public int score { get; set; }
    public int combo { get; set; }
    public int clear { get; set; }

    public bool IsClear => clear > 0;

    public EditModeLiveModelApiManager ApiManager => field ??= new(this);
}
