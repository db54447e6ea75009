namespace Quaverly.Game.Story;

/// <summary>Everything that is shown and heard when the reader advances to a page. Empty texts mean none.</summary>
public sealed class AdvPageData
{
    /// <summary>Stands for the player's name, in <see cref="name"/> and <see cref="text"/>.</summary>
    public const string PLACE_HOLDER = "[replace]";

    private const string UnknownSpeaker = "？？？";

    private MasterCharacter? _cachedMasterCharacter;

    public string background { get; init; } = "";

    /// <summary>A still that is shown in place of the background.</summary>
    public string cg { get; init; } = "";

    /// <summary>On, <see cref="cg"/> names a story still; off, the card whose largest picture serves as one.</summary>
    public bool useCG { get; init; }

    public AdvCharacter character1 { get; init; }
    public AdvCharacter character2 { get; init; }
    public AdvCharacter character3 { get; init; }
    public AdvEmotionType emotion1 { get; init; }
    public AdvEmotionType emotion2 { get; init; }
    public AdvEmotionType emotion3 { get; init; }
    public bool emotionEffect1 { get; init; }
    public bool emotionEffect2 { get; init; }
    public bool emotionEffect3 { get; init; }
    public AdvCharacterBase characterBase1 { get; init; }
    public AdvCharacterBase characterBase2 { get; init; }
    public AdvCharacterBase characterBase3 { get; init; }

    public string name { get; init; } = "";

    /// <summary>The speaker, who names the plate when <see cref="name"/> is empty.</summary>
    public AdvCharacter nameCharacter { get; init; }

    public string text { get; init; } = "";

    // Each "Stop" ends that sound when the next page starts.
    public string voiceCueSheet { get; init; } = "";
    public string voiceCueName { get; init; } = "";
    public bool voiceStop { get; init; }
    public string seCueSheet { get; init; } = "";
    public string seCueName { get; init; } = "";
    public bool seStop { get; init; }
    public string bgmCueSheet { get; init; } = "";
    public string bgmCueName { get; init; } = "";
    public bool bgmStop { get; init; }

    public AdvSlot[] Slots =>
    [
        new(character1, emotion1, emotionEffect1, characterBase1),
        new(character2, emotion2, emotionEffect2, characterBase2),
        new(character3, emotion3, emotionEffect3, characterBase3),
    ];

    /// <summary>The speaker's row, if the master data is loaded and has one.</summary>
    public MasterCharacter? masterCharacter
    {
        get
        {
            if (_cachedMasterCharacter is { id: not 0 })
                return _cachedMasterCharacter;
            if (!QuorinMasterData.IsExist)
                return null;
            var id = MasterCharacter.ReplaceCharacterIdForStory((int)nameCharacter);
            return _cachedMasterCharacter = QuorinMasterData.Required.data!.character.Find(row => row.id == id);
        }
    }

    /// <summary>
    /// A speaker of a scene newer than the game, with neither a master row nor a member here, is named "？？？", where
    /// asking for its label threw and the page never showed.
    /// </summary>
    public string Name(string replaceText) => name == "" && nameCharacter != AdvCharacter.None
        ? masterCharacter?.name
          ?? (Enum.IsDefined(nameCharacter) ? LabeledEnumAttribute.GetLabel(nameCharacter) : UnknownSpeaker)
        : name.Replace(PLACE_HOLDER, replaceText);

    public string Text(string replaceText) => text.Replace(PLACE_HOLDER, replaceText);
}
