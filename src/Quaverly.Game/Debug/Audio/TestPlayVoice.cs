/*
 * Plays music and character voices from a row of buttons. OnStart subscribes the buttons, begins
 * loading the master data and version lists, then registers the song's sheet and prepares its
 * music. Stopping keeps the position in _currentTime, from which the next play goes on. The stage
 * test collects sheet names in _voiceCueSheetNames through Load, and Unregist needs that list to
 * release them. The home test draws a line that the friendship table allows at _characterLevel and
 * loads its sheet before playing.
 */
using System.Globalization;
using Quaverly.Game.Debug.TestScenes;
using VoiceType = Quaverly.Game.Media.CharacterVoicePlayer.Type;

namespace Quaverly.Game.Debug.Audio;

/// <summary>
/// A song resumed where it was stopped, the stage voices of the first characters with random live lines, and a random
/// home line of the lines that one character's friendship allows.
/// </summary>
[InstalledSheets(SongSheet)]
public sealed class TestPlayVoice : TestScene
{
    /// <summary>The first song's sheet, which the scene finds installed as a device that has played the song holds it.</summary>
    private const string SongSheet = "stage1";
    private const string SongSheetOfStage = SongSheet + "_0";
    private const string MusicCue = "music";
    private const int StageVoiceCharacters = 7;
    private const int StageVoiceDraw = 6;
    private const int HomeVoiceSlots = 20;

    public int _characterId { get; set; } = 1;
    public int _characterLevel { get; set; } = 20;
    public Image[] _images { get; } =
        [.. Enumerable.Range(0, HomeVoiceSlots).Select(slot => new Image(Palette.Lilac).Named($"Image {slot}").Sized(28, 28))];
    /// <summary>
    /// Empty until OnStart sets it; PlayBGM depends on it.
    /// </summary>
    public string _cueSheetName { get; private set; } = "";
    /// <summary>
    /// In seconds, and 0 until the music is first stopped, so the first play starts at the
    /// beginning.
    /// </summary>
    public float _currentTime { get; private set; }
    public CharacterVoicePlayer.Voice[] _voiceStage { get; } =
    [
        CharacterVoicePlayer.Voice.Live1, CharacterVoicePlayer.Voice.Live2, CharacterVoicePlayer.Voice.Live3,
        CharacterVoicePlayer.Voice.Live4, CharacterVoicePlayer.Voice.Live5, CharacterVoicePlayer.Voice.Live6,
    ];
    public List<string> _voiceCueSheetNames { get; } = [];

    private readonly (Button Button, Action Click)[] buttons;

    /// <summary>
    /// The pairs name instance methods, which a field initializer may not do, so they are made
    /// here.
    /// </summary>
    public TestPlayVoice() => buttons =
    [
        (Kit.SmallButton("Button Play BGM", "BGM再生"), PlayBGM),
        (Kit.SmallButton("Button Stop BGM", "BGM停止"), StopBGM),
        (Kit.SmallButton("Button Test Stage Voice", "ステージボイス"), TestStageVoice),
        (Kit.SmallButton("Button Unregist", "登録解除"), Unregist),
        (Kit.SmallButton("Button Play Voice Stage", "ライブボイス"), PlayVoiceStage),
        (Kit.SmallButton("Button Play For Home", "ホームボイス"), PlayForHome),
    ];

    /// <summary>
    /// Looked up at each use, so the scene can be constructed before the master data is there.
    /// </summary>
    private static IReadOnlyList<MasterCharacter> Characters => QuorinMasterData.Required.Data<MasterCharacter>();

    /// <summary>Registers the installed sheet under its own name.</summary>
    public static IObservable<Unit> CueAudioLoadBGM(string fileName) => Observable.Defer(() =>
    {
        // Registration runs when someone subscribes, not when the method is called, and a failure
        // reaches the subscriber as an error.
        CueAudioLoader.RegisterAcb(fileName);
        return Observable.Return(Unit.Default);
    });

