namespace Quaverly.Game.Screens.Toggles;

/// <summary>Chooses a button's background by one number, and its children "Text" and "Image" by another.</summary>
public sealed class ButtonStylist : ImageStylist
{
    private int textIndex;

    public IReadOnlyList<string> Texts { get; set; } = [];

    public IReadOnlyList<Texture> TextImages { get; set; } = [];

    /// <summary>A number beyond one of the lists leaves that caption as it is.</summary>
    public int TextIndex
    {
        get => textIndex;
        set
        {
            textIndex = value;
            if (HasNode)
                Style(Index, value);
        }
    }

    public void Style(int bgIndex, int textIndex)
    {
        Style(bgIndex);
        this.textIndex = textIndex;
        StyleCaption();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        StyleCaption();
    }

    private void StyleCaption()
    {
        if (Texts.ElementAtOrDefault(textIndex) is { } text)
            this.FindComponent<Label>("Text")?.Text = text;
        if (TextImages.ElementAtOrDefault(textIndex) is { } texture && this.FindComponent<Image>("Image") is { } image)
            SetTexture(image, texture);
    }
}
