namespace Quaverly.Game.Debug.Loading;

/// <summary>One loaded card picture of the card picture test.</summary>
public sealed class TestLoadAssetList : Component
{
    public Image _image { get; } = Kit.Picture(null, 180, 240).Named("Image");

    public static TestLoadAssetList Create()
    {
        var row = new TestLoadAssetList();
        new Node("Test Load Asset List").Having(row).With(row._image);
        return row;
    }

    /// <summary>A character card shows its L picture; equipment, which has none, its S or M picture by chance.</summary>
    public void Render(MasterCard masterCard)
    {
        var size = masterCard.cardType == CardType.Character
            ? CardImageManager.Type.L
            : Dice.Range(0, 2) == 0 ? CardImageManager.Type.S : CardImageManager.Type.M;
        _image.Load(CardImageManager.LoadCharacterImage(masterCard.id, size));
    }

    public void Reset()
    {
        _image.CancelLoad();
        _image.Sprite = null;
    }
}
