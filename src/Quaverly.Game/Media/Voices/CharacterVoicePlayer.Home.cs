namespace Quaverly.Game.Media;

// The greetings of the home screen.
public sealed partial class CharacterVoicePlayer
{
    /// <summary>How many home voices every character has from the start.</summary>
    public const int DEFAUT_UNLOCKED_VOICE = 4;

    /// <summary>The home sheet that is registered, if any.</summary>
    private string? _beforeCueSheetName;

    private IDisposable? _homeLoad;

    public static void Init()
    {
        InstanceOrNull?._homeLoad?.Dispose();
        InstanceOrNull?._beforeCueSheetName = null;
    }

    /// <summary>The first four lines, and those that friendship has unlocked.</summary>
    public static Voice[] GetHomeVoices(int friendshipLevel) =>
    [
        .. Enumerable.Range((int)Voice.Home1, DEFAUT_UNLOCKED_VOICE).Select(number => (Voice)number),
        .. QuorinMasterData.Tables.levelTableFriendship.TakeWhile(row => row.lv <= friendshipLevel)
            .Where(row => row.voice > 0).Select(row => (Voice)row.voice),
    ];

    /// <summary>A character without a friendship record has only the first four.</summary>
    public static Voice[] GetHomeVoices(PlayerCardModel card) =>
        GetHomeVoices(Player.Model.characters.Find(card.MasterCard.character_id)?.lv ?? 0);

    /// <summary>Has the character of the player's favourite card say something.</summary>
    public static void PlayForHome()
    {
        if (Player.FavoritePlayerCardModel is { MasterCharacter: { } character } card)
            PlayForHome(Dice.Pick(GetHomeVoices(card)), character);
    }

    /// <summary>Speaks once the character's sheet is loaded, unless another line is asked for first.</summary>
    public static void PlayForHome(Voice voice, MasterCharacter character)
    {
        var self = Instance;
        var sheet = GetCueSheetName(Type.Character, character.res_id);
        if (sheet == self._beforeCueSheetName)
        {
            Speak();
            return;
        }

        if (self._beforeCueSheetName is { } previous)
            Unregist(previous);
        Init();
        self._homeLoad = LoadAudio(sheet).Subscribe(self, _ => Speak(), error => Log.Error(error.Message));

        void Speak()
        {
            self._beforeCueSheetName = sheet;
            PlayVoice(Type.Character, character.res_id, voice);
        }
    }
}
