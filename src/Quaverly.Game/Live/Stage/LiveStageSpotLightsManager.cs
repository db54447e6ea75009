/*
 * Hangs the stage's spotlights from the Rig table and passes each command on to one light or to
 * all of them. OnCreated builds the lights and starts them sweeping in the dark; SetAllLightOn
 * lets them fade in. UpdateSpotlights has to run every frame, since the lights add up the frame
 * time themselves.
 */
namespace Quaverly.Game.Live.Stage;

/// <summary>The six spotlights over the stage. They are dark until they are switched on.</summary>
public sealed class LiveStageSpotLightsManager : Component
{
    private const float LampY = 42;
    private const float FloorY = -5.26f;

    /// <summary>
    /// The order gives each light its number, and with it the phase of its sweep and its point on
    /// the floor.
    /// </summary>
    private static readonly (float X, float Alpha, Color Color)[] Rig =
    [
        (-45, 0.5f, Palette.Aqua), (-40, 0.8f, Palette.Pink), (-35, 0.4f, Palette.Cream),
        (35, 0.4f, Palette.Cream), (40, 0.8f, Palette.Pink), (45, 0.5f, Palette.Aqua),
    ];

    private readonly List<LiveStageSpotLight> _lights = [];

    public Template<LiveStageSpotLight> LightTemplate { get; init; } = null!;

    public IReadOnlyList<LiveStageSpotLight> Lights => _lights;

    /// <summary>Hangs a dark light that looks straight down, and answers its number.</summary>
    public int AddNewLight(float x, float y)
    {
        // The position comes before LookAt, which works out its angle from it; a point 1 below the
        // lamp gives 0 degrees.
        var light = LightTemplate.Instantiate(this);
        light.SetPos(x, y);
        light.LookAt(x, y - 1);
        light.SetOff();
        _lights.Add(light);
        // Lights are only ever appended, so a number stays valid as an index for LookAt and
        // SetLightTarget.
        return _lights.Count - 1;
    }

    public void UpdateSpotlights() => _lights.ForEach(static light => light.UpdateSpotlight());

    public void SetAllLightOn(float sec) => _lights.ForEach(light => light.SetOn(sec));

    public void SetAllLightOff() => _lights.ForEach(light => light.SetOff());

    public void LookAt(int num, float x, float y) => _lights[num].LookAt(x, y);

    public void SetLightTarget(int num, float x, float y) => _lights[num].SetModeRotate(x, y);

    public void SetAllLightRotateSelfTarget() => _lights.ForEach(light => light.SetModeRotateSelfTarget());

    /// <summary>
    /// Each light holds the point for 3 s from its own arrival, so they may go back to sweeping at
    /// different times.
    /// </summary>
    public void SetPicupTarget(float x, float y) => _lights.ForEach(light => light.SetModePickup(x, y));

    public void SetPicupSelfTargetAndFreeze() => _lights.ForEach(light => light.SetModePicupSelfTargetAndFreeze());

    public void SetGroupRotate(float x, float y) =>
        _lights.ForEach(light => light.SetModeGroupRotate(x, y, period: 1, radius: 10, endtime: 3));

    public void SetGroupDivergence(float x, float y) =>
        _lights.ForEach(light => light.SetModeGroupDivergence(x, y, period: 2, radius: 50, endtime: 5));

    public void SetGroupConvergence(float x, float y) =>
        _lights.ForEach(light => light.SetModeGroupConvergence(x, y, period: 2, radius: 30, endtime: 5));

    /// <summary>
    /// Closes in from 30 units for 2.5 s, then opens out again for 2.5 s.
    /// </summary>
    public void SetGroupCondivergence(float x, float y) =>
        _lights.ForEach(light => light.SetModeGroupCondivergence(x, y, period: 1, radius: 30, endtime: 5));

    protected override void OnCreated()
    {
        Common.liveStageSpotLightsManager = this;
        foreach (var (x, alpha, color) in Rig)
        {
            var num = AddNewLight(x, LampY);
            var light = _lights[num];
            light.SetNumber(num, Rig.Length);
            light.SetAlphaMax(alpha);
            // SetColor keeps the beam's present alpha, which SetOff made 0, so the light stays
            // dark.
            light.SetColor(color.R, color.G, color.B);
            // The points lie on an arc: light 0 aims at -5.26, light 1 at -6.26 and light 3 at
            // -7.26. This becomes the light's own point, so it has to come before the sweep about
            // it.
            light.LookAt(x, FloorY - 2 * MathF.Sin(num * MathF.PI / 6));
            light.SetModeRotateSelfTarget();
        }
    }
}
