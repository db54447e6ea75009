namespace Quaverly.Game.Editor.Data;

/// <summary>
/// The chart body of an upload, sent as one JSON object in this key order. Times are those of the record less its
/// white-line offset, so that the chart plays as placed whatever the uploader's offset was.
/// </summary>
public sealed class UploadNoteData
{
    public int music_id;
    public string button_color = "";
    public string note_id = "";
    public string time = "";
    public string x_pos = "";
    public string color_num = "";
    public string button_num = "";
    public string note_type = "";
    public string note_effect = "";
    public int local_version;
    public int version;

    /// <summary>The white-line offset, in steps of 20 ms.</summary>
    public int adjust;

    /// <summary>The uploader's measured audio latency.</summary>
    public int device_adjust;
}
