using System.Globalization;
using Quaverly.Game.Editor.Data;

namespace Quaverly.Game.Editor.Chart;

/// <summary>The white start line and a line at every beat of every tempo section, behind the notes.</summary>
public sealed class EditModeLine : Component
{
    public const float WIDTH = 930;

    private static readonly Color StartLineColor = Color.FromBytes(238, 34, 136);
    private static readonly Color BeatLineColor = Palette.Lilac.WithAlpha(0.32f);

    private readonly List<Image> _bpmLineObj = [];
    private Image _startLineObj = null!;

    public LineData _data { get; private set; } = new();

    /// <summary>The start line's height now, with the white line's offset.</summary>
    public float StartLineY => _startLineObj.Node.Y;

    public IReadOnlyList<Image> BeatLines => _bpmLineObj;

    public void Initialize(LineData data)
    {
        _data = data;
        CreateLine(data);
        var steps = EditModeLocalData.Instance.LineOffset;
        if (steps != 0)
            UpdateLinePos(data.scrollSpeed / 50 * steps);
    }

    public void CreateLine(LineData data)
    {
        Node.DestroyChildren();
        _bpmLineObj.Clear();
        foreach (var _ in BeatHeights(data, 0))
            _bpmLineObj.Add(Line("Beat Line", 2, BeatLineColor));
        _startLineObj = Line("Start Line", 4, StartLineColor);
        UpdateLinePos(0);
    }

    /// <summary>Moves every line by the white line's offset, in canvas units.</summary>
    public void UpdateLinePos(float dy)
    {
        _startLineObj.Node.Y = StartLineHeight(_data) + dy;
        foreach (var (line, y) in _bpmLineObj.Zip(BeatHeights(_data, dy)))
            line.Node.Y = y;
    }

    /// <summary>Moves the white line to some steps of 20 ms and saves it in the slot's record.</summary>
    public void UpdateLineAdjust(int steps)
    {
        UpdateLinePos(_data.scrollSpeed / 50 * steps);
        Toast.Show($"白線の位置を「{EditModeNoteManager.Signed(steps)}」に変更しました");
        var record = EditModeLocalData.Instance;
        record.adjustLineSetting = steps;
        if (record.IsValid())
            record.Save();
        else
            EditoModeDataObserver.Failed();
    }

    /// <summary>The height of the song's first beat, before the white line is moved.</summary>
    public static float StartLineHeight(LineData data) =>
        (5 - data.offsetMusicStartTime) * data.scrollSpeed + data.offsetY;

    /// <summary>
    /// The heights of the beats: each section from its own start, on until the next or the song's end.
    /// </summary>
    /// <remarks>
    /// A section draws only the beats that lie on the song's canvas, from the lead-in to the song's end. A content
    /// update may start a section far before the song or the next one far past its end, and each such section drew a
    /// line for each of millions of beats that no one could see, which held the editor up. The times are taken in
    /// floats, as a difference of two far times passed the integers.
    /// </remarks>
    public static List<float> BeatHeights(LineData data, float dy)
    {
        var heights = new List<float>();
        var start = StartLineHeight(data) + dy;
        var songEnd = (int)MathF.Ceiling((data.offsetY / data.scrollSpeed + data.musicLengthSecond - 5) * 1000);
        for (var k = 0; k < data.bpmMiliSecond.Count; k++)
        {
            var (from, bpm) = (data.bpmMiliSecond[k], data.bpm[k]);
            var end = k + 1 < data.bpmMiliSecond.Count ? data.bpmMiliSecond[k + 1] : songEnd;
            var beats = MathF.Ceiling(((float)end - from) / 1000f * bpm / 60);
            var offset = k == 0 ? 0 : data.scrollSpeed * from / 1000;
            // The first section's beats count from the song's first beat, the others' from their own start.
            var (origin, beatMs) = (k == 0 ? 0f : from, 60_000f / bpm);
            var first = Math.Max(0, MathF.Ceiling((-EditModeLocalData.StartLineMs - origin) / beatMs));
            var last = Math.Min(beats, MathF.Ceiling((songEnd - origin) / beatMs));
            for (var beat = first; beat < last; beat++)
                heights.Add(start + offset + beat * data.scrollSpeed * 60 / bpm);
        }
        return heights;
    }

    private Image Line(string name, float thickness, Color color)
    {
        var line = new Image(color).Named(name).Sized(WIDTH, thickness);
        line.Node.SetParent(Node, keepWorldPosition: false);
        return line;
    }

    /// <summary>What the lines are drawn from: the song's length and its tempo sections.</summary>
    public sealed class LineData
    {
        public float musicLengthSecond;

        /// <summary>The start of each tempo section, in milliseconds after the song's first beat.</summary>
        public List<int> bpmMiliSecond = [0];

        public List<int> bpm = [120];

        public float scrollSpeed = 200;
        public float offsetMusicStartTime = 4;
        public float offsetY = 56.6f;

        public override string ToString() =>
            string.Join(",", bpm.Select(value => value.ToString(CultureInfo.InvariantCulture)));
    }
}
