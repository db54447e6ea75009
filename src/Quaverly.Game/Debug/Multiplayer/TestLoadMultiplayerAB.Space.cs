/*
 * Lays out the test's 3D space and its buttons, and makes the endless camera and light loops.
 * Space builds the node tree, and SpaceView draws that same tree with the same camera and lights.
 * CameraLoop moves only the pivot above the camera, and LightLoop only the colour of the lights.
 * Both loops do nothing until OnStart subscribes to them.
 */
using Quaverly.Engine.Space;

namespace Quaverly.Game.Debug.Multiplayer;

/// <summary>The stage the models stand on, the camera on its pivot, and the two lights with their loops.</summary>
public sealed partial class TestLoadMultiplayerAB
{
    /// <summary>
    /// The length of one step; the four steps make a round of 24 seconds.
    /// </summary>
    private const float SweepSeconds = 6;
    private const float StageRadius = 4.2f;
    /// <summary>
    /// An even count keeps the two colours alternating where the last slice, 23, meets slice 0.
    /// </summary>
    private const int StageSides = 24;

    /// <summary>Each step of the sweep: where its value runs, and how the pivot takes a value.</summary>
    private static readonly (float From, float To, Func<float, (Vector3 Position, Vector3 Euler)> Place)[] Sweep =
    [
        (-6, 6, v => (Vector3.Zero, new(-v, -v, 0))),
        (-18, 13, v => (Vector3.Zero, new(0, v, 0))),
        (-3, 6, v => (new(0, 0, v / 2.3f), new(v, 0, 0))),
        (-6, 10, v => (Vector3.Zero, new(v, -v, 0))),
    ];

    private readonly PerspectiveCamera camera = new() { FieldOfView = 38 };

    protected override IEnumerable<SceneObject> Layout()
    {
        // Built once and used twice: as a child of the canvas and as the scene that SpaceView
        // draws.
        var space = Space();
        return
        [
            Page.Sky(),
            space,
            new SpaceView { Scene = space, Camera = camera, Lights = [_light, _light2], Ambient = Color.Gray(0.3f) }
                .Named("Space").Fill(),
            Kit.Text("マルチプレイ モデル読み込み", TypeScale.Heading.OverArt()).At(Anchor.TopLeft, 32, -28),
            Kit.Row(_buttonLoad, _buttonLoadMultiple, _buttonLoadStageData).Spaced(16).At(Anchor.Bottom, 0, 56),
        ];
    }

    /// <summary>
    /// The camera sits 5.6 behind its pivot, so turning the pivot swings it around the models
    /// instead of turning it on the spot.
    /// </summary>
    private Node Space() => new Node("Space Root").With(
        new Node("Stage").Having(new Transform3D(), new MeshModel(StageFloor())),
        _container,
        new Node("Camera Pivot").Having(_containerCamera).With(
            new Node("Camera").Having(new Transform3D { Position = new(0, 0.95f, -5.6f), Euler = new(7, 0, 0) }, camera)),
        new Node("Light").Having(new Transform3D { Euler = new(12, 20, 0) }, _light),
        new Node("Light 2").Having(new Transform3D { Euler = new(8, -125, 0) }, _light2));

    /// <summary>
    /// The steps run one after another, and each sets both position and angles, so nothing of the
    /// previous step remains. The pose jumps between steps: the first ends at angles (-6, -6, 0)
    /// and the second begins at (0, -18, 0).
    /// </summary>
    private IObservable<float> CameraLoop() => Observable.Concat(Sweep.Select(step =>
            AnimationUtility.FromToNum(step.From, step.To, SweepSeconds).Do(v =>
                (_containerCamera.Position, _containerCamera.Euler) = step.Place(v))))
        .Repeat();

    /// <summary>
    /// One pulse brightens for 0.8 seconds and dims for 0.6. The halves use different colours, so
    /// at the turn the grey steps from 0.9 to 0.8.
    /// </summary>
    private IObservable<float> LightLoop() => Observable.Concat(
            AnimationUtility.FromToNum(0, 1, 0.8f).Do(v => Tint(new(0.7f, 0.7f, 0.6f), new(0.9f, 0.9f, 0.9f), v)),
            AnimationUtility.FromToNum(1, 0, 0.6f).Do(v => Tint(new(0.5f, 0.7f, 0.6f), new(0.8f, 0.8f, 0.8f), v)))
        .Repeat();

    private void Tint(Color from, Color to, float v) => _light.Color = _light2.Color = Color.Lerp(from, to, v);

    /// <summary>A round stage of alternating dusk and violet slices, seen from above.</summary>
    private static Mesh StageFloor()
    {
        var slices = Enumerable.Range(0, StageSides).ToList();
        // Vertex 0 is the centre and 1 to 24 the rim. The modulo closes the circle: slice 23 uses
        // vertices 0, 1 and 24. The order within a triangle decides which side faces up, and
        // colours go one to a slice.
        return new Mesh
        {
            positions = [0, 0, 0, .. slices.SelectMany(Rim)],
            triangles = [.. slices.SelectMany(i => new[] { 0, 1 + (i + 1) % StageSides, 1 + i })],
            colors = [.. slices.Select(i => i % 2 == 0 ? 0x4A35A0u : 0x7B5CF0u)],
        };

        static float[] Rim(int i)
        {
            // Corner 0 lies at (0, 0, -4.2), on the camera's side, and corner 6, a quarter turn
            // on, at (4.2, 0, 0).
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / StageSides);
            return [StageRadius * sin, 0, -StageRadius * cos];
        }
    }
}
