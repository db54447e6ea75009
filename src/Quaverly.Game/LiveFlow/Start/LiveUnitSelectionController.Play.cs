using Quaverly.Game.LiveFlow.Stamina;

namespace Quaverly.Game.LiveFlow.Start;

// The start of the live. AP is not checked here: the server refuses a shortage.
public sealed partial class LiveUnitSelectionController : LiveApSelectionController.ILiveApSelectionController
{
    public const string IncompleteUnit = "６人揃ったユニットを選択してください。";
    private const double DialogClosingSeconds = 0.4;

    private bool isStagePlaying;

    public DialogConfirmAP DialogConfirmAP { get; set; } = null!;

    /// <summary>The chosen stage's cost in AP, which a campaign may lower.</summary>
    public static int StageUseStamina() => QuorinMasterData.StageAp(Stage);

    /// <summary>Tells the player if the unit is what is lacking.</summary>
    public bool IsCanPlay()
    {
        ErrorLine.SetActive(false);
        if (Live.unitModel is null)
        {
            // A page for which the login gave no unit shows an empty one, so it is told of as one: a play button
            // that did nothing at all would leave the player to guess why.
            Log.Info("ユニットに選択されていない");
            TellIncomplete();
            return false;
        }

        if (!Live.unitModel.IsAvailableOnStage())
        {
            Log.Info("ユニットに６人設定されていない");
            TellIncomplete();
            return false;
        }

        if (Live.friendModel is null)
            Log.Info("フレンドが選択されていない");
        return Live.friendModel is not null;
    }

    public void CheckAvailable() => IsCanPlay();

    private void TellIncomplete()
    {
        Toast.Show(IncompleteUnit);
        ErrorLine.Caption = IncompleteUnit;
        ErrorLine.SetActive(true);
    }

    public void InitStaminaObserver() =>
        Player.Model.stamina.Where(_ => !isStagePlaying).Subscribe(this, _ => CheckAvailable());

    public IObservable<Unit> PlayStage()
    {
        if (!IsCanPlay())
            return Frames.Done;

        HandOverStage();
        Live.masterStageMovie = Selection.masterStageMovie;
        var cast = Cast();
        return AssetBundleVersionLoader.ConfirmDialog(Stage, Live.masterStageMovie, cast)
            .SelectMany(goesOn => goesOn ? StartLive(cast) : Frames.Done);
    }

    /// <summary>Starts without a music video being handed over, and without asking about the download.</summary>
    public IObservable<Unit> OnClickAp(int ap, int effect)
    {
        if (!IsCanPlay())
            return Frames.Done;

        HandOverStage();
        return StartLive(Cast());
    }

    /// <summary>The dialog for a shortage of AP. Emits at a choice, or when it has closed without one.</summary>
    public IObservable<Unit> ConfirmDialog() => Observable.Defer(() =>
    {
        var chosen = DialogConfirmAP.OnClickObservable().Do(LeaveToRefill).AsUnit();
        return chosen.Merge(Dialog.Show("AP不足", null, DialogConfirmAP, null, "閉じる").AsUnit()).Take(1);
    });

    public void ToShopTop() => ChangeScreen(ScreenName.ShopTop).Forget();

    private static void HandOverStage() => (Live.masterStage, Live.previousScreen) = (Stage, ScreenName.LiveUnitSelection);

    /// <summary>The members' characters, and then the guest's.</summary>
    private static List<MasterCharacter> Cast() =>
        [.. Live.unitModel.MasterCharacters().Append(Live.friendModel.MasterCharacter).OfType<MasterCharacter>()];

    private IObservable<Unit> StartLive(List<MasterCharacter> cast)
    {
        var (unit, visit) = (Live.unitModel, Manager.VisitOf(Name));
        return CharacterVoicePlayer.LiveStart.LoadAndPlay(cast).AsSingleUnit().Do(_ =>
        {
            // While the voices download, the player can leave or turn to a unit that has not been checked. A tab
            // tapped a moment before counts as left, though its screen may still be loading.
            if (!Manager.IsStillOn(visit) || Live.unitModel != unit)
                return;

            LoadingScreen.Show(visit, ScreenName.LiveStage);
            isStagePlaying = true;
        });
    }

    private void LeaveToRefill(int choice)
    {
        Dialog.Close();
        ScreenHistory.DisableBackButton();
        Frames.Timer(DialogClosingSeconds).Finally(ScreenHistory.EnableBackButton).Subscribe(this, _ =>
        {
            if (choice == DialogConfirmAP.UseItem)
                ShowByScreenName(ScreenName.ItemList);
            else
                ToShopTop();
        });
    }
}
