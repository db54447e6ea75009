using Quaverly.Engine.Bundles;
using Quaverly.Game.Rewards;
using Quaverly.Game.Story;

namespace Quaverly.Game.Assets;

/// <summary>
/// Loads downloaded pictures by kind and id. A load emits one sprite or fails; an enciphered bundle that lacks the
/// picture yields null.
/// </summary>
public static partial class ImageManager
{
    public const string PREFIX_SD_CHARA_FACE = "face_";
    public const string PREFIX_SD_CHARA_BODY = "body_";

    private const float Timeout = GameSettings.TIMEOUT_RESOURCES;
    private const int LastOwnCharacterId = 100;

    public static IObservable<Sprite?> Load(int id, Type type) => Load(id.ToString(), type);

    public static IObservable<Sprite?> Load(string id, Type type) => Load(id, id, type);

    public static IObservable<Sprite?> Load(string id, string assetName, Type type) =>
        Load(GetAssetBundleName(id, type), assetName);

    public static IObservable<Sprite?> Load(string assetBundleName, string assetName) =>
        AssetBundleLoader.LoadAsset<Sprite>(assetBundleName, assetName, Timeout);

    public static IObservable<Sprite?> LoadAndDecrypt(int id, Type type) => LoadAndDecrypt(id.ToString(), type);

    public static IObservable<Sprite?> LoadAndDecrypt(string id, Type type) =>
        LoadAndDecrypt(GetAssetBundleName(id, type), id);

    public static IObservable<Sprite?> LoadAndDecrypt(string assetBundleName, string assetName) =>
        AssetBundleLoader.LoadAssetAndDecrypt<Sprite>(assetBundleName, assetName, Timeout);

    /// <summary>Another name for <see cref="LoadAndDecrypt(int, Type)"/>, as are its overloads.</summary>
    public static IObservable<Sprite?> Load2(int id, Type type) => LoadAndDecrypt(id, type);

    public static IObservable<Sprite?> Load2(string id, Type type) => LoadAndDecrypt(id, type);

    public static IObservable<Sprite?> Load2(string assetBundleName, string assetName) =>
        LoadAndDecrypt(assetBundleName, assetName);

    public static IObservable<Sprite?[]> Load(IEnumerable<int> ids, IEnumerable<Type> types) => All(ids.Zip(types, Load));

    public static IObservable<Sprite?[]> Load2(IEnumerable<int> ids, IEnumerable<Type> types) =>
        All(ids.Zip(types, LoadAndDecrypt));

    /// <summary>Each name is that of a bundle and of the picture in it.</summary>
    public static IObservable<Sprite?[]> Load(IEnumerable<string> names) => All(names.Select(name => Load(name, name)));

    /// <summary>
    /// Runs the loads at once, on subscription, and emits their pictures in the order given, or fails with the first to
    /// fail. The loads run on to their end even then, or when the subscriber leaves: what they fetch is cached for the
    /// next time, and only their results are dropped.
    /// </summary>
    public static IObservable<Sprite?[]> All(IEnumerable<IObservable<Sprite?>> loads)
    {
        var steps = loads.ToList();
        return steps.Count == 0
            ? Observable.Return<Sprite?[]>([])
            : Observable.Defer(() => steps.Select(RunOn).Zip().Take(1).Select(sprites => sprites.ToArray()));

        static IObservable<Sprite?> RunOn(IObservable<Sprite?> load)
        {
            var step = load.PublishLast();
            step.Connect();
            return step;
        }
    }

    /// <summary>Loads into an image; of several requests for one image the last wins.</summary>
    public static void Set(int id, Type type, Image image) => image.Load(Load(id, type));

    public static void Set(string id, Type type, Image image) => image.Load(Load(id, type));

    public static void Set(string id, string assetName, Type type, Image image) => image.Load(Load(id, assetName, type));

    public static IObservable<Sprite?> LoadSDCharacterFace(int characterId) =>
        LoadSmallFigure(PREFIX_SD_CHARA_FACE, characterId);

    public static IObservable<Sprite?> LoadSDCharacterBody(int characterId) =>
        LoadSmallFigure(PREFIX_SD_CHARA_BODY, characterId);

    /// <summary>Drops the cached card and story figures of a picture quality that is no longer used.</summary>
    public static void ClearCachedVersionByVarian(AssetBundleVariantNames.Variants variant)
    {
        Log.Info($"ClearCachedVersionByVarian {variant}");
        foreach (var bundle in BundlesWithVariants())
        {
            var name = bundle + AssetBundleLoader.SUFFIX_ENCRYPTED;
            var fullName = $"{name}.{AssetBundleVariantNames.TextOf(variant)}";
            if (AssetBundleManager.GetManifestByAssetBundleName(fullName)?.GetAssetBundleHash(fullName) is { } hash)
                BundleCache.Current.ClearCachedVersion(name, hash);
        }

        Log.Info($"<color=yellow>アセットバンドルキャッシュ削除成功: {variant}</color>");
    }

    private static IObservable<Sprite?> LoadSmallFigure(string prefix, int characterId)
    {
        var pack = characterId > LastOwnCharacterId ? PackNames.CollaboSmallFigures : PackNames.SmallFigures;
        return AssetBundleLoader.LoadAssetAndDecryptForPack<Sprite>(pack, pack, prefix + characterId, Timeout);
    }

    private static IEnumerable<string> BundlesWithVariants()
    {
        foreach (var card in QuorinMasterData.Tables.card.Where(card => card.itemKind == ItemKind.CardCharacter))
        {
            yield return GetAssetBundleName(card.id, Type.CardCharacterL);
            if (CardImageManager.HasIllustration(card))
                yield return GetAssetBundleName(card.id, Type.CardCharacterH);
        }

        foreach (var character in QuorinMasterData.Required.Data<MasterCharacter>())
        {
            foreach (var emotion in Enum.GetValues<AdvEmotionType>().Where(value => value != AdvEmotionType.None))
                yield return GetAssetBundleName($"{(int)emotion}_{character.id}", Type.AdvCharaEmotion);
            foreach (var body in Enum.GetValues<AdvCharacterBase>().Where(value => value != AdvCharacterBase.None))
                yield return GetAssetBundleName($"{(int)body}_{character.id}", Type.AdvCharaBase);
        }
    }
}
