namespace Quaverly.Game.Rewards.LoginBonus;

public sealed partial class LoginBonusController
{
    /// <summary>The loop page is presented by one of the first so many characters.</summary>
    private const int Presenters = 18;

    private Sprite?[] backgrounds = [];
    private MasterCharacter sdCharacter = null!;
    private Sprite? sdCharSprite;

    /// <summary>
    /// Loads every page's background, each picture once, and then a random character's small figure. A sheet that the
    /// master data lacks has no background.
    /// </summary>
    public IObservable<Unit> StartLoadImage() => Observable.Defer(() =>
    {
        if (sheets.Count == 0)
            return Frames.Done;

        var master = QuorinMasterData.Tables;
        var idOfPage = sheets.Select(sheet => LoginBonusRules.BackgroundOf(sheet, master)).ToList();
        var ids = idOfPage.OfType<int>().Distinct().ToList();
        sdCharacter = master.character[Dice.Range(0, Presenters)];
        return ImageManager.Load2(ids, ids.Select(_ => ImageManager.Type.LoginBonus))
            .Do(pictures =>
                backgrounds = [.. idOfPage.Select(id => id is { } known ? pictures[ids.IndexOf(known)] : null)])
            .Then(() => ImageManager.LoadSDCharacterBody(sdCharacter.id))
            .Do(figure => sdCharSprite = figure)
            .AsSingleUnit();
    });
}
