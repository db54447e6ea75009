/*
 * Shows the follow relation between the player and another as a single tag. The three tags share
 * one size and start hidden, so nothing shows until Render is called.
 */
namespace Quaverly.Game.Home.Friends;

/// <summary>Says who follows whom: one of three tags, or none.</summary>
public sealed class FollowIcon : Component
{
    public const float Width = 92;
    private const float Height = 22;

    public Node IconFollow { get; } = Tag("フォロー中", Palette.Blue);

    public Node IconFollower { get; } = Tag("フォロワー", Palette.Green);

    public Node IconFollowFollower { get; } = Tag("相互フォロー", Palette.Pink);

    public static FollowIcon Build()
    {
        var icon = new FollowIcon().Named("Follow").Sized(Width, Height);
        return icon.With(icon.IconFollow, icon.IconFollower, icon.IconFollowFollower);
    }

    public void Render(bool isFollow, bool isFollower)
    {
        // The conditions exclude one another: both flags true shows only the mutual tag, and both
        // false hides all three.
        IconFollow.SetActive(isFollow && !isFollower);
        IconFollower.SetActive(isFollower && !isFollow);
        IconFollowFollower.SetActive(isFollow && isFollower);
    }

    private static Node Tag(string text, Color color) => Kit.Pill(text, color, Height).Sized(Width, Height).Hidden().Node;
}
