/*
 * Builds the pop-up's controls and hands each one to VoteConfirmController, whose OnInitialize and
 * OnRender use these properties without null checks. The texts and the slider range set here are
 * only starting values: OnRender resets them from the tickets held and fills the empty row with
 * the chosen candidates.
 */
namespace Quaverly.Game.Home.Votes;

/// <summary>The chosen candidates side by side, and the count of tickets that each is to receive.</summary>
public sealed class VoteConfirmScene : ScreenScene<VoteConfirmController>
{
    protected override SceneObject Build(VoteConfirmController screen)
    {
        // Only the factory is stored; OnRender calls it once for each chosen candidate, after
        // emptying Container.
        screen.CandidateTemplate = new(VoteList.Build);
        screen.Container = Kit.Row().Named("Candidates").Spaced(12).Node;
        screen.Slider = Kit.Slider("Slider", 360, min: 1, max: 1);
        screen.TextMinValue = Kit.Text("1", TypeScale.Caption);
        screen.TextMaxValue = Kit.Text("1", TypeScale.Caption);
        screen.TextCurrentQuantity = Kit.Text("1", TypeScale.Number.Colored(Palette.Pink)).Named("Text Current Quantity");
        screen.ButtonMinus = Kit.RoundButton("Button Minus", Icons.Minus, 38);
        screen.ButtonPlus = Kit.RoundButton("Button Plus", Icons.Plus, 38);
        screen.ButtonVote = Kit.PrimaryButton("Button Vote", "投票する").Sized(200, 52);
        var count = Kit.Row(Kit.Caption("1人あたりの投票数"), screen.TextCurrentQuantity, Kit.Text("票", TypeScale.Strong))
            .Spaced(8);
        var slider = Kit.Row(screen.ButtonMinus, screen.TextMinValue, screen.Slider, screen.TextMaxValue, screen.ButtonPlus)
            .Spaced(8);
        var body = Kit.Column(screen.Container, count, slider).Spaced(12);
        // ButtonClose is assigned inside the argument list, so it is set by the time Build
        // returns.
        return Kit.Popup("投票確認", body, screen.ButtonVote, screen.ButtonClose = Kit.CloseButton()).Node;
    }
}
