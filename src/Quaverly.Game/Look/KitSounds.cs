namespace Quaverly.Game.Look;

/// <summary>
/// The sounds of controls. Every visible control of the kit has one: <see cref="Cancel"/> if its name says that it
/// leaves or declines, or else <see cref="Ok"/>.
/// </summary>
public static class KitSounds
{
    public const string Ok = "SE_ok";
    public const string Cancel = "SE_cancel";
    public const string Swipe = "SE_swipe";

    private static readonly string[] LeavingWords = ["Cancel", "Close", "Back", "No"];

    extension<T>(T control) where T : Control
    {
        /// <summary>Gives it another cue of the common sheet to play when it is clicked.</summary>
        public T Sounding(string cueName)
        {
            (control.Node.Get<CueEventSe>() ?? control.Node.AddFirst(new CueEventSe())).Clicked = cueName;
            return control;
        }

        /// <summary>For a control whose action plays a sound of its own.</summary>
        public T Silent() => control.Sounding("");

        internal T WithUsualSound()
        {
            var name = control.Node.Name;
            var leaves = LeavingWords.Any(word => name.EndsWith(word) || name.Split(' ').Contains(word));
            return control.Sounding(leaves ? Cancel : Ok);
        }
    }
}
