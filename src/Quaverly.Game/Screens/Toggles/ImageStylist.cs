namespace Quaverly.Game.Screens.Toggles;

/// <summary>Shows one of several pictures, chosen by number.</summary>
public class ImageStylist : Component
{
    private int index;

    public IReadOnlyList<Texture> Images { get; set; } = [];

    /// <summary>The one on the same node unless another is set.</summary>
    public Image? Image { get => field ??= Node.Get<Image>(); set; }

    /// <summary>A number that the scene sets is shown when the component is created.</summary>
    public int Index
    {
        get => index;
        set
        {
            index = value;
            if (HasNode)
                Style(value);
        }
    }

    public static void SetTexture(Image image, Texture tex) => image.Sprite = new TextureSprite(tex);

    public void Style(int index)
    {
        this.index = index;
        if (Image is { } image)
            SetTexture(image, Images[index]);
    }

    protected override void OnCreated()
    {
        if (index < 0 || index >= Images.Count)
        {
            Log.Warning($"対象のインデックスに画像はありません Index: {index}");
            index = 0;
        }

        if (Images.Count > 0)
            Style(index);
    }
}
