using Quaverly.Game.Live;

namespace Quaverly.SampleContent.Charts;

/// <summary>The seven buttons as they stand while a chart is played the way it was meant.</summary>
internal sealed class ButtonRow(LiveStageColor[] colors)
{
    public const int Lanes = 7;

    private readonly List<int> _buttons = [.. Enumerable.Range(0, Lanes)];

    public int[] Buttons => [.. _buttons];

    public int ButtonOn(int lane) => _buttons[lane];

    public int LaneOf(int button) => _buttons.IndexOf(button);

    public LiveStageColor ColorOn(int lane) => colors[_buttons[lane]];

    /// <summary>Whether a player who wants this button's colour on a lane has no other as near to take.</summary>
    public bool IsObviousFor(int from, int to) =>
        Enumerable.Range(0, Lanes).All(lane =>
            lane == from || ColorOn(lane) != ColorOn(from) || Math.Abs(lane - to) > Math.Abs(from - to));

    /// <summary>A drag along the line: the buttons in between close the gap.</summary>
    public void Slide(int from, int to)
    {
        var button = _buttons[from];
        _buttons.RemoveAt(from);
        _buttons.Insert(to, button);
    }
}
