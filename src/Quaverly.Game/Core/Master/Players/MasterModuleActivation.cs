namespace Quaverly.Game.Core.Master;

/// <summary>The period in which a switchable feature is on.</summary>
public sealed class MasterModuleActivation : ScheduledRow
{
    public enum Module
    {
        ReceiveFriendPointHome = 1,
        DifficultySeparation = 2,
        AndroidPrepareAudio = 3,
    }

    public int id { get; init; }
    public string name { get; init; } = "";
    public string description { get; init; } = "";

    public Module module => (Module)id;
}
