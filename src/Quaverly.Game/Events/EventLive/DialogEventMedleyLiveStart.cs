using Quaverly.Game.Live;

namespace Quaverly.Game.Events.EventLive;

/// <summary>The confirmation of a medley event's live.</summary>
public sealed class DialogEventMedleyLiveStart : EventLiveStartDialog
{
    public static DialogEventMedleyLiveStart Build()
    {
        var body = new DialogEventMedleyLiveStart();
        Build(body, nameof(DialogEventMedleyLiveStart));
        return body;
    }

    /// <param name="downloadSize">The bytes of the medley's songs and the unit that are not yet on the device.</param>
    public void Init(MasterStageMedley masterStageMedley, StageDifficulty difficulty, int eventId, long downloadSize)
    {
        ImageManager.Set(masterStageMedley.id, ImageManager.Type.Medley, ImageMusicThumb);
        TextMusicName.Text = masterStageMedley.name;
        InitCommon(difficulty, eventId, downloadSize);
    }
}