    public void PlayBGM()
    {
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"[Play]_currentTime = {_currentTime}"));
        CueAudioManager.PrepareBGM(_cueSheetName, MusicCue, 1, loop: false, 0, _currentTime);
        CueAudioManager.StartBGM();
    }

    public void StopBGM()
    {
        // The position is read before the stop, while the music still has one. The manager gives
        // milliseconds, so 12500 becomes 12.5 seconds.
        _currentTime = CueAudioManager.GetTimeSyncedWithAudio() / 1000f;
        CueAudioManager.StopBGM(0);
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"    [Stop]_currentTime = {_currentTime}"));
    }

    public void TestStageVoice()
    {
        var characters = Characters.Take(StageVoiceCharacters).ToList();
        // Load only appends to the list, so the sheets of an earlier run are released first;
        // otherwise their names would be listed and loaded twice.
        if (_voiceCueSheetNames.Count > 0)
            Unregist();
        Load(characters).Subscribe(this, onCompleted: () => Log.Info("ステージボイスロード完了"));
    }

    /// <summary>The stage sheets of the characters, each once, in the order given.</summary>
    public IObservable<Unit> Load(IEnumerable<MasterCharacter> characters)
    {
        foreach (var character in characters.DistinctBy(character => character.id))
            _voiceCueSheetNames.Add(CharacterVoicePlayer.GetCueSheetName(VoiceType.Stage, character.res_id));
        // LoadAudio gets a copy of the names, so clearing the list in Unregist does not change
        // what it was given.
        return CharacterVoicePlayer.LoadAudio([.. _voiceCueSheetNames]);
    }

    public void Unregist()
    {
        // The names are cleared only after they have served to release the sheets.
        CharacterVoicePlayer.Unregist(_voiceCueSheetNames);
        _voiceCueSheetNames.Clear();
    }

    public void PlayVoiceStage()
    {
        // Nothing is loaded here, so TestStageVoice should run first; the draw stays within the
        // first seven characters, whose sheets that test loads.
        var character = Characters[Dice.Range(0, StageVoiceDraw)];
        var voice = _voiceStage[Dice.Range(0, _voiceStage.Length)];
        CharacterVoicePlayer.PlayVoice(VoiceType.Stage, character.res_id, voice, 1);
    }

    public void PlayForHome()
    {
        // Throws if no character has the chosen id.
        var character = Characters.First(character => character.id == _characterId);
        var voices = new List<int> { 1, 2, 3, 4 };
        foreach (var row in QuorinMasterData.Tables.levelTableFriendship)
        {
            // Stopping at the first row above the level relies on rows in ascending order of lv.
            // At level 20, rows (10, voice 5), (15, voice 0) and (25, voice 6) add only 5, since 0
            // means that the row opens no line.
            if (row.lv > _characterLevel)
                break;
            if (row.voice > 0)
                voices.Add(row.voice);
        }

        Log.Info($"Voice count: {voices.Count}");
        var index = Dice.Range(0, voices.Count);
        Log.Info($"Random index: {index}  >> {voices}");
        // Marks the drawn position, not the voice number. A position past the twenty images is
        // played without a mark, and marks from earlier draws stay red.
        if (index < _images.Length)
            _images[index].Color = Color.FromBytes(255, 0, 0);

        var sheet = CharacterVoicePlayer.GetCueSheetName(VoiceType.Character, character.res_id);
        var voice = (CharacterVoicePlayer.Voice)voices[index];
        Log.Info($"Home Playvoice{sheet} : {voice}");
        // The voice plays only once its sheet has loaded; a failed load is ignored and stays
        // silent.
        CharacterVoicePlayer.LoadAudio(sheet).Subscribe(
            this, _ => CharacterVoicePlayer.PlayVoice(VoiceType.Character, character.res_id, voice, 1), _ => { });
    }

    protected override IEnumerable<SceneObject> Layout() =>
    [
        Page.Sky(),
        Kit.Column(Kit.Row(buttons.Select(button => button.Button)).Spaced(8), Kit.Row(_images).Spaced(6)).Spaced(24),
    ];

    protected override void OnStart()
    {
        foreach (var (button, click) in buttons)
            button.Clicked.Subscribe(this, _ => click());
        LoadingVersions();
        // Cuts "stage1_0" down to "stage1", the name under which the sheet is registered.
        _cueSheetName = SongSheetOfStage.Split('_')[0];
        CueAudioLoadBGM(_cueSheetName).Subscribe(this, _ => CueAudioManager.PrepareBGM(_cueSheetName, MusicCue, 1, loop: false, 0, 0));
    }

    /// <summary>
    /// The three loads run one after another, and Defer holds back the later calls until the one
    /// before has completed. An error ends the chain silently, and OnStart does not wait for it.
    /// </summary>
    private void LoadingVersions() => QuorinMasterData.Required.OnLoadObservable()
        .Concat(Observable.Defer(QuorinCueAudioLoader.PrepareCueAUdioVersionList))
        .Concat(Observable.Defer(AssetBundleVersionLoader.PrepareVersionList))
        .Subscribe(this, onError: _ => { });
}
