using Quaverly.Game.Home.Friends;
using Quaverly.Game.Screens.Text;

namespace Quaverly.Game.Home.Profiles;

/// <summary>The own profile as others see it, with the name and the self-introduction editable in place.</summary>
public sealed class PlayerProfileViewer : AbstractProfileViewer
{
    private IPlayerProfileViewer controller = null!;
    private IDisposable? titleSubscription;

    /// <summary>The owning screen.</summary>
    public interface IPlayerProfileViewer
    {
        IObservable<Unit> OnClick(FriendModel model);
    }

    public EditText EditTextName { get; } = EditText.Create("Edit Name", 16);
    public EditText EditTextProfile { get; } = EditText.Create("Edit Profile", 200, wraps: true);

    public static PlayerProfileViewer Build()
    {
        var viewer = new PlayerProfileViewer();
        viewer.TextName = viewer.EditTextName.Label;
        viewer.TextProfile = viewer.EditTextProfile.Label;
        viewer.EditTextProfile.Sized(ProfileWidth, 120);
        return viewer.Compose(viewer, viewer.EditTextName.Sized(300, 40), viewer.EditTextProfile, Kit.Spacer());
    }

    /// <summary>Stores each finished edit; what is typed meanwhile is not sent.</summary>
    public void Init(IPlayerProfileViewer owner)
    {
        controller = owner;
        EditTextName.OnEndEditAsObservable().Subscribe(this, name => Store(
            EditTextName, name, api => api.ProfileSetName(name), () => Player.Model.name = name));
        EditTextProfile.OnEndEditAsObservable().Subscribe(this, profile => Store(
            EditTextProfile, profile, api => api.ProfileSetProfile(profile), () => Player.Model.profile = profile));
    }

    /// <summary>Follows the worn title, so that one chosen over this screen shows here at once.</summary>
    public override void SetModel(FriendModel friend)
    {
        base.SetModel(friend);
        titleSubscription?.Dispose();
        titleSubscription = Player.Model.title_id.Subscribe(this, RenderTitle);
    }

    public void RenderTitle(int titleId) => RenderTitleText(titleId);

    /// <summary>An empty entry is never sent; a refused or failed one puts the text from before back.</summary>
    private void Store(
        EditText edit, string text, Func<UserModelApiManager, IObservable<UserModel>> call, Action onOk)
    {
        if (text.Length == 0)
        {
            edit.Reset();
            return;
        }

        var api = Player.Model.ApiManager;
        call(api).Subscribe(
            this,
            _ =>
            {
                if (api.IsOk)
                    onOk();
                else
                    edit.Reset();
            },
            _ => edit.Reset());
    }
}
