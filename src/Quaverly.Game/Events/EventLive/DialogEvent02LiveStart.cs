using Quaverly.Game.Live;

namespace Quaverly.Game.Events.EventLive;

/// <summary>The confirmation of a score-attack live: the song, or its music video's picture when one is chosen.</summary>
public sealed class DialogEvent02LiveStart : EventLiveStartDialog
{
    public static DialogEvent02LiveStart Build()
    {
        var body = new DialogEvent02LiveStart();
        Build(body, nameof(DialogEvent02LiveStart));
        return body;
    }

    /// <param name="downloadSize">The bytes of the live that are not yet on the device.</param>
    public void Init(
        MasterMusic masterMusic, MasterStageMovie? masterStageMovie, StageDifficulty difficulty, int eventId,
        long downloadSize)
    {
        if (masterStageMovie is not null)
            ImageManager.Set(masterStageMovie.img_file_name, ImageManager.Type.Music, ImageMusicThumb);
        else
            ImageManager.Set(masterMusic.id, ImageManager.Type.Music, ImageMusicThumb);
        TextMusicName.Text = masterMusic.name;
        InitCommon(difficulty, eventId, downloadSize);
    }
}
