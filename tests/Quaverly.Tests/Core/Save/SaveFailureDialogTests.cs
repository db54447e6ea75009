/*
 * Drives the whole game from its title screen to check that a refused settings save shows its
 * dialog once in a run and leaves the game usable.
 */
using Quaverly.Playtest;

namespace Quaverly.Tests.Core.Save;

public sealed class SaveFailureDialogTests
{
    [Fact]
    public void ARefusedSaveIsToldOnceARunAndTheGameGoesOn()
    {
        using var game = new GameDriver(ScreenName.Title);
        game.WaitFor(ScreenName.Title);
        // A folder with something in it stands where the settings file belongs, so the saves below
        // fail.
        Directory.CreateDirectory(Path.Combine(PersistentDataManager.PathOf("LocalData"), "in the way"));

        LocalData.Instance.volumeSE = 0.2f;
        Assert.False(LocalData.Instance.Save());
        Assert.False(LocalData.Instance.Save());
        game.WaitForText("E0001");
        game.Tap("O K");
        game.WaitUntil(() => !Dialog.IsShow);

        LocalData.Instance.SaveInBackground();
        game.WaitSeconds(1);
        Assert.False(Dialog.IsShow);
        Assert.Equal(0.2f, LocalData.Instance.volumeSE);
        Assert.True(game.IsSettledOn(ScreenName.Title));
    }
}
