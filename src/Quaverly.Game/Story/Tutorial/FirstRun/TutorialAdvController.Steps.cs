using Quaverly.Game.Home.Friends;

namespace Quaverly.Game.Story;

// A step: its scene, and the hand-over to the practice live or the name input.
public sealed partial class TutorialAdvController
{
    /// <summary>The guest of every practice live.</summary>
    public static FriendModel TutorialFriend() => new()
    {
        card_id = 1,
        name = "チュートリアル",
        life = 150,
        power1 = 250,
        power2 = 200,
        power3 = 100,
        profile = "チュートリアルキャラ",
    };

    public void PlayAdv(TutorialData step)
    {
        var player = Adv;
        (player.UiTitle, player.UiButtons, player.Audio, player.OnlySe) = (true, false, true, false);
        player.LoadAndInit(scenarioLabel, Player.Model.name).Subscribe(
            this,
            onError: error =>
            {
                // The scene cannot be shown: the player may try again, or leave for the title.
                Log.Error($"チュートリアル {scenarioLabel} を読み込めません: {error.Message}");
                LoadingScreen.Hide();
                OfferRetry("シナリオの読み込みに失敗しました。", () =>
                {
                    LoadingScreen.Show();
                    PlayAdv(step);
                });
            },
            onCompleted: () =>
            {
                Frames.Timer(HideLoadingSeconds).Subscribe(this, _ => LoadingScreen.Hide());
                player.Visible();
                player.Play();
            });

        isAtEnd = false;
        player.OnScenarioEndObservable().Subscribe(this, _ => isAtEnd = true);
        player.OnClickPlayObservable().ThrottleFirst(EndTapSeconds).Subscribe(this, _ =>
        {
            if (!isAtEnd)
                return;
            isAtEnd = false;
            HandOver(step);
        });
    }

    private void HandOver(TutorialData step)
    {
        if (step.nextScreenName == ScreenName.LiveStageTutorial)
            ToPracticeLive(step);
        else if (step.nextScreenName == ScreenName.InputName)
            ToNameInput();

        Player.Model.Tutorial = step.nextProgress;
        _isAdvPlaying = false;
    }

    private void ToPracticeLive(TutorialData step)
    {
        var guest = TutorialFriend();
        // Without a unit from the login, an empty one: its practice is played by stand-ins (see the practice live).
        var unit = Player.Model.units.FirstOrDefault() ?? new UnitModel();
        var live = ScreenManager.Data<LiveStageTutorialController.Data>();
        (live.friendModel, live.masterStage, live.unitModel, live.previousScreen) =
            (guest, step.masterStage!, unit, ScreenName.TutorialAdv);

        // The guest's idol is heard even if one of the unit's cards shows her too: the loader keeps one of each.
        var cast = unit.MasterCharacters().Append(guest.MasterCharacter).OfType<MasterCharacter>();
        CharacterVoicePlayer.LiveStart.LoadAndPlay(cast).AsSingleUnit()
            .Catch((Exception error) =>
            {
                // Without its voices the live still starts: nobody should be kept on the last page for them.
                Log.Error(error.Message);
                return Frames.Done;
            })
            .Subscribe(this, _ =>
            {
                Frames.Timer(ResetPlayerSeconds).Subscribe(this, _ =>
                {
                    Adv.Reset();
                    Adv.Invisible();
                });
                Adv.UnregistCue();
                LoadingScreen.Show(Name, ScreenName.LiveStageTutorial);
            });
    }

    private void ToNameInput()
    {
        Adv.UnregistCue();
        LoadingScreen.Show(Name, ScreenName.InputName);
    }
}
