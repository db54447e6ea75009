namespace Quaverly.Game.Editor.Chart.Timing;

public sealed partial class EditModeTimingSettingController
{
    /// <summary>The screen works on the open chart and needs nothing more.</summary>
    public sealed class Data : IScreenData
    {
        public void Default() { }
    }
}
