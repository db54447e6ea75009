namespace Quaverly.Game.Media;

// The greetings of the home screen.
public sealed partial class CharacterVoicePlayer
{
    /// <summary>How many home voices every character has from the start.</summary>
    public const int DEFAUT_UNLOCKED_VOICE = 4;

    /// <summary>The home sheet that is registered, if any.</summary>
    private string? _beforeCueSheetName;

    /// <summary>The sheet of the line asked for last, while it loads.</summary>
    private string? _wantedCueSheetName;

    /// <summary>Counts the lines asked for: only the last one is spoken.</summary>
    private int _homeRequests;

    /// <summary>Forgets the home sheet. A load still under way then unregisters its sheet when it is done.</summary>
    public static void Init()
    {
        if (Instance is not { } self)
            return;
        self._homeRequests++;
        (self._beforeCueSheetName, self._wantedCueSheetName) = (null, null);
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
        var self = Required;
        var sheet = GetCueSheetName(Type.Character, character.res_id);
        if (sheet == self._beforeCueSheetName)
        {
            Speak();
            return;
        }

        if (self._beforeCueSheetName is { } previous)
            Unregist(previous);
        Init();
        self._wantedCueSheetName = sheet;
        var request = self._homeRequests;

        // A download goes on though its line is no longer wanted, and registers the sheet when it is done: a load
        // that another line has overtaken takes its sheet away again, unless that line wants the same one.
        LoadAudio(sheet).Subscribe(
            self,
            _ =>
            {
                if (request == self._homeRequests)
                    Speak();
                else if (sheet != self._wantedCueSheetName && sheet != self._beforeCueSheetName)
                    Unregist(sheet);
            },
            error => Log.Error(error.Message));

        void Speak()
        {
            self._beforeCueSheetName = sheet;
            PlayVoice(Type.Character, character.res_id, voice);
        }
    }
}
