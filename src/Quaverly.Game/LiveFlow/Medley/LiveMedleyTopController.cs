using Quaverly.Game.Live.Screens;
using Quaverly.Game.LiveFlow.Start;

namespace Quaverly.Game.LiveFlow.Medley;

/// <summary>Starts a medley of several songs in a row, with as many sections as the button pressed.</summary>
public sealed partial class LiveMedleyTopController : SlidingScreenController, IScreenInfo
{
    /// <summary>The number of sections that each play button asks for, in the order of the buttons.</summary>
    public static readonly IReadOnlyList<int> MusicLengths = [3, 4, 5, 6, 7, 10, 13];

    private readonly CompositeDisposable switchHandlers = [];

    public ScreenGroup Group => ScreenGroup.Live;

    public string Title => "メドレーライブ";

    public IReadOnlyList<Button> ButtonsPlay { get; set; } = [];

    public Toggle ToggleRandom { get; set; } = null!;

    public Toggle ToggleStartFromBeginning { get; set; } = null!;

    public Label TextMedleyName { get; set; } = null!;

    public Label TextDescription { get; set; } = null!;

    /// <summary>Holds a jacket for each of the medley's sections.</summary>
    public Node SectionList { get; set; } = null!;

    /// <summary>Scrolls <see cref="SectionList"/> when it is longer than the window is wide.</summary>
    public ScrollView SetList { get; set; } = null!;

    public Label TextUnitName { get; set; } = null!;

    public Label TextGuestName { get; set; } = null!;

    public Label TextDifficulty { get; set; } = null!;

    /// <summary>A pill in the colour of the difficulty.</summary>
    public Image ImageDifficulty { get; set; } = null!;

    public Label TextSectionCount { get; set; } = null!;

    private static LiveStageMedleyController.Data Medley => ScreenManager.Data<LiveStageMedleyController.Data>();

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        var ready = GameData.InitializeData()
            .Then(QuorinCueAudioLoader.PrepareCueAUdioVersionList)
            .Finally(LoadingScreen.Hide)
            .Do(_ => { }, onCompleted: Prepare);
        return ReportWhenDone(ready, callback);
    }

    public void OnValueChangedRandom(bool isOn) => Medley.random = isOn;

    public void OnValueChangeStartFromBeginning(bool isOn) => Medley.startFromBeginning = isOn;

    protected override void OnHideComplete(TransitionInfo info)
    {
        switchHandlers.Clear();
        base.OnHideComplete(info);
        Manager.UnloadScreen(Name);
    }

    private void Prepare()
    {
        Log.Info($"User : {Player.Model.name}");
        Medley.random = Medley.startFromBeginning = true;
        ToggleRandom.IsOn = ToggleStartFromBeginning.IsOn = true;
        FillDefaults();

        foreach (var (button, length) in ButtonsPlay.Zip(MusicLengths))
        {
            button.Interactable = Medley.masterStageMedley is not null && Medley.unitModel is not null;
            ClickEventWithLockUnlockByStream(button, () =>
            {
                Medley.musicLength = length;
                return LiveStart();
            });
        }

        ToggleRandom.Changed.Subscribe(this, OnValueChangedRandom).AddTo(switchHandlers);
        ToggleStartFromBeginning.Changed.Subscribe(this, OnValueChangeStartFromBeginning).AddTo(switchHandlers);
        Render();
    }

    /// <summary>
    /// Nothing chooses the medley, the unit or the guest before this screen, and the live needs all three: what is
    /// missing becomes the first medley, the player's first unit and the sample guest. A unit is looked up again,
    /// because the record outlives the login that made it.
    /// </summary>
    private static void FillDefaults()
    {
        var units = Player.Model.units;
        Medley.masterStageMedley ??= QuorinMasterData.Tables.stageMedley.FirstOrDefault();
        Medley.unitModel = units.FirstOrDefault(unit => unit.id == Medley.unitModel?.id) ?? units.FirstOrDefault();
        Medley.friendModel ??= LiveUnitSelectionController.Data.SampleFriend();
    }
}
