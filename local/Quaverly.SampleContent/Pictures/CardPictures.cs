/*
 * Decides which pictures each card needs and which bundles they go into. Subjects reduces the
 * master rows to CardSubjects; Bundles then returns the shared packs first and each card's own
 * bundles after them. Small serves both, while the larger sizes appear only in a card's own
 * bundles. The other parts of the class supply the painting, for idols and for things.
 */
namespace Quaverly.SampleContent.Pictures;

/// <summary>Every card in every size that its kind has, and the packs of the small ones.</summary>
internal sealed partial class CardPictures : PictureStep<CardSubject>
{
    public override float Seconds => 8;

    protected override IEnumerable<CardSubject> Subjects(MasterDataSet master) => master.card.Select(CardSubject.Of);

    protected override IEnumerable<Action<ContentOutput>> Bundles(IReadOnlyList<CardSubject> cards) =>
        [.. Packs(cards), .. cards.SelectMany(OwnBundles)];

    private static IEnumerable<Action<ContentOutput>> Packs(IReadOnlyList<CardSubject> cards)
    {
        // Materials count as characters here, since only equipment is left out. A lookup answers
        // an unknown key with an empty sequence, so a pack without cards is still written instead
        // of failing.
        var characters =
            cards.Where(card => !card.IsEquipment).ToLookup(card => PackNames.CharacterPackOf(card.Id), Small);
        var circles = cards.Where(card => card.IsIdol).ToLookup(card => PackNames.CirclePackOf(card.Id), Round);
        var equipment =
            cards.Where(card => card.IsEquipment).ToLookup(card => PackNames.EquipmentPackOf(card.Id), Small);

        // Every start downloads all the packs, the empty ones too.
        foreach (var pack in PackNames.CharacterPacks)
            yield return output => output.EncipheredPack(pack, Encode(characters[pack]));
        // The encoding stands inside the returned action, so pictures are painted when the action
        // runs, not while the packs are listed.
        foreach (var pack in PackNames.CirclePacks)
            yield return output => output.EncipheredPack(pack, Encode(circles[pack]));
        foreach (var pack in PackNames.EquipmentPacks)
            yield return output => output.Bundle(pack, Encode(equipment[pack]));
    }

    private static IEnumerable<Action<ContentOutput>> OwnBundles(CardSubject card)
    {
        if (card.IsEquipment)
        {
            yield return Single(ImageManager.Type.CardEquipmentS, Small(card));
            yield return Single(ImageManager.Type.CardEquipmentM, Thing(card, PictureFormat.EquipmentMedium));
            yield return Single(ImageManager.Type.CardEquipmentL, Thing(card, PictureFormat.EquipmentLarge));
            yield break;
        }

        yield return Single(ImageManager.Type.CardCharacterS, Small(card));
        yield return Single(
            ImageManager.Type.CardCharacterM, card.IsIdol ? Medium(card) : Thing(card, PictureFormat.CardMedium));
        yield return Single(
            ImageManager.Type.CardCharacterL, card.IsIdol ? Large(card) : Thing(card, PictureFormat.CardLarge));
        // The illustration exists only from four stars up, so other character cards and materials
        // end with three bundles.
        if (card.Rarity > 3)
            yield return Single(
                ImageManager.Type.CardCharacterH,
                card.IsIdol ? Illustration(card) : Thing(card, PictureFormat.CardIllustration));
    }

    private static Picture Small(CardSubject card) =>
        card.IsIdol
            ? Face(card)
            : Thing(card, card.IsEquipment ? PictureFormat.EquipmentSmall : PictureFormat.CardSmall);
}
