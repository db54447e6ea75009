/*
 * Checks that a CSV loader hands its lines to a receiver and resumes where it stopped. The test
 * class is itself the receiver: it supplies the path, collects the names and can end a pass.
 */
namespace Quaverly.Tests.Core.Utilities;

public sealed class CSVLoaderTests : ICSVLoaderReceiver, IDisposable
{
    private readonly List<string> names = [];

    public string Path { get; } = System.IO.Path.GetTempFileName();

    public void Dispose() => File.Delete(Path);

    /// <summary>
    /// A pass ends at a line the receiver refuses, one with too many fields, or a blank one. The
    /// first row also mixes the three kinds of line break.
    /// </summary>
    [Theory]
    [InlineData("id,name\n1,a\r\n2,stop\r3,c", "a stop")]
    [InlineData("id,name\n1,a\n2,b,too many\n3,c", "a")]
    [InlineData("id,name\n1,a\n\n3,c", "a")]
    public void APassResumesAfterTheLineThatStoppedTheLast(string text, string firstPass)
    {
        File.WriteAllText(Path, text);
        var passes = 0;
        var loader = new CSVLoader(this) { OnComplete = () => passes++ };

        loader.Load();
        Assert.Equal(firstPass, string.Join(' ', names));
        loader.Load();
        Assert.Equal(firstPass + " c", string.Join(' ', names));
        // Empties the receiver and returns to the start, so the third pass repeats the first.
        // OnComplete has run for stopped passes as well.
        loader.Clear();
        loader.Load();
        Assert.Equal((firstPass, 3), (string.Join(' ', names), passes));
    }

    [Fact]
    public void ASteppedPassReadsALineAFrameAndAllowsNoOther()
    {
        File.WriteAllText(Path, "id,name\n1,a\n2,b");
        var loader = new CSVLoader(this);
        var pass = loader.LoadAsync();

        pass.MoveNext();
        pass.MoveNext();
        // The stepped pass is still open, so this call must read nothing.
        loader.Load();

        Assert.Equal(["a"], names);
    }

    bool ICSVLoaderReceiver.ReadedLine(Dictionary<string, string> lineData, int lineLength, int readedLineCount)
    {
        // Added before the answer is given, so the refused line still appears among the names.
        names.Add(lineData["name"]);
        return lineData["name"] != "stop";
    }

    void ICSVLoaderReceiver.Clear() => names.Clear();
}
