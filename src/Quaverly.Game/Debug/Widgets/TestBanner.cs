using Quaverly.Game.Debug.TestScenes;
using Quaverly.Game.Home.Banners;

namespace Quaverly.Game.Debug.Widgets;

/// <summary>The home banner carousel alone; a tap on a banner only logs its name.</summary>
public sealed class TestBanner : TestScene, BannerManager.IBannerManager
{
    public BannerManager _bannerManager { get; } = BannerManager.Create();

    public IObservable<Unit> OnClick(MasterBanner banner)
    {
        Log.Info(banner.name);
        return Frames.Done;
    }

    protected override IEnumerable<SceneObject> Layout() => [_bannerManager];

    protected override void OnStart() => AfterStartupData(() =>
    {
        _bannerManager.Init(this);
        _bannerManager.Render();
    });
}
