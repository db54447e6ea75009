using Quaverly.Game.Live;
using Quaverly.Game.Live.Charts;
using Quaverly.Game.Live.Playfield;
using Quaverly.Game.LiveFlow.Guests;

namespace Quaverly.Game.Events.EventUnit;

/// <summary>
/// A member of an event's fixed unit in its editor: her card, a tap that the owner answers, and the note colours
/// that her colour skills act on.
/// </summary>
public sealed class Event02UnitCardView : UIController
{
    public const float ColorsHeight = 24;

    private const float ColorIconSize = 24;

    private static readonly ColorSprites ColorIcons = ColorSprites.Of((color, universal) => NoteArt.Note(color, universal));

    private IEvent02UnitCardView? _contoller;

    public interface IEvent02UnitCardView
    {
        /// <summary>The tile stays locked until the stream ends.</summary>
        IObservable<Unit> OnClick(MasterEventUnitCharacter row);
    }

    public MasterCard? masterCard { get; private set; }

    public int leaderSkillId { get; set; }

    /// <summary>The skills of her card at her break-limit count, in table order; the icons read the first two.</summary>
    public IReadOnlyList<int> characterSkillIds { get; set; } = [];

    public int equipmentSkillId { get; set; }

    public CardView CardView { get; set; } = null!;

    public Node ImageLeaderFrames { get; set; } = null!;

    public Button ButtonCard { get; set; } = null!;

    public Node ContainerCorrespondingColor { get; set; } = null!;

    public MasterEventUnitCharacter? Master { get; private set; }

    public static Event02UnitCardView Build(string name, float side)
    {
        var view = new Event02UnitCardView { CardView = CardView.Small(side) };
        var crown = CardTags.Pill("Tag", Palette.Orange, Kit.Icon(Icons.Crown, 16, Color.White));
        view.ImageLeaderFrames = new Image(PanelArt.Selection).Named("Leader").Tinted(Palette.Gold).Fill().Hidden()
            .With(crown.At(Anchor.TopLeft, -5, 6)).Node;
        view.ButtonCard = Kit.TouchArea("Button Card").Sounding(KitSounds.Ok);
        view.ContainerCorrespondingColor = Kit.Row().Named("Colors").Spaced(-4).At(Anchor.Bottom, 0, -ColorsHeight - 2).Node;
        return view.Named(name).Sized(side, side).With(
            view.CardView, view.ImageLeaderFrames, view.ButtonCard, view.ContainerCorrespondingColor);
    }

    /// <summary>The icon of the player's note style.</summary>
    public static Sprite GetColorIcon(LiveStageColor color) =>
        (LocalData.Instance.noteStyle == ColorSprites.UniversalStyle ? ColorIcons.Universal : ColorIcons.Normal)[(int)color];

    public void InitEvent02CardView(IEvent02UnitCardView owner)
    {
        _contoller = owner;
        DestroyCorrespondingColor();
    }

    /// <summary>A row whose card is missing shows the empty card.</summary>
    public void Render(MasterEventUnitCharacter row)
    {
        Master = row;
        masterCard = QuorinMasterData.FindCardById(row.card_id);
        if (masterCard is null)
            CardView.RenderEmpty();
        else
            CardView.Render(masterCard);
    }

    /// <summary>
    /// One icon for each colour of each colour skill: with a chart only the colours of its seven buttons, without
    /// one every colour. A colour that two skills share shows twice.
    /// </summary>
    public void RenderCorrespondingColor(LiveStageGameStageData? stageData)
    {
        DestroyCorrespondingColor();
        ContainerCorrespondingColor.With(
            from skill in LiveCardInformation.CharacterSkills(characterSkillIds)
            where skill.IsColorSkill
            from color in skill.LiveStageColors.Select(number => (LiveStageColor)number)
            where stageData is null || LiveCardInformation.IsHitColor(stageData, color)
            select Kit.Picture(GetColorIcon(color), ColorIconSize).Named($"{color}"));
    }

    public void DestroyCorrespondingColor()
    {
        foreach (var icon in ContainerCorrespondingColor.Children.ToList())
            icon.DestroyNow();
    }

    public IObservable<Unit> OnClick() =>
        _contoller is { } owner && Master is { } row ? owner.OnClick(row) : Frames.Done;

    protected override void OnCreated() => ClickEventWithLockUnlockByStream(ButtonCard, OnClick);
}
