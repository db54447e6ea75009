/*
 * Fills the pop-up for the idol whose id is in the screen data, in stages that follow its life.
 * Initialising binds the buttons and empties the portrait, rendering writes the texts and the
 * friendship gauge, and the end of the show animation starts the portrait and the voice. Hiding
 * clears both again.
 */
using System.Globalization;
using Quaverly.Game.Screens.Gauges;

namespace Quaverly.Game.Cards.Characters;

/// <summary>
/// One idol over the member list: her names, voice, profile, group and friendship, and a portrait drawn at random
/// from her story pictures. She greets the player once the pop-up has appeared.
/// </summary>
public sealed partial class CharacterDetailController : PopupScreenController
{
    public sealed class Data : IScreenData
    {
        /// <summary>The idol shown.</summary>
        public int characterId { get; set; }

        public void Default() => characterId = 13;
    }

    public Image ImageCharacterBase { get; set; } = null!;
    public Image ImageCharacterEmotion { get; set; } = null!;
    public Button ButtonRenderCharacter { get; set; } = null!;
    public Label TextName { get; set; } = null!;
    public Label TextNameRead { get; set; } = null!;
    public Label TextCV { get; set; } = null!;
    public Label TextCoefficient { get; set; } = null!;
    public Image ImageUnitLogo { get; set; } = null!;
    public LvExpManager LvExpManager { get; set; } = null!;
    public Label TextProfile { get; set; } = null!;
    public Button ButtonClose { get; set; } = null!;

    private static Data Input => ScreenManager.Data<Data>();

    /// <summary>
    /// Searches the table anew on each read, so it follows the id in the screen data. It is null
    /// when no row has that id, and the texts, portrait and voice are then skipped.
    /// </summary>
    private static MasterCharacter? Character =>
        QuorinMasterData.Tables.character.Find(row => row.id == Input.characterId);

    public static bool Hide() => HideIfOpen<CharacterDetailController>();

    /// <summary>Friendship's bonus to every status, as a percentage with up to seven digits.</summary>
    public static string CoefficientText(CharacterModel friendship) =>
        (friendship.CoefficientFriendship() * 100).ToString("G7", CultureInfo.InvariantCulture) + "%";

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEvent(ButtonClose, Close);
        ClickEvent(ButtonRenderCharacter, RenderCharacter);
        ClearPortrait();
        return ReportWhenLoggedIn(callback);
    }

    public override void OnRender(IObserver<Unit> observer, TransitionInfo info)
    {
        if (Character is { } character)
            RenderTexts(character);
        // Completes with or without an idol, so that whatever waits for the render is not held up
        // by an unknown id.
        observer.OnCompleted();
    }

    protected override void OnShowComplete(TransitionInfo info)
    {
        RenderCharacter();
        PlayVoice();
    }

    protected override void OnHideComplete(TransitionInfo info)
    {
        ClearPortrait();
        StopVoice();
        base.OnHideComplete(info);
    }

    private void RenderTexts(MasterCharacter character)
    {
        TextName.Text = character.name;
        TextNameRead.Text = character.read;
        TextCV.Text = $"（<color=#EE2288FF>CV</color>：{character.cv}）";
        // The master text writes a line break as a backslash and an n, two characters, which
        // become one real line break here.
        TextProfile.Text = character.description.Replace("\\n", "\n");

        // An idol the player has no record of gets a new model, used for this display and not
        // added to the player's list, so the gauge and percentage still have values to read.
        var friendship = Player.Model.characters.FirstOrDefault(row => row.character_id == character.id)
            ?? new CharacterModel(character.id);
        TextCoefficient.Text = CoefficientText(friendship);
        // The table type is chosen first, so that the level and experience given to Init below
        // count as friendship.
        LvExpManager.tableType = LvExpManager.TableType.FriendShip;
        LvExpManager.Reset();
        LvExpManager.Init(friendship.lv, friendship.exp);
        ImageManager.Set(character.unit_id, ImageManager.Type.UnitLogo, ImageUnitLogo);
    }

    private void ClearPortrait()
    {
        ImageCharacterBase.SetActive(false);
        ImageCharacterEmotion.SetActive(false);
        // Drops the pictures as well as hiding the images, so that the controls do not hold on to
        // them while the pop-up is closed.
        ImageCharacterBase.Sprite = ImageCharacterEmotion.Sprite = null;
    }
}
