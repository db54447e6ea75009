/*
 * Paints what the story player shows: group stills, place backgrounds, and the bodies and faces of
 * the story's cast. Bundles makes one bundle for each picture, and Character supplies those of one
 * idol by running through the body and emotion enums. Bodies and faces both pass through Centred,
 * which keeps them aligned with each other. OutfitOf and ExpressionOf translate the game's enum
 * values into what the painter wears and shows.
 */
using Quaverly.Engine.Painting;
using Quaverly.Game.Story;
using Quaverly.SampleContent.Cast;

namespace Quaverly.SampleContent.Pictures;

/// <summary>
/// The three bodies and ten expressions of everyone who can stand in a story; a background for each <see cref="Place"/>; and a still of each
/// group, named "group1" and so on.
/// </summary>
internal sealed class StoryPictures : PictureStep<int>
{
    public override float Seconds => 9;

    /// <summary>
    /// The cast comes from StoryCast and not from the master data, which goes unused here.
    /// </summary>
    protected override IEnumerable<int> Subjects(MasterDataSet master) => StoryCast.Ids;

    protected override IEnumerable<Action<ContentOutput>> Bundles(IReadOnlyList<int> characterIds) =>
    [
        .. Roster.Groups.Select(group => Single(ImageManager.Type.AdvCg, Still(group))),
        .. Enum.GetValues<Place>().Select(place => Single(ImageManager.Type.AdvBg, Background(place))),
        .. characterIds.Select(StoryCast.Of).SelectMany(Character),
    ];

    private static IEnumerable<Action<ContentOutput>> Character(Idol idol)
    {
        var figure = new Figure(idol, Wardrobe.Casual(idol), Pose.AtEase, Expression.Smile);
        // None stands for no body, so it gets no picture; the emotions below leave theirs out
        // likewise.
        foreach (var body in Enum.GetValues<AdvCharacterBase>().Except([AdvCharacterBase.None]))
        {
            var picture =
                Centred((int)body, PictureFormat.StoryBody, (figure with { Outfit = OutfitOf(body, idol) }).Paint);
            // The picture's name is only the body's number, which repeats for each idol, so the
            // bundle's name adds the idol's id: body 2 of idol 5 becomes "2_5".
            yield return Single(ImageManager.Type.AdvCharaBase, picture, $"{picture.Name}_{idol.Id}");
        }

        foreach (var emotion in Enum.GetValues<AdvEmotionType>().Except([AdvEmotionType.None]))
        {
            var face = figure with { Expression = ExpressionOf(emotion) };
            var picture = Centred((int)emotion, PictureFormat.StoryFace, face.PaintFace);
            yield return Single(ImageManager.Type.AdvCharaEmotion, picture, $"{picture.Name}_{idol.Id}");
        }
    }

    private static Picture Centred(int id, PictureFormat format, Action<Painter> paint) => new(id, format, painter =>
    {
        // Puts the centre of the figure's bounds at the centre of the picture, whatever its
        // format. A face laid centre to centre on a body of the same scale therefore meets its
        // head.
        var origin = format.Size / 2 - Figure.Bounds.Center;
        using (painter.At(origin.X, origin.Y))
            paint(painter);
    });

    private static Outfit OutfitOf(AdvCharacterBase body, Idol idol) => body switch
    {
        AdvCharacterBase.Stage => Wardrobe.Stage(idol),
        AdvCharacterBase.Uniform => Wardrobe.Uniform(idol),
        _ => Wardrobe.Casual(idol),
    };

    /// <summary>
    /// A value without a line of its own falls back to a smile, so a new emotion still gets a
    /// picture, though not a distinct one.
    /// </summary>
    private static Expression ExpressionOf(AdvEmotionType emotion) => emotion switch
    {
        AdvEmotionType.Smile1 => Expression.Cheer,
        AdvEmotionType.Smile2 => Expression.Joy,
        AdvEmotionType.Smile3 => Expression.Wink,
        AdvEmotionType.Shy => Expression.Shy,
        AdvEmotionType.Angry => Expression.Angry,
        AdvEmotionType.Surprise => Expression.Surprised,
        AdvEmotionType.Moyamoya => Expression.Troubled,
        AdvEmotionType.Sad1 => Expression.Sad,
        AdvEmotionType.Sad2 => Expression.Crying,
        _ => Expression.Smile,
    };

    /// <summary>
    /// The name is the enum member in lower case, as "ballroom" for Place.Ballroom, so renaming a
    /// member renames its picture.
    /// </summary>
    private static Picture Background(Place place) => new(place.ToString().ToLowerInvariant(), PictureFormat.Screen,
        painter => Scenery.Cover(painter, PictureFormat.Screen.Size, place, Palette.Pink));

    private static Picture Still(IdolGroup group) => new($"group{group.Id}", PictureFormat.Screen, painter =>
    {
        Scenery.Cover(painter, PictureFormat.Screen.Size, Place.Stage, group.Color, group.Id);
        var figures = group.Members.Select(idol => Figure.OnStage(idol)).ToList();
        // Members from the fourth onwards stand on the right and the first three on the left,
        // painted last. With exactly three members the right side is empty; with fewer, the slice
        // throws.
        painter.Trio(figures[3..], 830, 300, 0.72f);
        painter.Trio(figures[..3], 310, 300, 0.72f);
    });
}
