namespace Quaverly.Game.Core.Master;

/// <summary>The game's one holder of the master data. It lives for the whole run.</summary>
public sealed partial class QuorinMasterData : MasterData<QuorinMasterData>, IScreenManagerReload
{
    public static bool IsExist => Instance?.data is not null;

    /// <summary>Drops the set and the tables read from it; see <see cref="MasterData{T}.Drop"/>.</summary>
    public void Reload()
    {
        ClearCache();
        Drop();
    }
}
