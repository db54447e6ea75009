/*
 * Chooses outfit, pose, expression and place for a character card. Of finds the idol, takes her
 * row of Careers and lets the rarity pick a stage of that career. Everything else is derived from
 * the card and idol ids without any randomness, so every size of a card shows the same look.
 * Changing the order or length of the tables therefore changes the pictures of existing cards.
 */
using Quaverly.SampleContent.Cast;

namespace Quaverly.SampleContent.Pictures;

/// <summary>
/// What a character card shows. One star is at school, two stars on a day off, three on stage in the idol's own
/// dress, and four in a costume of dreams.
/// </summary>
internal sealed record CardLook(Figure Figure, Place Place)
{
    /// <summary>By character id, to suit the cards' names.</summary>
    private static readonly Career[] Careers =
    [
        new(Place.Terrace, (Wardrobe.Casual, Place.Park), Place.Stage, (Wardrobe.Angel, Place.Terrace)),
        new(Place.Classroom, (Wardrobe.Casual, Place.Cafe), Place.Moonlight, (Wardrobe.BallGown, Place.Ballroom)),
        new(Place.Park, (Wardrobe.Practice, Place.Seaside), Place.Stage, (Wardrobe.Parade, Place.Seaside)),
        new(Place.Classroom, (Wardrobe.Sundress, Place.Park), Place.Terrace, (Wardrobe.Fairy, Place.Park)),
        new(Place.Classroom, (Wardrobe.Casual, Place.Terrace), Place.Ballroom, (Wardrobe.Witch, Place.Moonlight)),
        new(Place.Studio, (Wardrobe.Casual, Place.Neon), Place.Stage, (Wardrobe.Parade, Place.Stage)),
        new(Place.Classroom, (Wardrobe.Yukata, Place.Cafe), Place.Stage, (Wardrobe.Cafe, Place.Cafe)),
        new(Place.Seaside, (Wardrobe.Sundress, Place.Seaside), Place.Stage, (Wardrobe.Marine, Place.Seaside)),
        new(Place.Classroom, (Wardrobe.Casual, Place.Studio), Place.Neon, (Wardrobe.Parade, Place.Neon)),
        new(Place.Park, (Wardrobe.Casual, Place.Cafe), Place.Stage, (Wardrobe.Cafe, Place.Stage)),
        new(Place.Classroom, (Wardrobe.Casual, Place.Park), Place.Terrace, (Wardrobe.Angel, Place.Moonlight)),
        new(Place.Classroom, (Wardrobe.Practice, Place.Neon), Place.Stage, (Wardrobe.Witch, Place.Neon)),
        new(Place.Terrace, (Wardrobe.Casual, Place.Terrace), Place.Moonlight, (Wardrobe.BallGown, Place.Moonlight)),
        new(Place.Park, (Wardrobe.Casual, Place.Cafe), Place.Festival, (Wardrobe.Yukata, Place.Festival)),
        new(Place.Classroom, (Wardrobe.Sundress, Place.Terrace), Place.Stage, (Wardrobe.BallGown, Place.Ballroom)),
        new(Place.Classroom, (Wardrobe.Casual, Place.Moonlight), Place.Terrace, (Wardrobe.Witch, Place.Stage)),
        new(Place.Studio, (Wardrobe.Sundress, Place.Seaside), Place.Neon, (Wardrobe.Fairy, Place.Moonlight)),
        new(Place.Classroom, (Wardrobe.Yukata, Place.Park), Place.Festival, (Wardrobe.Angel, Place.Festival)),
    ];

    /// <summary>
    /// Used for one and two stars, in turn by card id. Adding a pose shifts the choice for most
    /// cards.
    /// </summary>
    private static readonly Pose[] EverydayPoses =
    [
        new(Arm.Low, Arm.Up, -4), new(Arm.Chest, Arm.Low, 3), new(Arm.Peace, Arm.Hip, 5, Legs.Apart),
        new(Arm.Out, Arm.Chest, -5), new(Arm.Hip, Arm.Point, 3), new(Arm.Out, Arm.Out, 5, Legs.Kick),
        new(Arm.Low, Arm.Peace, -3),
    ];

    /// <summary>
    /// Only two-star cards use these. Five moods against seven poses means that a pair of both
    /// comes back only after 35 ids.
    /// </summary>
    private static readonly Expression[] Moods =
        [Expression.Smile, Expression.Shy, Expression.Joy, Expression.Serene, Expression.Cheer];

    public static CardLook Of(CardSubject card)
    {
        var idol = Roster.Idol(card.CharacterId);
        // Idol ids count from 1, so idol 1 has the first row and idol 18 the last. A new idol
        // needs a row here, or the index is out of range.
        var career = Careers[idol.Id - 1];
        // The last arm takes four stars and also any rarity outside 1 to 3.
        return card.Rarity switch
        {
            1 => new(Everyday(Wardrobe.Uniform, idol.Id % 2 == 0 ? Expression.Smile : Expression.Cheer), career.School),
            2 => new(Everyday(career.DayOff.Outfit, Moods[card.Id % Moods.Length]), career.DayOff.Place),
            3 => new(Figure.OnStage(idol), career.Stage),
            _ => new(Dreaming(), career.Dream.Place),
        };

        // Card 9 gets pose (9 - 1) % 7 = 1, and with two stars mood 9 % 5 = 4, Cheer.
        Figure Everyday(Func<Idol, Outfit> outfit, Expression expression) =>
            new(idol, outfit(idol), EverydayPoses[(card.Id - 1) % EverydayPoses.Length], expression);

        // Takes a numbered pose but always replaces its legs with the kick. Idols 2, 5, 8 and so
        // on cheer, the others wink.
        Figure Dreaming() => new(
            idol,
            career.Dream.Outfit(idol),
            Pose.Numbered(card.Id + 1) with { Legs = Legs.Kick },
            idol.Id % 3 == 2 ? Expression.Cheer : Expression.Wink);
    }

    /// <summary>
    /// Outfits are kept as functions because they depend on the idol, who is known only once Of has
    /// looked her up.
    /// </summary>
    private sealed record Career(
        Place School,
        (Func<Idol, Outfit> Outfit, Place Place) DayOff,
        Place Stage,
        (Func<Idol, Outfit> Outfit, Place Place) Dream);
}
