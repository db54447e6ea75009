namespace Quaverly.Game.Rewards.Presents;

/// <summary>The presents that wait to be received, with their count against the box's limit.</summary>
public sealed class PresentBoxContainer : BasePresentBoxContainer
{
    /// <summary>The screen that receives every present.</summary>
    public interface IPresentBoxContainer
    {
        IObservable<Unit> OnClick();
    }

    public Label TextCounter { get; set; } = null!;

    public Button ButtonRecieveAll { get; set; } = null!;

    /// <summary>The list has been loaded since the screen opened.</summary>
    public bool IsRendered { get; private set; }

    public override PresentBoxController.Type type => PresentBoxController.Type.PresentBox;

    public void Init(IPresentBoxContainer screen)
    {
        ButtonRecieveAll.Interactable = false;
        Init(isHistory: false);
        ClickEventWithLockUnlockByStream(ButtonRecieveAll, screen.OnClick, isToggleInteractable: false);
    }

    public override void Reset() => IsRendered = false;

    /// <summary>The count and the player's badge, from the presents held.</summary>
    public void RenderCounter()
    {
        var count = PresentBoxCollection.Count;
        TextCounter.Text = $"{count}/{QuorinMasterData.PresentBoxLimit()}";
        Player.Model.ReadPresentCount(count);
        RenderEmptyNote();
    }

    /// <summary>Loads the list once an opening; later only says that it is there.</summary>
    public override void Render()
    {
        if (IsRendered)
        {
            ReportRendered();
            return;
        }

        IsRendered = true;
        var api = PresentBoxCollection.ApiManager;
        api.PresentBoxList().Subscribe(this, _ => OnListed(api), ReportFailed);
    }

    /// <summary>A refused list keeps the count that the player had, and frees the tabs all the same.</summary>
    private void OnListed(PresentBoxCollectionApiManager api)
    {
        if (api.IsOk)
        {
            Log.Info($"プレゼントボックス件数 {PresentBoxCollection.Count}");
            PresentBoxCollection.Sort((a, b) => b.id.CompareTo(a.id));
            RenderCounter();
            ButtonRecieveAll.Interactable = PresentBoxCollection.Count > 0;
            PresentBoxListChildrenManager.RenderObservable().Subscribe(this, onCompleted: ReportRendered);
            return;
        }

        TextCounter.Text = $"{Player.Model.countPresentBox.Value}/{QuorinMasterData.PresentBoxLimit()}";
        ButtonRecieveAll.Interactable = PresentBoxCollection.Count > 0;
        ReportRendered();
    }
}
