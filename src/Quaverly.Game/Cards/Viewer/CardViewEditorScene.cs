/*
 * Builds the art viewer's controls and wires them to a new CardViewEditor, which the controller
 * shares. Touches land on a wall that holds the drag surface: the wall reports taps and the
 * surface reports drags. The editor later sizes that surface to the picture, toggles the controls
 * and fills the voice strip through the row template given here. The strip starts below the screen
 * and is moved only by its UITranslate.
 */
using Mirulo.Animation;

namespace Quaverly.Game.Cards;

/// <summary>
/// Nothing of its own but the controls: the picture stays in the screen below, under a clear surface that takes
/// the drags and the taps.
/// </summary>
public sealed class CardViewEditorScene : ScreenScene<CardViewEditorController>
{
    private const float VoiceButtonSide = 44;
    private const float VoiceListHeight = 96;
    /// <summary>
    /// Must equal the editor's VoiceListSlide, also 400. The first slide uses this distance and
    /// later ones use that, so the strip goes from Page.Margin - 400 up to Page.Margin and back;
    /// with unequal values it would not return to where it started.
    /// </summary>
    private const float HiddenBelow = 400;

    public override ScreenRole Role => ScreenRole.Modal;

    protected override SceneObject Build(CardViewEditorController screen)
    {
        var editor = screen.CardViewEditor = new CardViewEditor();
        editor.ImageDragable = new Image(Color.Clear) { CatchesTouches = true }.Named("Image Dragable")
            .Having(new CardViewEditor.DragSurface(editor)).Node;
        // CardViewEditor.Init looks up the TapSurface on this node and sets its Tapped without a
        // null check, so the component has to stay here.
        editor.ImageToggleUI = Page.TouchWall("Image Toggle UI").Having(new CardViewEditor.TapSurface())
            .With(editor.ImageDragable).Node;
        // One button with two owners: the controller gives it its click, and the editor shows and
        // hides it with the other controls.
        screen.ButtonClose = editor.ButtonClose = Kit.CloseButton();
        editor.CloseHint = Kit.GlassPill(Kit.Icon(Icons.Close, 16, Color.White), Kit.Text("タップで閉じる", TypeScale.Tag))
            .Named("Close Hint").At(Anchor.Bottom, 0, Page.Margin).Node;
        return Kit.Box(
                "Card View Editor",
                editor.ImageToggleUI,
                ShrinkToggle(editor).At(Anchor.TopLeft, Page.Margin, -Page.Margin),
                editor.ButtonClose.At(Anchor.TopRight, -Page.Margin, -Page.Margin),
                editor.CloseHint,
                Voices(editor))
            .Fill().Having(editor);
    }

    private static SceneObject ShrinkToggle(CardViewEditor editor)
    {
        // The off text and colour are repeated from OnValueChanged_Shrink, which is called only
        // through Changed below; keep the two alike.
        editor.TextShrink = Kit.Text("全体を表示 : OFF", TypeScale.Strong.Colored(Palette.Lilac)).Named("Text Shrink");
        editor.ImageShrinkIcon = Kit.Icon(Icons.Eye, 22, Palette.Lilac).Named("Image Shrink Icon");
        var toggle = editor.ToggleShrink = new Toggle();
        toggle.Changed.Subscribe(editor, editor.OnValueChanged_Shrink);
        var pill = Kit.GlassPill(editor.ImageShrinkIcon, editor.TextShrink).Named("Toggle Shrink");
        pill.Having(toggle, new PressSkin(toggle, pill.Node));
        toggle.WithUsualSound();
        return pill;
    }

    /// <summary>A strip of numbered buttons at the foot, which waits out of sight until it slides up.</summary>
    private static Node Voices(CardViewEditor editor)
    {
        var row = Kit.Row().Named("Voice Rows").Spaced(8);
        editor.RowParent = row.Node;
        editor.VoiceRowTemplate = VoiceRow;
        editor.VoiceListContainer = new UITranslate { MoveDirection = new Vector2(0, HiddenBelow), Duration = 0.24f };
        var strip = Kit.GlassPanel(
                Kit.Text("ボイス", TypeScale.Tag.OnDark()).At(Anchor.TopLeft, 18, -8),
                Kit.ScrollRow("Voice List", row).Fill(12, 30, 12, 8))
            .Named("Voice Container")
            .Spanning(new Vector2(0, 0), new Vector2(1, 0), new Insets(Page.Margin, 0, Page.Margin, 0))
            .Sized(0, VoiceListHeight);
        // With the pivot on the bottom edge, the position below is that of the strip's foot.
        strip.Node.Pivot = new Vector2(0.5f, 0);
        strip.Node.AnchoredPosition = new Vector2(0, Page.Margin - HiddenBelow);
        editor.Container = strip.Having(editor.VoiceListContainer).Node;
        return editor.Container;
    }

    /// <summary>
    /// RenderVoiceList calls this for each row, 20 times or 10 for some guests, then initialises,
    /// renders and places the result.
    /// </summary>
    private static VoiceList VoiceRow()
    {
        var label = Kit.Text("", TypeScale.Button.OnDark());
        var face = Kit.Surface(PanelArt.RimmedPill(Palette.Pink), VoiceButtonSide, VoiceButtonSide)
            .With(Kit.Icon(Icons.Live, 14, Color.White).At(Anchor.Top, 0, -4), label.At(0, -5));
        var button = Kit.Pressable("Button Voice", face).Silent();
        var voice = new VoiceList { ButtonPlayVoice = button, TextLabel = label };
        return voice.Named("Voice").Sized(VoiceButtonSide).With(button);
    }
}
