using System.Globalization;
using Quaverly.Game.Screens.Gauges;

namespace Quaverly.Game.Account;

/// <summary>The figures of a status header: level, experience, AP, jewels, coins and perhaps the title.</summary>
public class BasePlayerStatus : UIController
{
    private readonly SerialDisposable pointCount = new();
    private readonly SerialDisposable coinCount = new();
    private bool isInitialized;
    private int coinBefore;

    public LvExpManager LvExpManager { get; set; } = null!;

    public AnimationSlider AnimationSliderStamina { get; set; } = null!;

    /// <summary>Lies over the other gauge, and shows the AP beyond the maximum.</summary>
    public AnimationSlider AnimationSliderStaminaOver { get; set; } = null!;

    public Label TextStamina { get; set; } = null!;

    public Image? ImageTitle { get; set; }

    public Label TextPoint { get; set; } = null!;

    public Label TextMoney { get; set; } = null!;

    /// <summary>The seconds that a number counts for.</summary>
    public float FromToNumDuration { get; set; } = 0.5f;

    /// <summary>Starts to follow the player, once. It does nothing while there is no player to follow.</summary>
    public void Init()
    {
        if (isInitialized || !Player.IsLoginOk || !QuorinMasterData.IsExist)
            return;

        isInitialized = true;
        var player = Player.Model;
        LvExpManager.Reset();
        LvExpManager.tableType = LvExpManager.TableType.Player;
        LvExpManager.Init(player.lv, player.exp.Value);
        player.exp.Subscribe(this, LvExpManager.ToExp);

        AnimationSliderStamina.ValueBoth = 0;
        AnimationSliderStaminaOver.ValueBoth = 0;
        player.stamina.CombineLatest(player.stamina_max).Subscribe(this, ap => RenderStamina(ap.First, ap.Second));

        player.OnPointObservable().Subscribe(this, RenderPoint);
        player.money.Subscribe(this, RenderCoin);
        if (ImageTitle is not null)
            player.title_id.Subscribe(this, RenderTitle);

        player.UpdatePoint(player.point_purchased, player.point_free);
    }

    public void RenderPoint(int point) => pointCount.Disposable = Count(TextPoint, Player.Model.pointBefore, point);

    public void RenderCoin(int coin)
    {
        coinCount.Disposable = Count(TextMoney, coinBefore, coin);
        coinBefore = coin;
    }

    /// <summary>Title 0 is none, and so is one that the master data lacks: it has no picture to ask for.</summary>
    public void RenderTitle(int titleId)
    {
        if (ImageTitle is not { } image)
            return;

        image.CancelLoad();
        image.Enabled = false;
        if (titleId != 0 && QuorinMasterData.Tables.title.Exists(row => row.id == titleId))
            image.Load(ImageManager.Load(titleId, ImageManager.Type.Title), () => image.Enabled = true);
    }

    private void RenderStamina(int stamina, int max)
    {
        var share = (float)stamina / Math.Max(max, 1);
        TextStamina.Text = $"{stamina}/{max}";
        TextStamina.Color = stamina > max ? Palette.Gold : Color.White;
        AnimationSliderStamina.SetValueBoth(Math.Min(share, 1), delay: false);
        AnimationSliderStaminaOver.SetValueBoth(Math.Clamp(share - 1, 0, 1), delay: false);
    }

    /// <summary>Counts in double precision: a float cannot hold a large amount exactly.</summary>
    private IDisposable Count(Label text, int from, int to) => AnimationUtility.FromToNum(0, 1, FromToNumDuration)
        .Select(share => double.Lerp(from, to, share))
        .Subscribe(this, amount => text.Text = amount.ToString("#,0", CultureInfo.InvariantCulture));
}
