namespace Quaverly.Game.Cards;

/// <summary>A dialog of the card list. It holds the player's choice, and hands it to the list on OK.</summary>
public abstract class CardListDialogController : PopupScreenController
{
    public Button ButtonOk { get; set; } = null!;
    public Button ButtonClose { get; set; } = null!;

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEvent(ButtonClose, Close);
        ClickEvent(ButtonOk, Ok);
        return ReportWhenDone(
            Frames.After().Then(GameData.InitializeData).Do(_ =>
            {
                Log.Info($"User : {Player.Model.name}");
                OnDataReady();
            }),
            callback);
    }

    public abstract void Ok();

    protected abstract void OnDataReady();

    /// <param name="refusal">The list's answer to a filter; empty if it was applied.</param>
    protected void CloseUnless(string refusal)
    {
        if (refusal == "")
            Close();
        else
            Toast.Show(refusal);
    }
}
