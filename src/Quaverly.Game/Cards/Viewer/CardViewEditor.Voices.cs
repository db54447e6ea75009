namespace Quaverly.Game.Cards;

// The numbered buttons that play the card's character's home voices.
public sealed partial class CardViewEditor : VoiceList.IVoiceList
{
    private const int Rows = 20;
    private const int RowsOfGuests = 10;

    private PlayerCardModel? _playerCardModel;

    /// <summary>Makes one voice row, not yet placed.</summary>
    public Func<VoiceList> VoiceRowTemplate { get; set; } = null!;

    public IReadOnlyList<VoiceList> VoiceRows => RowParent.GetAllInChildren<VoiceList>(includeInactive: true);

    /// <summary>Where the rows are put.</summary>
    public Node RowParent { get; set; } = null!;

    public void RenderVoiceList(PlayerCardModel? playerCardModel)
    {
        _playerCardModel = playerCardModel;
        Container.SetActive(true);
        foreach (var row in VoiceRows)
            row.Node.Destroy();
        if (playerCardModel?.MasterCharacter is not { } character)
        {
            Container.SetActive(false);
            return;
        }

        // The guests of the collaborations have half as many lines.
        var count = character.unit_id is 101 or 102 ? RowsOfGuests : Rows;
        var voices = CharacterVoicePlayer.GetHomeVoices(playerCardModel);
        for (var i = 0; i < count; i++)
        {
            var row = VoiceRowTemplate();
            row.Init(this, i, i < voices.Length ? (int)voices[i] : VoiceList.NoVoice);
            row.Render();
            RowParent.With(row);
        }

        if (_isVisibleUI && !isListIn)
            VoiceListContainer.Play();
    }

    public void OnClick(int voice)
    {
        if (_playerCardModel?.MasterCharacter is { } character)
            CharacterVoicePlayer.PlayForHome((CharacterVoicePlayer.Voice)voice, character);
    }
}
