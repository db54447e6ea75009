/*
 * Shows the picture of one master data record and logs which record it is. An Init overload stores
 * the record, tints the background by its kind and writes a log line; Render then starts a load
 * for each record that is set. Which picture a unit or character shows follows a render count
 * shared by the rows, while cards, stories and test pictures are drawn by chance. Loads started
 * through Show stop with the row; those of cards, stories and test pictures do not.
 */
using Quaverly.Game.Story;
using Kind = Quaverly.Game.Assets.ImageManager.Type;

namespace Quaverly.Game.Debug.Loading;

/// <summary>One master data record of the bundle reload test, with the picture that belongs to it.</summary>
public sealed class TestLoadAssetBundleList : Component
{
    private const float Timeout = 30;
    /// <summary>
    /// Cards with this id or a higher one are only asked for in sizes S and M.
    /// </summary>
    private const int FirstEventCardId = 9000;
    private const int TestPictures = 4;

    /// <summary>How many rows have rendered since the start of the run, whichever they were.</summary>
    private static readonly PerRun<int> RenderCounts = new();

    /// <summary>
    /// Shared between rows, so successive rows, and not just repeated renders of one row, get
    /// different picture kinds.
    /// </summary>
    public static int _renderCount { get => RenderCounts.Value; private set => RenderCounts.Value = value; }

    public Image _image { get; } = Kit.Picture(null, 120, 120).Named("Image");
    public Image _imageBG { get; } = new Image(Color.White).Named("Image BG").Fill();

    public MasterItem? _masterItem { get; private set; }
    public MasterUnit? _masterUnit { get; private set; }
    public MasterBanner? _masterBanner { get; private set; }
    public MasterCharacter? _masterCharacter { get; private set; }
    public MasterCampaignExchangeInfo? _masterCampaignExchangeInfo { get; private set; }
    public MasterIap? _masterIap { get; private set; }
    public MasterShopItemPack? _masterShopItemPack { get; private set; }
    public MasterVoteItem? _masterVoteItem { get; private set; }
    public MasterVoteInfo? _masterVoteInfo { get; private set; }
    public MasterTitle? _masterTitle { get; private set; }
    public MasterGacha? _masterGacha { get; private set; }
    public MasterLoginBonusLimitedDays? _masterLoginBonusLimitedDays { get; private set; }
    public MasterCard? _masterCard { get; private set; }
    public MasterStory? _masterStory { get; private set; }
    public bool _isTestDisplay { get; private set; }

    /// <summary>
    /// Holds the subscriptions made by Show, so that OnDestroyed can end them together.
    /// </summary>
    private readonly CompositeDisposable _rowLoads = [];

    /// <summary>
    /// Builds the row's node as well as the component; the row is reached through its Node
    /// afterwards.
    /// </summary>
    public static TestLoadAssetBundleList Create()
    {
        var row = new TestLoadAssetBundleList();
        new Node("Test Load Asset Bundle List").Sized(132, 132).Having(row).With(row._imageBG, row._image);
        return row;
    }

    /// <summary>
    /// Only stores, tints and logs, like the other overloads; no picture is requested until Render.
    /// </summary>
    public void Init(MasterItem record, int index) => Stored(() => _masterItem = record, Rgb(0, 0, 255), $"[Item][{index}]{record.name} id: {record.id}");

    public void Init(MasterUnit record, int index) => Stored(() => _masterUnit = record, Rgb(0, 255, 255), $"[Unit][{index}]{record.name} id: {record.id}");

    public void Init(MasterBanner record, int index) => Stored(() => _masterBanner = record, Rgb(0, 255, 255), $"[Banner][{index}]{record.name} id: {record.id}");

    public void Init(MasterCharacter record, int index) => Stored(() => _masterCharacter = record, Rgb(0, 255, 0), $"[Character][{index}]{record.name} id: {record.id}");

    public void Init(MasterCampaignExchangeInfo record, int index) => Stored(() => _masterCampaignExchangeInfo = record,
        Rgb(200, 200, 50), $"[Exhange Banner][{index}]{record.banner_file_name} id: {record.id}");

    public void Init(MasterIap record, int index) => Stored(() => _masterIap = record, Rgb(200, 200, 50), $"[IAP][{index}]{record.product_id} id: {record.id}");

    public void Init(MasterShopItemPack record, int index) => Stored(() => _masterShopItemPack = record,
        Rgb(40, 180, 50), $"[Shop][{index}]{record.ImageName} id: {record.id}");

    public void Init(MasterVoteItem record, int index) => Stored(() => _masterVoteItem = record, Rgb(50, 200, 150), $"[Vote Item][{index}]{record.name} id: {record.id}");

