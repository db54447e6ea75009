namespace Quaverly.Game.Account;

/// <summary>The data that every screen waits for before it makes calls of its own.</summary>
public static class GameData
{
    /// <summary>
    /// Loads whatever is missing, one step after another; usually nothing is, and the stream completes at once. The
    /// first failure ends it. Whether a login is due is decided now, not on subscription.
    /// </summary>
    public static IObservable<Unit> InitializeData() => Observable.Concat(
        AssetBundleManifestNames.InitializeAssetBundleManifest(),
        QuorinMasterData.Required.OnLoadObservable(),
        Player.Login(),
        QuorinCueAudioLoader.PrepareCueAUdioVersionList(),
        AssetBundleVersionLoader.PrepareVersionList()).AsSingleUnit();
}
