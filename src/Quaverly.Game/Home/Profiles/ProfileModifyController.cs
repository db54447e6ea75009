using Quaverly.Game.Home.Friends;
using Quaverly.Game.Home.Ranking;

namespace Quaverly.Game.Home.Profiles;

/// <summary>
/// The own profile, built afresh from the player on every show. The name and the self-introduction are edited in
/// place; the titles and the own ranking record open over it.
/// </summary>
public sealed class ProfileModifyController : PopupScreenController, PlayerProfileViewer.IPlayerProfileViewer
{
    public PlayerProfileViewer ProfileViewer { get; set; } = null!;
    public Button ButtonClose { get; set; } = null!;
    public Button ButtonShowTitleList { get; set; } = null!;
    public Button ButtonRanking { get; set; } = null!;

    /// <summary>For the back key: hides the screen if it is open, and answers whether it was.</summary>
    public static bool Hide() => HideIfOpen<ProfileModifyController>();

    /// <summary>The record shown: the player as others see them. The follow flags have no use here.</summary>
    public static FriendModel OwnRecord()
    {
        var user = Player.Model;
        var card = Player.PublishPlayerCardModel;
        var unit = user.units.FirstOrDefault();
        var (power1, power2, power3) = unit is null
            ? (0, 0, 0)
            : (unit.GetTotalPower1(), unit.GetTotalPower2(), unit.GetTotalPower3());
        return new()
        {
            name = user.name,
            card_id = card?.card_id ?? 0,
            lv = user.lv,
            title_id = user.title_id.Value,
            power1 = power1,
            power2 = power2,
            power3 = power3,
            unit_power = power1 + power2 + power3,
            user_id = user.id,
            profile = user.profile,
            display_event_effect = card?.GetEventEffectTotal() ?? 0,
        };
    }

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEvent(ButtonClose, Close);
        ClickEvent(ButtonShowTitleList, ShowTitleList);
        ClickEvent(ButtonRanking, ShowRanking);
        return ReportWhenLoggedIn(callback, () => ProfileViewer.Init(this));
    }

    public void ShowTitleList() => ShowByScreenName(ScreenName.ProfileTitleSelection);

    public void ShowRanking()
    {
        ScreenManager.Data<RankingPlayerController.Data>().userId = Player.Model.id;
        ShowByScreenName(ScreenName.RankingPlayer);
    }

    IObservable<Unit> PlayerProfileViewer.IPlayerProfileViewer.OnClick(FriendModel model) => Frames.Done;

    protected override void OnShowStart(TransitionInfo info)
    {
        ProfileViewer.SetModel(OwnRecord());
        ProfileViewer.Render();
    }
}
