namespace Quaverly.Game.Story;

/// <summary>What the story player shows and is operated with, as its layout has built them.</summary>
public sealed class AdvPlayerParts
{
    public required Node[] Canvases { get; init; }
    public required Image ImageBlack { get; init; }
    public required Image ImageBackground { get; init; }
    public required AdvCharacterView[] CharacterViews { get; init; }
    public required AdvEmotion2[] Emotions { get; init; }
    public required Curve Curve { get; init; }
    public required AdvTitle Title { get; init; }
    public required Label TextName { get; init; }
    public required AdvTextPlayer TextPlayer { get; init; }

    /// <summary>The label that <see cref="TextPlayer"/> types into.</summary>
    public required Label TextLabel { get; init; }
    public required Image Icon { get; init; }

    /// <summary>Where the mark sits from the end of the shown text, in the text's space.</summary>
    public required Vector2 IconOrigin { get; init; }

    public required Node ContainerUI { get; init; }
    public required Toggle ToggleSkip { get; init; }
    public required Toggle ToggleAuto { get; init; }
    public required Button ButtonCloseUI { get; init; }
    public required Button ButtonBackLog { get; init; }
    public required Button ButtonCloseStory { get; init; }
    public required Button ButtonClickNext { get; init; }
    public required Label TextCrntPage { get; init; }
    public required Label TextPageCount { get; init; }

    /// <summary>The plate that holds <see cref="TextName"/>.</summary>
    public Node NamePlate => TextName.Node.Parent!;

    /// <summary>The box that holds the typed text.</summary>
    public Node TextBox => TextPlayer.Node;
}
