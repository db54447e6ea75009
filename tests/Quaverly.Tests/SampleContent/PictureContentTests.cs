/*
 * Checks that the pictures and videos in the built content match the master data and have the
 * right contents. Most tests turn a row into a bundle name, open the bundle, with deciphering
 * where the picture type needs it, and look for an asset of the expected name. AssertAll does this
 * for whole tables, with Decipher and Names as its helpers. Two further tests decode what they
 * find, comparing picture qualities and movie frames, and one paints figures directly without any
 * bundle.
 */
using Quaverly.Engine.Bundles;
using Quaverly.Engine.Movies;
using Quaverly.Engine.Painting;
using Quaverly.Game.Cards;
using Quaverly.Game.Rewards;
using Quaverly.Playtest;
using Quaverly.SampleContent;
using Quaverly.SampleContent.Cast;
using Quaverly.SampleContent.Master;
using Quaverly.SampleContent.Music;
using static Quaverly.Game.Assets.ImageManager.Type;

namespace Quaverly.Tests.SampleContent;

public sealed class PictureContentTests
{
    /// <summary>
    /// Built for the same day as the shared content, since rows that depend on the date would
    /// otherwise name pictures that the content does not hold.
    /// </summary>
    private static readonly MasterDataSet Master = SampleMaster.Build(SharedContent.Settings.Today);

    [Fact]
    public void EveryPictureThatTheMasterDataNamesExists()
    {
        // Cards are sorted out by two different columns: itemKind picks the idols, who need a name
        // picture, and cardType decides which set of card pictures a row needs.
        var idols = Master.card.Where(card => card.itemKind == ItemKind.CardCharacter).ToList();
        var sides = Master.card.ToLookup(card => card.cardType, card => card.id);

        AssertAll(sides[CardType.Character], CardCharacterS, CardCharacterM, CardCharacterL);
        AssertAll(sides[CardType.Equipment], CardEquipmentS, CardEquipmentM, CardEquipmentL);
        AssertAll(Master.card.Where(card => card is { cardType: CardType.Character, rarity: > 3 })
            .Select(card => card.id), CardCharacterH);
        // The name picture goes by rarity and character, not by card, so a card of rarity 4 for
        // character 12 needs "4_12" and cards that share both share the picture.
        AssertAll(idols.Select(card => $"{card.rarity}_{card.character_id}"), CharacterName);
        AssertAll(Master.character.Select(row => row.id), CharacterSD, CHARACTER_ICON);
        AssertAll(Master.unit.Select(row => row.id), UnitLogo, UnitLogoMini);
        AssertAll(Master.music.Select(row => row.id), Music);
        AssertAll(Master.stageMovie.Select(row => row.img_file_name), Music);
        AssertAll(Master.stageMedley.Select(row => row.id), Medley);
        AssertAll(Master.item.Select(row => row.ImageName), Item);
        AssertAll(Master.shopItemPack.Select(row => row.ImageName), ShopItem);
        // An empty thumbnail name falls back on the product id.
        AssertAll(
            Master.iap.Select(row => row.thumb_file_name == "" ? row.product_id : row.thumb_file_name), ShopItemIAP);
        AssertAll(Master.title.Select(row => row.id), Title);
        AssertAll(Master.banner.Select(row => row.ImageName), Banner);
        AssertAll(Master.loginBonusLoop.Select(row => row.bg_file_name), LoginBonus);
        AssertAll(Master.loginBonusRookie.Select(row => row.bg_file_name), LoginBonus);
        AssertAll(Master.loginBonusLimited.Select(row => row.bg_file_name), LoginBonus);
        AssertAll(Master.loginBonusLimitedDays.Select(row => row.bg_file_name), LoginBonus);
        // A background of 0 means that the gacha uses the picture with its own id.
        AssertAll(
            Master.gacha.Select(row => row.bg_file_name == 0 ? row.id : row.bg_file_name), ImageManager.Type.Gacha);
        AssertAll(Master.eventInfo.Select(row => row.id), Event, EventLogo, EventRanking);
        AssertAll(Master.campaignExchangeInfo.Select(row => row.ImageName), ShopExchangeBanner);
        AssertAll(Master.voteInfo.Select(row => row.id), VoteBg);
        AssertAll(Master.voteItem.Select(row => row.img_name), VoteItem);
    }

    [Fact]
    public void EveryoneWhoCanStandInAStoryHasHerThreeBodiesAndTenFaces()
    {
        Assert.Equal(57, StoryCast.Ids.Count());
        // Lists thirteen pictures for each person, bodies 1 to 3 and faces 1 to 10, so the 57
        // people make 741 bundles to open.
        foreach (var (id, type, number) in StoryCast.Ids.SelectMany(id =>
                     Enumerable.Range(1, 3).Select(body => (id, AdvCharaBase, body))
                         .Concat(Enumerable.Range(1, 10).Select(face => (id, AdvCharaEmotion, face)))))
        {
            // The bundle name joins number and person, but the asset inside is named by the number
            // alone.
            var bundle = ImageManager.GetAssetBundleName($"{number}_{id}", type);
            var assets = Decipher(AssetBundleVariantNames.GetAllAssetBundlesWithVariant(bundle + "_encrypted", ["normal"]));
            Assert.Contains($"{number}", Names(assets));
        }
    }

