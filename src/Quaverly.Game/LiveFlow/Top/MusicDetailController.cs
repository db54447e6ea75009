/*
 * Fills the song popup from the Data passed to the screen. OnRender sets the texts, shows the way
 * to get the song only if the player lacks it, and then loads the jacket. The observer completes
 * when that load ends, so whatever waits on it waits for the picture too.
 */
using Quaverly.Game.Screens.Shared;

namespace Quaverly.Game.LiveFlow.Top;

/// <summary>A song's jacket and credits, and how to get it if the player does not hold it.</summary>
public sealed class MusicDetailController : ClosablePopupController
{
    public Image ImageJacket { get; set; } = null!;

    public Label TextName { get; set; } = null!;

    public Label TextDescription { get; set; } = null!;

    public Node PanelGetCondition { get; set; } = null!;

    public Label TextGetCondition { get; set; } = null!;

    public static bool Hide() => HideIfOpen<MusicDetailController>();

    public override void OnRender(IObserver<Unit> observer, TransitionInfo info)
    {
        var song = ScreenManager.Data<Data>().masterMusic ?? QuorinMasterData.Tables.music[0];
        var isHeld = Player.Model.liveStage.HasMusicByMusicId(song.id);
        TextName.Text = song.name;
        // The master text holds a backslash and an n as two characters, which become a real line
        // break here.
        TextDescription.Text = song.description.Replace(@"\n", "\n");
        PanelGetCondition.SetActive(!isHeld);
        if (!isHeld)
            TextGetCondition.Text = GetCondition(song);

        // A song that is not held shows the placeholder. A failed load is logged and becomes a
        // null sprite, so the observer still completes.
        ImageManager.Load(isHeld ? song.id : MusicList.PlaceholderJacketId, ImageManager.Type.Music)
            .Catch((Exception error) =>
            {
                Log.Error(error.Message);
                return Observable.Return<Sprite?>(null);
            })
            .Subscribe(this, jacket => ImageJacket.Sprite = jacket, onCompleted: observer.OnCompleted);
    }

    /// <summary>
    /// Follows the song to its story reward, the story and its chapter. A missing link makes the
    /// next search compare with null and find nothing, so any gap ends in the "coming soon" text.
    /// The kind is compared as well as the id, since the id alone does not say what sort of item a
    /// reward is.
    /// </summary>
    private static string GetCondition(MasterMusic song)
    {
        var master = QuorinMasterData.Tables;
        var reward = master.storyReward.Find(row => row.item_kind == (int)ItemKind.Music && row.item_id == song.id);
        var story = master.story.Find(row => row.id == reward?.story_id);
        var chapter = master.storyChapter.Find(row => row.id == story?.story_chapter_id);
        return story is null || chapter is null ? "近日公開予定" : $"{chapter.name}の「{story.name}」を読むと解放されます。";
    }

    public sealed class Data : IScreenData
    {
        public MasterMusic? masterMusic { get; set; }

        public void Default() => masterMusic = QuorinMasterData.Tables.music[0];
    }
}
