namespace Quaverly.Game.Live.Playfield;

/// <summary>
/// The dark runway under the notes. Each lane takes the colour of its button, and lights up on a hit.
/// </summary>
public sealed class LaneFloor : Graphic
{
    /// <summary>How much of the floor remains over a video.</summary>
    private const float OverMovie = 0.45f;

    private static readonly Color Ground = Color.Hex(0x150C48);

    /// <summary>Along a lane: how far the floor covers the stage, and how much of the lane's colour it has.</summary>
    private static readonly (float Progress, float Cover, float Tint)[] Stops =
    [
        (0.6f, 0, 0.1f), (0.66f, 0.06f, 0.1f), (0.72f, 0.2f, 0.1f), (0.77f, 0.5f, 0.11f), (0.82f, 0.8f, 0.13f),
        (0.87f, 0.9f, 0.19f), (0.93f, 0.94f, 0.34f), (1, 0.96f, 0.5f), (1.08f, 0.96f, 0.2f), (1.17f, 0.96f, 0.06f),
    ];

    /// <summary>The lines between the lanes, which brighten towards the player.</summary>
    public static IEnumerable<Polyline> Edges() => Enumerable.Range(0, DEFINE.LaneCount + 1).Select(edge =>
        new Polyline(Enumerable.Range(0, 6).Select(i => i / 10f).Concat(Stops.Select(stop => stop.Progress))
            .Select(progress => Lanes.EdgePoint(edge, progress)))
        {
            Width = 0.2f,
            Color = Color.White.WithAlpha(0.05f),
            EndColor = Color.White.WithAlpha(0.5f),
        }.Named("Lane Edge"));

    protected override void Draw(Surface surface)
    {
        var white = Atlas.Current.White;
        var opacity = Alpha * (Common.isMovieFulllScreenMode ? OverMovie : 1);
        for (var lane = 0; lane < DEFINE.LaneCount; lane++)
        {
            var target = Common.notesTargetsObj[lane].OrNull();
            var tint = NoteArt.TintOfAny((int)(target?.ShownColor ?? LiveStageColor.rainbow))
                .Mix(Palette.Violet, 0.12f);
            var strength = 1 + (target?.Glow ?? 0);
            for (var stop = 1; stop < Stops.Length; stop++)
            {
                surface.Polygon(
                    white.Texture, [At(lane, stop - 1), At(lane + 1, stop - 1), At(lane + 1, stop), At(lane, stop)]);
            }

            Corner At(int edge, int stop)
            {
                var (progress, cover, share) = Stops[stop];
                var color = Ground.Mix(tint, share * strength).WithAlpha(cover * opacity);
                return new Corner(Lanes.EdgePoint(edge, progress), white.Uv.Center, color);
            }
        }
    }
}
