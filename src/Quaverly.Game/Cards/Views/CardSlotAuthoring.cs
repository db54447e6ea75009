namespace Quaverly.Game.Cards;

public static class CardSlotAuthoring
{
    /// <summary>Gives a slot its look and its size: a picture with the card's level, limit breaks and bonus.</summary>
    /// <param name="picture"><see cref="CardView.Small"/> or <see cref="CardView.Medium"/>.</param>
    /// <param name="carrier">For a slot whose card is dragged, not tapped: the drag object that takes it along.</param>
    /// <example><code>new UnitCard().Showing(CardView.Medium(130))</code></example>
    public static T Showing<T>(this T slot, CardView picture, SceneObject? carrier = null)
        where T : BasePlayerCardForSelection
    {
        var size = picture.Node.Size;
        var isSmall = picture.CardImageType == CardImageManager.Type.S;
        slot.CardView = picture;
        slot.TextLv = Kit.Text("0", CardTags.Style);
        slot.TextBreakLimitCount = Kit.Text("0", CardTags.Style);
        slot.TextEventEffect = Kit.Text("0%", CardTags.Style);

        // Clear of the stars, which a small picture has at its foot and a medium one at its top right.
        var lowLine = MathF.Round(size.Y * 0.23f);
        var level = CardTags.Pill("Level", null, slot.TextLv)
            .At(isSmall ? Anchor.TopRight : Anchor.TopLeft, isSmall ? 3 : -3, 6);
        var breaks = CardTags.Pill("Break Limit", null, CardTags.BreakLimitSign(), slot.TextBreakLimitCount)
            .Padded(5, 0).At(Anchor.BottomRight, 3, lowLine);
        slot.Figures = Kit.Box("Figures", level, breaks).Fill().Hidden();
        slot.ContainerEventEffect = CardTags.EventBonus(slot.TextEventEffect).Padded(5, 0)
            .At(Anchor.BottomLeft, -3, lowLine).Node;

        var face = Kit.Box("Face", picture, slot.Figures, slot.ContainerEventEffect).Sized(size.X, size.Y);
        return slot.Sized(size.X, size.Y)
            .With(carrier?.Sized(size.X, size.Y).With(face) ?? (slot.Button = Kit.Pressable("Button", face)));
    }
}
