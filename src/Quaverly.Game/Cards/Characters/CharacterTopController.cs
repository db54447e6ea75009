namespace Quaverly.Game.Cards.Characters;

/// <summary>The character tab: the way to the units, the members, the two enhance screens and the card list.</summary>
public sealed class CharacterTopController : SlidingScreenController, IScreenInfo
{
    public ScreenGroup Group => ScreenGroup.Character;

    public string Title => "キャラクターTOP";

    protected override bool IsBesideHome => true;

    private static CharacterEnhanceController.Data Enhance => ScreenManager.Data<CharacterEnhanceController.Data>();

    /// <summary>Needs no data of its own, so it does not wait for the start-up chain.</summary>
    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEventWithLockUnlockByStream("Button CharacterUnitModify", ToCharacterUnitModify);
        ClickEventWithLockUnlockByStream("Button CharacterList", ToCharacterList);
        ClickEventWithLockUnlockByStream("Button EnhanceCharacter", ToEnhanceCharacter);
        ClickEventWithLockUnlockByStream("Button EnhanceEquipment", ToEnhanceEquipment);
        ClickEventWithLockUnlockByStream("Button CharacterCardList", ToCharacterCardList);
        callback(true);
        yield break;
    }

    public IObservable<Unit> ToCharacterUnitModify() => ChangeScreen(ScreenName.CharacterUnitModify2);

    public IObservable<Unit> ToCharacterList() => ChangeScreen(ScreenName.CharacterList);

    public IObservable<Unit> ToEnhanceCharacter()
    {
        Enhance.cardType = CardType.Character;
        return ChangeScreen(ScreenName.CharacterEnhance);
    }

    public IObservable<Unit> ToEnhanceEquipment()
    {
        Enhance.cardType = CardType.Equipment;
        return ChangeScreen(ScreenName.CharacterEnhance);
    }

    public IObservable<Unit> ToCharacterCardList() => ChangeScreen(ScreenName.CharacterCardList);
}
