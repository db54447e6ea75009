using Quaverly.Game.Editor.Data;

namespace Quaverly.Game.Editor.Search;

/// <summary>One published chart's calls: its notes, and the favourite toggle.</summary>
public sealed class EditModeSearchModelApiManager(EditModeSearchModel model)
    : BaseModelApiManager<EditModeSearchModel>(model)
{
    public IObservable<EditModeSearchModel> EditDataDownload(string makerId) =>
        Call("maker/download", ("maker_id", makerId));

    /// <summary>Adds the chart to the favourites, or takes it out when it is one already.</summary>
    public IObservable<EditModeSearchModel> EditDataFavorite(string makerId) =>
        Call("maker/favorite", ("maker_id", makerId));

    protected override void ProcessData(JsonNode data)
    {
        if (Path != "maker/download" || data is not JsonObject members)
        {
            base.ProcessData(data);
            return;
        }

        Tolerating(() =>
        {
            foreach (var (name, value) in members)
            {
                if (name == "music_score")
                    Model.music_score = ReadScore(value);
                else
                    RefrectionUtility.SetProperty(Model, name, value);
            }
        });
    }

    /// <summary>
    /// The reply's own adjustments are not read: the notes are played as uploaded. A number that cannot be read is
    /// absent, as is the whole chart when it is no object, and the chart's other members are read all the same.
    /// </summary>
    private static UploadNoteData ReadScore(JsonNode? value)
    {
        var score = value as JsonObject;
        return new()
        {
            music_id = score?["music_id"].ReadInt() ?? 0,
            local_version = score?["local_version"].ReadInt() ?? 0,
            version = score?["version"].ReadInt() ?? 0,
            button_color = Text(score, "button_color"),
            note_id = Text(score, "note_id"),
            time = Text(score, "time"),
            x_pos = Text(score, "x_pos"),
            color_num = Text(score, "color_num"),
            button_num = Text(score, "button_num"),
            note_type = Text(score, "note_type"),
            note_effect = Text(score, "note_effect"),
        };
    }

    private static string Text(JsonObject? score, string name) => score?[name] is { } value ? value.ToText() : "";
}
