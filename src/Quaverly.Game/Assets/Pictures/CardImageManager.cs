using Quaverly.Game.Rewards;
using Kind = Quaverly.Game.Assets.ImageManager.Type;

namespace Quaverly.Game.Assets;

/// <summary>
/// Knows where a card's picture of each size comes from, and what frames it. Small pictures and portraits come from
/// packs of about a hundred cards. A card that has no such picture yields null.
/// </summary>
public static class CardImageManager
{
    public const string PrefixAssetBundleNamesCharacterPack = PackNames.CharacterPrefix;
    public const string PrefixAssetBundleNamesCharacterCirclePack = PackNames.CirclePrefix;
    public const string PrefixAssetBundleNamesEquipmentPack = PackNames.EquipmentPrefix;
    public const string PrefixAssetAssetBundleNamesSDCharacterPackTypeCorvexa = PackNames.SmallFigures;
    public const string PrefixAssetAssetBundleNamesSDCharacterPackTypeCollabo = PackNames.CollaboSmallFigures;

    private const float Timeout = GameSettings.TIMEOUT_RESOURCES;

    public enum Type
    {
        S,
        M,
        L,
    }

    private enum Side
    {
        None,
        Character,
        Equipment,
    }

    public static Sprite BlankImageS => CardArt.Blank(SizeOf(Type.S));

    public static Sprite BlankImageM => CardArt.Blank(SizeOf(Type.M));

    private static IObservable<Sprite?> Nothing => Observable.Return<Sprite?>(null);

    public static string GetCardAssetbundleName_characterPack(int cardId) => PackNames.CharacterPackOf(cardId);

    public static string GetCardAssetbundleName_characterCirclePack(int cardId) => PackNames.CirclePackOf(cardId);

    public static string GetCardAssetbundleName_equipmentPack(int cardId) => PackNames.EquipmentPackOf(cardId);

    /// <summary>
    /// Whether the card's large picture is a whole illustration rather than a cut-out figure. Only cards of four and
    /// five stars have one; of a rarity that the game does not know, the figure that every character card has is
    /// shown, as a picture that may not exist would fail its download.
    /// </summary>
    public static bool HasIllustration(MasterCard card) => card is { IsKnownRarity: true, rarity: > 3 };

    public static IObservable<Sprite?> LoadCharacterImage(int cardId, Type size)
    {
        var card = QuorinMasterData.FindCardById(cardId);
        return (SideOf(card), size) switch
        {
            (Side.Character, Type.L) =>
                ImageManager.LoadAndDecrypt(cardId, HasIllustration(card!) ? Kind.CardCharacterH : Kind.CardCharacterL),
            (Side.Character, Type.M) => ImageManager.LoadAndDecrypt(cardId, Kind.CardCharacterM),
            (Side.Character, Type.S) => FromPack(GetCardAssetbundleName_characterPack(cardId), cardId),
            (Side.Equipment, Type.L) => NoLargePicture(),
            (Side.Equipment, Type.M) => ImageManager.Load(cardId, Kind.CardEquipmentM),
            (Side.Equipment, Type.S) => ImageManager.Load(GetCardAssetbundleName_equipmentPack(cardId), cardId.ToString()),
            _ => Nothing,
        };
    }

    public static IObservable<Sprite?> LoadCharacterCircleImage(int cardId) =>
        IsCharacter(QuorinMasterData.FindCardById(cardId))
            ? FromPack(GetCardAssetbundleName_characterCirclePack(cardId), cardId)
            : Nothing;

    /// <summary>The cut-out figure, whatever the rarity.</summary>
    public static IObservable<Sprite?> LoadCharacterImageSizeL(int cardId) =>
        IsCharacter(QuorinMasterData.FindCardById(cardId))
            ? ImageManager.LoadAndDecrypt(cardId, Kind.CardCharacterL)
            : NoLargePicture();

    /// <summary>The small picture from the card's own bundle.</summary>
    public static IObservable<Sprite?> Get(int cardId) => SideOf(QuorinMasterData.FindCardById(cardId)) switch
    {
        Side.Character => ImageManager.Load(cardId, Kind.CardCharacterS),
        Side.Equipment => ImageManager.Load(cardId, Kind.CardEquipmentS),
        _ => Nothing,
    };

    public static IObservable<Sprite?[]> Get(IEnumerable<int> cardIds) => ImageManager.All(cardIds.Select(Get));

    /// <summary>Cards of one and two stars share a plate. A rarity unknown to the game has none.</summary>
    public static IObservable<Sprite?> LoadCharacterName(MasterCard card) => IsCharacter(card) && card.IsKnownRarity
        ? ImageManager.Load($"{(card.rarity == 2 ? 1 : card.rarity)}_{card.character_id}", Kind.CharacterName)
        : Nothing;

    /// <summary>
    /// To be laid over the picture, which belongs <see cref="CardArt.FrameWidth"/> inside it. A card of a rarity that
    /// has no frame wears the plain frame of an item.
    /// </summary>
    public static Sprite? GetFrame(MasterCard card, Type size) =>
        (SideOf(card), size) is (not Side.None, Type.S or Type.M)
            ? CardArt.Frame(ArtRarity(card), SizeOf(size))
            : null;

    /// <summary>As the frame, a rarity that has no ground of its own takes the plain one.</summary>
    public static Sprite? GetBG(MasterCard card, Type size)
    {
        switch (SideOf(card), size)
        {
            case (Side.Character, Type.L):
                return CardArt.Backdrop(ArtRarity(card));
            case (not Side.None, Type.S or Type.M):
                return CardArt.Background(ArtRarity(card), SizeOf(size));
            case (Side.Equipment, Type.L):
                Log.Error("装備の背景画像のLサイズはありません。");
                return null;
            default:
                return null;
        }
    }

    private static Vector2 SizeOf(Type size) => (size == Type.S ? PictureFormat.CardSmall : PictureFormat.CardMedium).Size;

    private static bool IsCharacter(MasterCard? card) => card?.itemKind == ItemKind.CardCharacter;

    private static Side SideOf(MasterCard? card) => card?.itemKind switch
    {
        ItemKind.CardCharacter or ItemKind.EnhanceMaterialCharacter or ItemKind.BreakLimitMaterialCharacter => Side.Character,
        ItemKind.CardEquipment or ItemKind.EnhanceMaterialEquipment or ItemKind.BreakLimitMaterialEquipment => Side.Equipment,
        _ => Side.None,
    };

    /// <summary>
    /// The rarity whose art the card wears. One beyond the art, or below it, comes with a content update and is no
    /// fault of the game: throwing for it took down every screen that showed such a card, and the ranking's call with
    /// it, and an error line would be written for every frame and ground that a list of such cards redraws. It wears
    /// the plain art without a word, as every other unknown row is drawn.
    /// </summary>
    private static int ArtRarity(MasterCard card) => card.IsKnownRarity ? card.rarity : CardArt.PlainRarity;

    private static IObservable<Sprite?> FromPack(string pack, int cardId) =>
        AssetBundleLoader.LoadAssetAndDecryptForPack<Sprite>(pack, pack, cardId.ToString(), Timeout);

    private static IObservable<Sprite?> NoLargePicture()
    {
        Log.Error("装備画像のLサイズはありません。");
        return Nothing;
    }
}