    public void Init(MasterVoteInfo record, int index) => Stored(() => _masterVoteInfo = record, Rgb(80, 220, 180), $"[Vote BG][{index}]{record.id} id: {record.id}");

    public void Init(MasterTitle record, int index) => Stored(() => _masterTitle = record, Rgb(50, 100, 250), $"[Vote Title][{index}]{record.name} id: {record.id}");

    public void Init(MasterGacha record, int index) => Stored(() => _masterGacha = record, Rgb(0, 255, 0), $"[Gacha][{index}]{record.name} id: {record.id}");

    public void Init(MasterLoginBonusLimitedDays record, int index) => Stored(() => _masterLoginBonusLimitedDays = record, Rgb(255, 0, 0), $"[Login][{index}] id: {record.id}");

    public void Init(MasterCard record, int index) => Stored(() => _masterCard = record, Rgb(255, 235, 4), $"[Card][{index}]{record.name} id: {record.id}");

    public void Init(MasterStory record, int index) => Stored(() => _masterStory = record, Rgb(128, 128, 128), $"[Story][{index}]{record.name} id: {record.id}");

    /// <summary>The row also shows one of the numbered test pictures.</summary>
    public void InitVariant() => _isTestDisplay = true;

    /// <summary>Loads the picture of every record that is set; a later picture replaces an earlier one.</summary>
    public void Render()
    {
        // The checks are separate, not alternatives: a row with two records starts two loads, and
        // the one that finishes last stays visible.
        if (_masterItem is { } item)
            Show(ImageManager.Load(item.ImageName, Kind.Item));
        // An even count gives the full logo and an odd one the mini logo, so count 0 loads
        // UnitLogo and count 1 UnitLogoMini.
        if (_masterUnit is { } unit)
            Show(ImageManager.Load(unit.id, _renderCount % 2 == 0 ? Kind.UnitLogo : Kind.UnitLogoMini));
        if (_masterBanner is { } banner)
            Show(ImageManager.Load(banner.ImageName, Kind.Banner));
        if (_masterCharacter is { } character)
        {
            // The pattern repeats every six renders. Counts 0 to 5 give the name picture with
            // prefix 4, the one with prefix 3, the icon, prefix 3, prefix 4 and the icon again.
            Show(_renderCount % 3 == 2
                ? ImageManager.Load(character.id, Kind.CHARACTER_ICON)
                : ImageManager.Load($"{(_renderCount % 2 == 1 ? 3 : 4)}_{character.id}", Kind.CharacterName));
        }
        if (_masterCampaignExchangeInfo is { } exchange)
            Show(ImageManager.Load(exchange.banner_file_name, Kind.ShopExchangeBanner));
        if (_masterIap is { } iap)
            Show(ImageManager.Load(iap.product_id, Kind.ShopItemIAP));
        if (_masterShopItemPack is { } pack)
            Show(ImageManager.Load(pack.ImageName, Kind.ShopItem));
        if (_masterVoteItem is { } voteItem)
            Show(ImageManager.Load(voteItem.img_name, Kind.VoteItem));
        if (_masterVoteInfo is { } voteInfo)
            Show(ImageManager.Load(voteInfo.id, Kind.VoteBg));
        if (_masterTitle is { } title)
            Show(ImageManager.Load(title.id, Kind.Title));
        if (_masterGacha is { } gacha)
            Show(ImageManager.Load2(gacha.bg_file_name, Kind.Gacha));
        if (_masterLoginBonusLimitedDays is { } loginBonus)
            Show(ImageManager.Load2(loginBonus.bg_file_name, Kind.LoginBonus));
        if (_masterCard is { } card)
            ShowUntied(CardPicture(card));
        if (_masterStory is { } story)
            ShowStoryPicture(story);
        // The upper bound of Dice.Range is exclusive, hence the + 1: the draw is from 1 to 4.
        if (_isTestDisplay)
            ShowUntied(ImageManager.Load2(Dice.Range(1, TestPictures + 1), Kind.Test));
        // Raised once, after the checks, so the unit and character branches of one call work from
        // the same count.
        _renderCount++;
    }

    protected override void OnDestroyed()
    {
        // Ends the loads still pending from Show, so none of them sets the sprite after it is
        // cleared on the next line.
        _rowLoads.Dispose();
        _image.Sprite = null;
    }

    /// <summary>
    /// Turns byte channels into the 0 to 1 range of Color: 255 becomes 1 and 128 about 0.5.
    /// Dividing by a float avoids integer division, which would give 0 for anything below 255.
    /// </summary>
    private static Color Rgb(byte red, byte green, byte blue) => new(red / 255f, green / 255f, blue / 255f);

