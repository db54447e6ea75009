namespace Quaverly.Game.Screens.Lists;

/// <summary>The mark of a page that leads there when tapped. Build one with <see cref="Kit.PageDotButton"/>.</summary>
public sealed class DotButton : Dot
{
    private IDotButton? controller;

    public interface IDotButton
    {
        void OnClick(int index);
    }

    public Button Button { get; set; } = null!;

    public int Index { get; private set; }

    public void Init(IDotButton controller, int index) => (this.controller, Index) = (controller, index);

    public override void Render(bool isActive)
    {
        base.Render(isActive);
        Button.Interactable = !isActive;
    }

    protected override void OnStart() => ClickEvent(Button, () => controller?.OnClick(Index));
}
