namespace Quaverly.Game.Core.Master;

/// <summary>The game's one holder of the master data. It lives for the whole run.</summary>
public sealed partial class QuorinMasterData : MasterData<QuorinMasterData>, IScreenManagerReload
{
    public static bool IsExist => InstanceOrNull?.data is not null;

    public void Reload() => data = null;

    protected override void OnCreated()
    {
        if (Instance == this)
            World.Keep(Node);
        else
            Node.Destroy();
    }
}
