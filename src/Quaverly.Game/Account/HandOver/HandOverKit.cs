/*
 * Builds the pieces that both hand-over popups stack in their bodies: the picture of the two
 * devices, the pair of captioned values and the warning. Each call makes new nodes and keeps no
 * state, so the scenes hold on to whatever they pass in.
 */
namespace Quaverly.Game.Account;

/// <summary>What the two sides of a hand-over have in common.</summary>
public static class HandOverKit
{
    /// <summary>
    /// Shared by the journey panel and the caution, so that their edges line up.
    /// </summary>
    public const float Width = 600;

    private const float EntryWidth = 400;

    /// <summary>The account's way from one device to the other, with the player's present side lit.</summary>
    public static Image Journey(bool isOnNewDevice) => Kit.Surface(PanelArt.Night, Width, 124).With(
        Kit.Row(
                Station("いままでの端末", isLit: !isOnNewDevice),
                Kit.Icon(Icons.Live, 24, Palette.Blush),
                Kit.Icon(Icons.ArrowRight, 36, Palette.Gold),
                Kit.Icon(Icons.Sparkle, 22, Palette.Mint),
                Station("あたらしい端末", isLit: isOnNewDevice))
            .Spaced(18));

    /// <summary>
    /// Takes ready-made objects, so input fields and plain labels get the same layout.
    /// </summary>
    public static StackLayout Entries(SceneObject playerId, SceneObject code) =>
        Kit.Column(Entry("プレイヤーID", playerId), Entry("引き継ぎコード", code)).Spaced(10);

    public static StackLayout Caution(string text) => Kit
        .Row(Kit.Icon(Icons.Warning, 24, Palette.Pink), Kit.Text(text, TypeScale.Body.Sized(14)).Aligned(Anchor.Left))
        .On(PanelArt.Well).Padded(16, 9).Sized(Width, 0);

    private static StackLayout Station(string caption, bool isLit) => Kit.Column(
            Kit.Surface(isLit ? ControlArt.LitPill(Palette.Pink) : PanelArt.GlassPill, 66, 66)
                .With(Kit.Icon(Icons.Device, 42, Color.White)),
            Kit.Text(caption, TypeScale.Tag.Sized(14).Colored(isLit ? Color.White : Palette.Hairline)))
        .Spaced(6);

    /// <summary>
    /// Sets the size of the object passed in: a caption of 140 and a value of 400 take up 540 of
    /// the 600 before any spacing.
    /// </summary>
    private static StackLayout Entry(string caption, SceneObject value) =>
        Kit.Row(Kit.Line(caption, 140, TypeScale.Strong), value.Sized(EntryWidth, 50));
}