    [Fact]
    public void AllPacksExistAndHoldEveryCardAndSmallFigure()
    {
        string[] enciphered =
        [
            .. PackNames.CharacterPacks, .. PackNames.CirclePacks,
            PackNames.SmallFigures, PackNames.CollaboSmallFigures,
        ];
        // Character, circle and small-figure packs are enciphered and equipment packs are not,
        // hence the two ways of reading. ToDictionary throws on a repeated key, so a pack listed
        // twice fails here.
        var packs = enciphered.Select(name => (name, Names(Decipher(name + "_encrypted"))))
            .Concat(PackNames.EquipmentPacks.Select(name => (name, Names(SharedContent.Built.ReadBundle(name)))))
            .ToDictionary();

        Assert.Equal(44, packs.Count);
        foreach (var card in Master.card)
        {
            var isEquipment = card.cardType == CardType.Equipment;
            // The pack follows from the card id, so this also holds the ranges that PackNames
            // computes against what was really packed.
            var pack = isEquipment ? PackNames.EquipmentPackOf(card.id) : PackNames.CharacterPackOf(card.id);
            Assert.Contains($"{card.id}", packs[pack]);
            if (card.itemKind != ItemKind.CardCharacter)
                continue;

            // Small figures go by character, so the cards of one character share a body and a
            // face; the circle picture belongs to the single card.
            Assert.Contains($"{card.id}", packs[PackNames.CirclePackOf(card.id)]);
            Assert.Contains($"body_{card.character_id}", packs[PackNames.SmallFigures]);
            Assert.Contains($"face_{card.character_id}", packs[PackNames.SmallFigures]);
        }
    }

    [Fact]
    public void HighQualityHasMorePixelsAtTheSameNaturalSize()
    {
        var normal = Decipher("card_chara_l_1_encrypted.normal").Single();
        var high = Decipher("card_chara_l_1_encrypted.high").Single();

        Assert.Equal(PictureFormat.CardLarge.Size, normal.NaturalSize);
        Assert.Equal(PictureFormat.CardLarge.Size, high.NaturalSize);
        // The natural size stays the same for layout, so the gain in quality shows only in the
        // width of the decoded texture.
        Assert.True(Texture.Decode(high.Content.Span).Width > Texture.Decode(normal.Content.Span).Width);
    }

    [Fact]
    public void AFaceLaidOverAFigureGivesHerThatExpression()
    {
        const int Tolerance = 24;
        foreach (var idol in Roster.Idols)
        {
            // The copy differs in its expression alone, so whatever the face layer fails to cover
            // shows up as a difference.
            var smiling = Figure.OnStage(idol, Expression.Smile);
            var laughing = smiling with { Expression = Expression.Joy };

            // Compares bytes and not pixels, so one pixel can count more than once. Bytes widen to
            // int before the subtraction, so a negative difference does not wrap round.
            var differences = Pixels(smiling.Paint, laughing.PaintFace).Zip(Pixels(laughing.Paint))
                .Count(pair => Math.Abs(pair.First - pair.Second) > Tolerance);

            // Outlines that cross the edge of the face are smoothed a little differently.
            Assert.InRange(differences, 0, 200);
        }
    }

    [Fact]
    public void EveryVideoLastsAsLongAsItsSongAndMovesInTheChorus()
    {
        foreach (var row in Master.stageMovie)
        {
            var song = Songbook.Get(row.music_id);
            var path = SharedContent.Built.Files[$"{ContentOutput.AudioFolder}{row.mv_label}.usm"];
            using var movie = MovieFile.Open(path, SharedContent.Settings.Keys.MovieKey);
            // Picks a moment just after the start of the first chorus. TimeAt gives milliseconds
            // and FrameAt wants seconds, hence the division.
            var chorus = song.Tune.Sections.First(section => section.Kind == SectionKind.Chorus);
            var frame = movie.Info.FrameAt(song.TimeAt(chorus.Start + 1) / 1000.0);

            Assert.Equal(song.LengthMs, movie.Info.Seconds * 1000, tolerance: 50);
            Assert.Equal(song.LengthMs, movie.Sound.Milliseconds, tolerance: 50.0);
            // Two frames this close together must differ, so a still picture in the chorus fails.
            // Reading the last frame afterwards shows that the file holds pictures right to its
            // end.
            Assert.NotEqual(movie.ReadFrame(frame), movie.ReadFrame(frame + 3));
            Assert.Equal(movie.Info.Width, Texture.Decode(movie.ReadFrame(movie.Info.TotalFrames - 1)).Width);
        }
    }

    /// <summary>
    /// Pairs each key with each type and expects an asset named exactly like the key. Encrypted
    /// types need the suffix and a quality variant in the bundle name, and only the normal one is
    /// opened here; other types are read by their plain name.
    /// </summary>
    private static void AssertAll<TKey>(IEnumerable<TKey> keys, params ImageManager.Type[] types)
    {
        foreach (var (key, type) in keys.SelectMany(key => types.Select(type => ($"{key}", type))))
        {
            var bundle = ImageManager.GetAssetBundleName(key, type);
            var assets = ImageManager.IsEncrypted(type)
                ? Decipher(AssetBundleVariantNames.GetAllAssetBundlesWithVariant(bundle + "_encrypted", ["normal"]))
                : SharedContent.Built.ReadBundle(bundle);
            Assert.Contains(key, Names(assets));
        }
    }

    private static IReadOnlyList<BundleAsset> Decipher(string name) =>
        SharedContent.Built.Decipher(name, SharedContent.Settings.Keys);

    private static string[] Names(IEnumerable<BundleAsset> assets) => [.. assets.Select(asset => asset.Name)];

    /// <summary>
    /// Paints the layers in order on one bitmap, so later ones cover earlier ones. The origin stays
    /// at the centre of the 240 by 240 picture until the painter callback ends.
    /// </summary>
    private static byte[] Pixels(params Action<Painter>[] layers)
    {
        using var bitmap = Painter.Rasterize(240, 240, 1, painter =>
        {
            using var middle = painter.At(120, 120);
            foreach (var paint in layers)
                paint(painter);
        });
        return bitmap.Bytes;
    }
}
