/*
 * Gives screen tests a running game whose real screens are swapped for blank ones, so that
 * navigation can be tested without their content. The constructor defines a blank home, waits for
 * it and settles. Go and Pop then define blanks by name and open them through Change, which awaits
 * the screen change and settles again. Dispose ends the game, so a test must dispose its run.
 */
using Quaverly.Game;
using Quaverly.Game.Screens.Backgrounds;
using Quaverly.Playtest;

namespace Quaverly.Tests.Screens;

/// <summary>The game's base scene and initial screens around blank screens of any name, starting at home.</summary>
public sealed class FrameworkRun : IDisposable
{
    public FrameworkRun()
    {
        Game = new GameDriver(ScreenName.Home);
        Player.Model.Tutorial = TutorialProgress.End;
        Define(ScreenName.Home, ScreenRole.History);
        Game.WaitFor(ScreenName.Home);
        Settle();
    }

    public GameDriver Game { get; }

    public ScreenManager Screens => Game.Screens;

    public ModalBackgroundImageController Dimmer => Screens.GetScreen<ModalBackgroundImageController>()!;

    public bool IsDimmed => Game.Shows(ScreenName.ModalBackgroundImage);

    /// <summary>Puts a blank screen in place of the real one, titled with its name.</summary>
    public static void Define(ScreenName name, ScreenRole role, ScreenGroup group = ScreenGroup.None) =>
        World.Define(name.ToString(), () =>
        {
            var canvas = new Canvas { SortingOrder = role == ScreenRole.Modal ? SortingOrders.Popup : 0 };
            // The content child carries the name that ScreenController uses for its content
            // object.
            return new Node(name.ToString()).Having(canvas, new Blank(name, group) { Role = role })
                .With(new Node(ScreenController.CONTENT_OBJECT_NAME).Fill());
        });

    public void Go(params ScreenName[] names)
    {
        foreach (var name in names)
        {
            Define(name, ScreenRole.History);
            // Starts from the current screen, so several names are visited one after another,
            // whereas Pop starts from None.
            Change(Screens.CrntScreenName, name);
        }
    }

    public void Pop(ScreenName name)
    {
        Define(name, ScreenRole.Modal);
        Change(ScreenName.None, name);
    }

    public void Change(ScreenName from, ScreenName to)
    {
        Game.Await(Screens.ChangeScreen(from, to));
        Settle();
    }

    public void Settle() => Game.WaitSeconds(0.6);

    public void Dispose() => Game.Dispose();

    private sealed class Blank(ScreenName name, ScreenGroup group) : SlidingScreenController, IScreenInfo
    {
        public override ScreenName Name => name;

        public ScreenGroup Group => group;

        public string Title => $"{name}の画面";

        /// <summary>
        /// Has nothing to load, so it hands over steps that are already done.
        /// </summary>
        public override IEnumerator OnInitialize(Action<bool> callback) => ReportWhenDone(Frames.Done, callback);
    }
}