    /// <summary>Equipment and event cards have no round or large picture; other character cards may show any size.</summary>
    private static IObservable<Sprite?> CardPicture(MasterCard card)
    {
        // An even draw between S and M, since these cards lack the other two forms.
        if (card.cardType == CardType.Equipment || card.id >= FirstEventCardId)
            return CardImageManager.LoadCharacterImage(card.id, Dice.Range(0, 2) == 0 ? CardImageManager.Type.S : CardImageManager.Type.M);
        // Draws 0 to 3, one number for each form; the default arm is reached by 3 alone and loads
        // the large picture.
        return Dice.Range(0, 4) switch
        {
            0 => CardImageManager.LoadCharacterCircleImage(card.id),
            1 => CardImageManager.LoadCharacterImage(card.id, CardImageManager.Type.S),
            2 => CardImageManager.LoadCharacterImage(card.id, CardImageManager.Type.M),
            _ => CardImageManager.LoadCharacterImage(card.id, CardImageManager.Type.L),
        };
    }

    /// <summary>
    /// The assignment comes in as a delegate because each overload has its own typed field, while
    /// tint and log line are handled alike.
    /// </summary>
    private void Stored(Action store, Color tint, string line)
    {
        store();
        _imageBG.Color = tint;
        Log.Info(line);
    }

    /// <summary>A load that the row's end drops.</summary>
    private void Show(IObservable<Sprite?> picture) => _rowLoads.Add(picture.Subscribe(sprite => _image.Sprite = sprite, _ => { }));

    /// <summary>A load that runs on after the row has gone.</summary>
    private void ShowUntied(IObservable<Sprite?> picture) => picture.Subscribe(sprite => _image.Sprite = sprite, _ => { });

    /// <summary>The scenario, then all its pictures at once; one of them is shown, drawn by chance.</summary>
    private void ShowStoryPicture(MasterStory story) =>
        AssetBundleLoader.LoadAssetAndDecrypt<AdvScenario>(story.label, story.label, Timeout)
            .SelectMany(scenario => scenario is null ? Observable.Return(new Dictionary<string, Sprite>()) : StoryPictures(scenario))
            .Subscribe(pictures =>
            {
                // With no pictures the image stays as it was. The check is needed because
                // ElementAt throws on an empty dictionary.
                if (pictures.Count > 0)
                    _image.Sprite = pictures.ElementAt(Dice.Range(0, pictures.Count)).Value;
            }, _ => { });

    /// <summary>
    /// Loads the textures a scenario names side by side and yields a single dictionary, keyed by
    /// bundle name, once they have all arrived.
    /// </summary>
    private static IObservable<Dictionary<string, Sprite>> StoryPictures(AdvScenario scenario)
    {
        // The two lists run in parallel: the asset at a position belongs to the bundle at the same
        // position, and Zip below relies on that.
        var (bundles, assets) = AssetBundleList.ScenarioTextures(scenario);
        var loads = bundles.Zip(assets, (bundle, asset) =>
        {
            var encrypted = AdvPlayer.IsEncryptedAssetBundle(bundle);
            // The loaders are given the name without the encryption suffix, and the same short
            // name becomes the key in the dictionary.
            var name = encrypted ? bundle.Replace(AssetBundleLoader.SUFFIX_ENCRYPTED, "") : bundle;
            // Both branches must have one type, so the plain load is cast to a nullable sprite to
            // match the decrypting one.
            var load = encrypted
                ? AssetBundleLoader.LoadAssetAndDecrypt<Sprite>(name, asset, Timeout)
                : AssetBundleLoader.LoadAsset<Sprite>(name, asset, Timeout).Select(sprite => (Sprite?)sprite);
            return load.Select(sprite => (Name: name, Sprite: sprite));
        }).ToList();
        // Zipping no sources would complete without a value, so the empty dictionary is returned
        // directly.
        if (loads.Count == 0)
            return Observable.Return(new Dictionary<string, Sprite>());
        // Zip waits for a value from every load. A single failure therefore fails the whole set,
        // and the empty error handler in ShowStoryPicture then leaves the image unchanged.
        return loads.Zip().Take(1).Select(pairs =>
        {
            var pictures = new Dictionary<string, Sprite>();
            foreach (var (name, sprite) in pairs)
            {
                // Loads that gave no sprite are left out. The indexer overwrites instead of
                // throwing, so when two textures share a bundle name the later one is kept.
                if (sprite is not null)
                    pictures[name] = sprite;
            }
            return pictures;
        });
    }
}
