/*
 * Fills one backlog row from a story page and replays that page's voice on demand. Render keeps
 * the page, and PlayVoice, bound to the button in OnStart, uses it later; before the first Render
 * a press does nothing.
 */
using Kind = Quaverly.Game.Assets.ImageManager.Type;

namespace Quaverly.Game.Story;

/// <summary>One page in the backlog: the speaker's icon and name, the text, and a button to hear the voice again.</summary>
public sealed class AdvBackLog : UIController
{
    private AdvPageData? pageData;

    public Image ImageThumbnail { get; set; } = null!;
    public Label TextName { get; set; } = null!;
    public Label TextText { get; set; } = null!;
    public Button ButtonPlayVoice { get; set; } = null!;

    public void Render(AdvPageData page)
    {
        pageData = page;
        ButtonPlayVoice.Interactable = AdvPlayer.IsAvalableVoice(page);
        // A speaker needs both a value other than None and a row in the character table; otherwise
        // the picture is switched off and no icon is requested.
        var hasIcon = page.nameCharacter != AdvCharacter.None
            && QuorinMasterData.Tables.character.Exists(row => row.id == (int)page.nameCharacter);
        ImageThumbnail.SetActive(hasIcon);
        if (hasIcon)
            ImageManager.Set((int)page.nameCharacter, Kind.CHARACTER_ICON, ImageThumbnail);
        var name = Player.Model.name;
        TextName.Text = page.Name(name);
        // The text can hold a backslash followed by the letter n, two characters, which become one
        // real line break here.
        TextText.Text = page.Text(name).Replace("\\n", "\n");
    }

    public void PlayVoice()
    {
        if (pageData is not null)
            AdvPlayer.PlayVoiceByPageData(pageData);
    }

    protected override void OnStart()
    {
        base.OnStart();
        ClickEvent(ButtonPlayVoice, PlayVoice);
    }
}
