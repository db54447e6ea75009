namespace Quaverly.Playtest;

public sealed partial class GameDriver
{
    /// <summary>Opens the enhance screen for one type of card, its list in the order the cards were made.</summary>
    public void OpenEnhance(CardType type)
    {
        ScreenManager.Data<CharacterEnhanceController.Data>().cardType = type;
        Open(ScreenName.CharacterEnhance);
        CardList.Sort(CardListCondition.CreatedAt);
    }
}
