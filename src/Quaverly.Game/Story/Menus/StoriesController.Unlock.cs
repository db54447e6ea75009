namespace Quaverly.Game.Story;

public sealed partial class StoriesController
{
    /// <summary>The master item that opens an event's stories.</summary>
    public const int UnlockItemId = 807;

    private static MasterItem? UnlockItem => QuorinMasterData.Tables.FindItemById(UnlockItemId);

    /// <summary>
    /// Asks whether to spend an unlock item, and on a yes opens the event's stories. The button stays locked until
    /// the answer, and after a yes until the server's reply, so that one tap never sends two unlocks.
    /// </summary>
    public IObservable<Unit> OnClickUnlockWithItem() => ShowConfirmDialog();

    /// <summary>A press let go on the disabled button says which item is missing.</summary>
    public void OnPointerUp()
    {
        if (!ButtonUnlockWithItem.Interactable)
            Toast.Show($"{UnlockItem?.name}を持っていません");
    }

    public IObservable<Unit> ShowConfirmDialog()
    {
        var count = Player.Model.unlock_event_story_item_num;
        var item = UnlockItem;
        var message = $"ストーリーを強制解放しますか？\n({item?.name} {count} → {ItemModel.GetNumMessage(count - 1, item?.kind_id ?? 0)})";
        return Dialog.Show("ストーリー解放", message, "はい", "いいえ")
            .SelectMany(isYes => isYes && Record.storyKind == StoryKind.Event ? UnlockEvent(Record.storyChapterKey) : Frames.Done)
            .AsSingleUnit();
    }

    /// <summary>Only a success spends the item; a refusal has been shown by the connection and changes nothing here.</summary>
    private IObservable<Unit> UnlockEvent(int eventId)
    {
        var api = new StoryModel().ApiManager;
        return api.StoryUnlockEvent(eventId).Do(_ =>
        {
            if (!api.IsOk)
                return;
            Player.Model.unlock_event_story_item_num--;
            foreach (var story in Player.Model.storyEvent.GetValueOrDefault(eventId) ?? [])
                story.unlockWithItem.Value = true;
            ButtonUnlockWithItem.Node.SetActive(false);
            Toast.Show("ストーリーが解放されました");
        }).AsUnit();
    }
}
