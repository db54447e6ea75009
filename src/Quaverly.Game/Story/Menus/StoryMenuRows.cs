namespace Quaverly.Game.Story;

/// <summary>The rows of the story menus: one wide button each, a title at the left and a chevron at the right.</summary>
public static class StoryMenuRows
{
    // Narrow enough to keep clear of the idol at the left at 4:3, like the story top's menu.
    public const float Width = 520;
    public const float Height = 84;

    /// <summary>How far the "NEW" badge stands above its row.</summary>
    public const float BadgeRise = 10;

    public static StoryChapterList Chapter()
    {
        var row = new StoryChapterList
        {
            TextTitle = Title(),
            CardView = CardView.Small(68),
            ImageNew = NewBadge(),
        };
        row.Button = Pressable("Button Chapter", row.CardView, row.TextTitle, row.ImageNew);
        return row.Named("Chapter").Sized(Width, Height).With(row.Button);
    }

    public static StoryCardKindList CardKind()
    {
        var row = new StoryCardKindList { TextTitle = Title(), ImageNew = NewBadge() };
        row.Button = Pressable("Button Kind", Kit.Icon(Icons.Idol, 34, Palette.Violet), row.TextTitle, row.ImageNew);
        return row.Named("Card Kind").Sized(Width, Height).With(row.Button);
    }

    /// <summary>A story: a lock or book at the left, and the bookmark mark before the chevron.</summary>
    public static StoryList Story()
    {
        var row = new StoryList
        {
            TextTitle = Title(),
            Image = Kit.Icon(Icons.Story, 34, Palette.Pink),
            ImageNew = NewBadge(),
            ButtonRemove = Kit.RoundButton("Button Remove", Icons.Save, 38, Palette.Pink),
        };
        var line = Kit.ListRow(row.Image, row.TextTitle, Kit.Spacer(), Kit.Icon(Icons.Right, 22, Palette.Mute))
            .Spaced(16).Padded(18, 6).Sized(Width, Height).With(row.ImageNew);
        row.Button = Kit.Pressable("Button Story", line).Fill();
        return row.Named("Story").Sized(Width, Height)
            .With(row.Button, row.ButtonRemove.At(Anchor.Right, -56, 0).OutsideLayout());
    }

    /// <summary>A row's title, which shrinks to fit a long chapter name.</summary>
    public static Label Title() => Kit.Line("", Width - 220, TypeScale.Heading.Sized(20)).Named("Text Title");

    public static Node NewBadge() =>
        Kit.Badge("NEW", Palette.Pink).Named("Image New").At(Anchor.TopRight, -8, BadgeRise).OutsideLayout().Node.Hidden();

    public static Button Pressable(string name, SceneObject lead, Label title, Node badge)
    {
        var row = Kit.ListRow(lead, title, Kit.Spacer(), Kit.Icon(Icons.Right, 22, Palette.Mute))
            .Spaced(16).Padded(18, 6).Sized(Width, Height).With(badge);
        return Kit.Pressable(name, row).Fill();
    }
}
