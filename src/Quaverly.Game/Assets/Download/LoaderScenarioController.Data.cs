namespace Quaverly.Game.Assets;

public sealed partial class LoaderScenarioController
{
    /// <summary>The families of content that can be downloaded in one run.</summary>
    public enum Type
    {
        ScenarioMain,
        ScenarioCard,
        Music,
        ScenarioEvent,
        ScenarioOrigin,
        Cards,
    }

    public sealed class Data : IScreenData
    {
        public Type loadType { get; set; }

        public void Default() => loadType = Type.ScenarioMain;
    }
}
