namespace Quaverly.Game.Core.Master;

/// <summary>The game's one holder of the master data. It lives for the whole run.</summary>
public sealed partial class QuorinMasterData : MasterData<QuorinMasterData>, IScreenManagerReload
{
    public static bool IsExist => InstanceOrNull?.data is not null;

    /// <summary>
    /// Drops the set in the next frame. The screens of the time before the reload are destroyed only then, and
    /// until then they run and may still read it.
    /// </summary>
    public void Reload()
    {
        ClearCache();
        var held = data;
        Frames.After().Subscribe(this, _ =>
        {
            if (data == held)
                data = null;
        });
    }

    protected override void OnCreated()
    {
        if (Instance == this)
            World.Keep(Node);
        else
            Node.Destroy();
    }
}
