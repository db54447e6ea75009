namespace Quaverly.Game.LiveFlow.Settings;

/// <summary>Finds how late a player taps on a steady beat. Times are in milliseconds.</summary>
public sealed class TapTest
{
    public const int VALID_DATA_MAX = 5;

    private const float BeatPeriod = 2000;
    private const float FirstBeat = 1500;
    private const float Tolerance = 200;
    private const int WrongTapsToEnd = 4;
    private const int WidestStep = 150;
    private const float BinWidth = 20;
    private const int OutermostBin = 10;

    /// <summary>The offsets of the good taps since the last that disagreed with the one before it.</summary>
    private readonly List<int> validData = [];
    private int tapLateCount;
    private int tapFastCount;

    /// <summary>How many steps late the player taps, from −10 to 10; null while the test goes on.</summary>
    public int? Result =>
        tapLateCount >= WrongTapsToEnd ? OutermostBin
        : tapFastCount >= WrongTapsToEnd ? -OutermostBin
        : validData.Count >= VALID_DATA_MAX ? FullestBin()
        : null;

    public void Tap(long musicTime)
    {
        var offset = (musicTime - FirstBeat) % BeatPeriod;
        if (offset >= BeatPeriod / 2)
            offset -= BeatPeriod;

        tapLateCount = offset > Tolerance ? tapLateCount + 1 : 0;
        tapFastCount = offset < -Tolerance ? tapFastCount + 1 : 0;
        if (Math.Abs(offset) > Tolerance)
            return;

        var good = (int)MathF.Floor(offset);
        if (validData is [.., var last] && Math.Abs(good - last) > WidestStep)
            validData.Clear();

        validData.Add(good);
    }

    /// <summary>Halves round to the even bin, and of equally full bins the earliest wins.</summary>
    private int FullestBin() => validData
        .CountBy(offset => (int)MathF.Round(offset / BinWidth, MidpointRounding.ToEven))
        .OrderByDescending(bin => bin.Value)
        .ThenBy(bin => bin.Key)
        .First().Key;
}
