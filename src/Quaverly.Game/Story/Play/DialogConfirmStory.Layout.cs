namespace Quaverly.Game.Story;

// The body as it is laid out: the two ways to play, each above what it still downloads, and a row of smaller buttons.
public sealed partial class DialogConfirmStory
{
    private const float ChoiceWidth = 300;

    /// <summary>A body to keep in a screen that lends it to the dialog, hidden until then.</summary>
    public static DialogConfirmStory Build()
    {
        var body = new DialogConfirmStory
        {
            ButtonWithAudio = Kit.PrimaryButton("Button With Audio", "ボイスありで再生", Icons.Sound),
            ButtonWithoutAudio = Kit.Button("Button Without Audio", "ボイスなしで再生", Icons.Play),
            TextMessageWithAudio = Caption("Text Message With Audio"),
            TextMessageWithoutAudio = Caption("Text Message Without Audio"),
            TextMessageUpdateAudio = Caption("Text Message Update Audio"),
            ButtonDeleteAudio = Kit.SmallButton("Button Delete Audio", "ボイスを削除", Icons.Trash),
            ButtonBookmark = Kit.SmallButton("Button Bookmark", "ブックマーク", Icons.Flag, Palette.Aqua),
            ButtonBookmarkRemove = Kit.SmallButton("Button Bookmark Remove", "ブックマーク解除", Icons.Flag),
            ButtonToBookmarker = Kit.SmallButton("Button To Bookmarker", "ブックマーク一覧へ", Icons.List, Palette.Aqua),
        };
        body.TextMessageUpdateAudio.SetActive(false);
        return Kit.Column(
                Kit.Row(
                    Choice(body.ButtonWithAudio, body.TextMessageWithAudio),
                    Choice(body.ButtonWithoutAudio, body.TextMessageWithoutAudio)).Spaced(16),
                body.TextMessageUpdateAudio,
                Kit.Row(body.ButtonDeleteAudio, body.ButtonBookmark, body.ButtonBookmarkRemove, body.ButtonToBookmarker)
                    .Spaced(12))
            .Named(nameof(DialogConfirmStory)).Spaced(18).Node.Add(body);
    }

    private static Label Caption(string name)
    {
        var caption = Kit.Paragraph("", ChoiceWidth, TypeScale.Caption).Named(name);
        caption.Alignment = Anchor.Top;
        return caption;
    }

    private static StackLayout Choice(Button button, Label label) =>
        Kit.Column(button.Sized(ChoiceWidth, 56), label).Spaced(6).Sized(ChoiceWidth, 100);
}
