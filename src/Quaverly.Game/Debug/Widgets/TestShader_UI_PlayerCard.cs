/*
 * Builds a row of five empty card views and a button, and each tap on the button draws the
 * player's cards into the views in order, once the start-up data is there.
 */
using Quaverly.Game.Debug.Connection;
using Quaverly.Game.Debug.TestScenes;

namespace Quaverly.Game.Debug.Widgets;

/// <summary>The player's own cards drawn into a row of card views, as many as both have.</summary>
public sealed class TestShader_UI_PlayerCard : TestScene
{
    private const int Views = 5;

    public Node _cardContainer { get; } = Kit.Row().Named("Card Container").Spaced(12).Node;

    private readonly Button _buttonRender = Kit.PrimaryButton("Button Render Cards", "カードを描く");

    public void RenderCards() => AfterStartupData(() =>
    {
        Log.Info($"件数 : {_cardContainer.Children.Count}");
        // Zip stops at the shorter side: with three cards the last two views keep what they
        // showed, and cards past the fifth are not drawn.
        foreach (var (card, child) in Player.playerCards.Zip(_cardContainer.Children))
            child.Get<CardView>()?.Render(card.MasterCard);
    });

    protected override IEnumerable<SceneObject> Layout()
    {
        for (var i = 0; i < Views; i++)
            _cardContainer.With(CardView.Small());
        return [Kit.Column(_cardContainer, _buttonRender).Spaced(24)];
    }

    protected override void OnStart()
    {
        TestConnection.SetClientDefaults();
        _buttonRender.Clicked.Subscribe(this, _ => RenderCards());
    }
}
