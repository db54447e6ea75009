/*
 * Draws one card of a line-up with a leader frame, an event bonus tag and a row of note colour
 * icons, and holds the ids of the skills that belong to it. Build assembles the parts once, and
 * the render methods then update each part separately. Record only stores data and draws nothing.
 * The colour row is worked out from the stored character skills, so Record has to come before
 * RenderCorrespondingColor.
 */
using Quaverly.Game.Events;
using Quaverly.Game.Live;
using Quaverly.Game.Live.Charts;
using Quaverly.Game.Live.Playfield;
using Quaverly.Game.LiveFlow.Guests;

namespace Quaverly.Game.Units;

/// <summary>A member or the guest before a live: her card, her bonus, and the note colours that her skills act on.</summary>
public sealed class UnitCardView : Component
{
    /// <summary>The room that the colours take below the picture.</summary>
    public const float ColorsHeight = 26;

    private const float ColorIconSize = 26;

    private static readonly ColorSprites ColorIcons = ColorSprites.Of((color, universal) => NoteArt.Note(color, universal));

    public MasterCard? masterCard { get; set; }

    public int leaderSkillId { get; set; }

    public IReadOnlyList<int>? characterSkillIds { get; set; }

    public int equipmentSkillId { get; set; }

    public OnPressObserver onPressObserver { get; } = new();

    public CardView CardView { get; set; } = null!;

    public Node ImageLeaderFrames { get; set; } = null!;

    public Label TextEventEffect { get; } = Kit.Text("0%", CardTags.Style);

    public Node ContainerEventEffect { get; set; } = null!;

    /// <summary>
    /// The negative gap makes neighbours overlap: three icons of 26 take 3 * 26 - 2 * 4 = 70
    /// across.
    /// </summary>
    public Node ContainerCorrespondingColor { get; } = Kit.Row().Named("Colors").Spaced(-4).Node;

    public static UnitCardView Build(string name, float width)
    {
        var view = new UnitCardView { CardView = CardView.Medium(width) };
        var size = view.CardView.Node.Size;
        var crown = CardTags.Pill("Tag", Palette.Orange, Kit.Icon(Icons.Crown, 16, Color.White));
        view.ImageLeaderFrames = new Image(PanelArt.Selection).Named("Leader").Tinted(Palette.Gold).Fill().Hidden()
            .With(crown.At(Anchor.TopLeft, -5, 6)).Node;
        view.ContainerEventEffect = CardTags.EventBonus(view.TextEventEffect)
            .At(Anchor.BottomLeft, -3, MathF.Round(size.Y * 0.23f)).Node;
        // The view is only as large as the picture. The colours hang 28 below its bottom edge, so
        // whoever places the view must leave that room.
        return view.Named(name).Sized(size.X, size.Y).Having(view.onPressObserver).With(
            view.CardView,
            view.ImageLeaderFrames,
            view.ContainerEventEffect,
            view.ContainerCorrespondingColor.At(Anchor.Bottom, 0, -ColorsHeight - 2));
    }

    /// <summary>
    /// The style is read at each call, so icons already drawn keep the old style until the row is
    /// rendered again.
    /// </summary>
    public static Sprite GetColorIcon(LiveStageColor color) =>
        (LocalData.Instance.noteStyle == ColorSprites.UniversalStyle ? ColorIcons.Universal : ColorIcons.Normal)[(int)color];

    public void SetActiveLeader(bool isLeader) => ImageLeaderFrames.SetActive(isLeader);

    public void Render(MasterCard? card) => CardView.Render(card);

    /// <summary>
    /// Clears the picture and the colours only. The recorded card and skills, the leader frame and
    /// the bonus tag stay until their own methods change them.
    /// </summary>
    public void RenderEmpty()
    {
        DestroyCorrespondingColor();
        CardView.RenderEmpty();
    }

    /// <param name="eventMusic">Whether the song belongs to the point event.</param>
    public void RenderEventEffect(int effect, bool eventMusic)
    {
        // The event is looked up only for an event song, and an id of 0 or less ends the test
        // before the effect type is asked for.
        var counts = eventMusic && EventModel.GetPlayingPointEventId() is > 0 and var eventId
            && EventModel.IsSpecialEffectEvent(eventId);
        // An effect of -5 is written as 0%, and the tag is then hidden, as it is for 0.
        TextEventEffect.Text = $"{Math.Max(0, effect)}%";
        ContainerEventEffect.SetActive(counts && effect > 0);
    }

    /// <summary>One icon for each colour of each colour skill, as far as the stage's buttons have that colour.</summary>
    public void RenderCorrespondingColor(LiveStageGameStageData? stageData)
    {
        // Clearing comes before the null check, so that missing stage data empties the row and
        // repeated calls do not pile up icons.
        DestroyCorrespondingColor();
        if (stageData is null)
            return;

        // Colours are not merged across skills: two skills that share a colour on the stage give
        // two icons.
        ContainerCorrespondingColor.With(
            from skill in LiveCardInformation.CharacterSkills(characterSkillIds)
            where skill.IsColorSkill
            from color in skill.LiveStageColors.Select(number => (LiveStageColor)number)
            where LiveCardInformation.IsHitColor(stageData, color)
            select Kit.Picture(GetColorIcon(color), ColorIconSize).Named($"{color}"));
    }

    public void DestroyCorrespondingColor()
    {
        // Loops over a copy, since destroying an icon can change the list of children.
        foreach (var icon in ContainerCorrespondingColor.Children.ToList())
            icon.DestroyNow();
    }

    /// <summary>Notes the card and the skills that a press shows; none for null.</summary>
    public void Record(PlayerCardModel? card)
    {
        masterCard = card?.MasterCard;
        // 0 stands for no skill here and for the equipment, while missing character skills are
        // null.
        leaderSkillId = card?.LeaderSkill?.id ?? 0;
        characterSkillIds = card?.CharacterSkills?.ConvertAll(skill => skill.id);
        equipmentSkillId = card?.SelectedEquipmentMasterCardSkill?.id ?? 0;
    }

    /// <summary>Notes a guest's card and skills.</summary>
    public void Record(MasterCard? card, IGuestSkills guest) =>
        (masterCard, leaderSkillId, characterSkillIds, equipmentSkillId) =
        (card, guest.skill_id, guest.character_skill_ids, guest.equipment_skill_id);
}
