using System.Globalization;
using Quaverly.Game.Debug.TestScenes;

namespace Quaverly.Game.Debug.Widgets;

/// <summary>
/// The player's stamina and its maximum as they change, with buttons to change them and a frame rate. The scene runs
/// at 30 frames a second, and gives the run back the rate it had when the scene is closed. The host always waits for
/// the display's refresh, so the vertical sync needs no setting here.
/// </summary>
public sealed class TestStaminaRecover : TestScene
{
    public const int TargetFrameRate = 30;

    private int _frameCount;
    private float _frameTimer;
    private int? rateBefore;

    public Label _textFPS { get; } = Kit.Text("", TypeScale.Body.OnDark());
    public Label _textUserName { get; } = Kit.Text("", TypeScale.Body.OnDark());
    public Label _textStamina { get; } = Kit.Text("", TypeScale.Number.OnDark());

    private readonly (Button Button, Action Click)[] buttons;

    public TestStaminaRecover() => buttons =
    [
        (Kit.SmallButton("Button Add Stamina", "+10"), () => OnClickButtonAddStamina(10)),
        (Kit.SmallButton("Button Take Stamina", "-10"), () => OnClickButtonAddStamina(-10)),
        (Kit.SmallButton("Button Add Stamina Max", "最大+10"), () => OnClickButtonAddStaminaMax(10)),
        (Kit.SmallButton("Button Take Stamina Max", "最大-10"), () => OnClickButtonAddStaminaMax(-10)),
    ];

    private static UserModel User => Player.Model;

    private static string Now => Clock.Now.ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>Never below 0.</summary>
    public void OnClickButtonAddStamina(int amount)
    {
        User.stamina.Value = Math.Max(0, User.stamina.Value + amount);
        User.stamina_updated_at = Now;
    }

    /// <summary>Never below the stamina, nor below 0.</summary>
    public void OnClickButtonAddStaminaMax(int amount)
    {
        User.stamina_max.Value = Math.Max(0, Math.Max(User.stamina_max.Value + amount, User.stamina.Value));
        User.stamina_updated_at = Now;
    }

    protected override IEnumerable<SceneObject> Layout()
    {
        return
        [
            Page.Sky(),
            Kit.Column(_textFPS, _textUserName, _textStamina, Kit.Row(buttons.Select(button => button.Button)).Spaced(8)).Spaced(12),
        ];
    }

    protected override void OnStart()
    {
        rateBefore = FrameRate.Target;
        FrameRate.Target = TargetFrameRate;
        foreach (var (button, click) in buttons)
            button.Clicked.Subscribe(this, _ => click());
        AfterStartupData(() =>
        {
            _textUserName.Text = User.name;
            User.stamina.Subscribe(this, value =>
            {
                Log.Info($"stamina={value}");
                _textStamina.Text = $"{value} /{User.stamina_max.Value}";
            });
            User.stamina_max.Subscribe(this, max =>
            {
                Log.Info($"staminaMax={max}");
                _textStamina.Text = $"{User.stamina.Value} /{max}";
            });
        });
    }

    protected override void OnDestroyed()
    {
        if (rateBefore is { } rate)
            FrameRate.Target = rate;
    }

    protected override void OnUpdate()
    {
        _frameCount++;
        _frameTimer += Clock.DeltaTime;
        if (_frameTimer < 1)
            return;

        _frameTimer -= 1;
        _textFPS.Text = string.Create(CultureInfo.InvariantCulture, $"FPS={_frameCount} dt={Clock.DeltaTime}");
        _frameCount = 0;
    }
}
