namespace Quaverly.Game.Core.Utilities;

public interface ICSVLoaderReceiver
{
    /// <summary>Where the text lies, below the "Resources" folder that ships with the game.</summary>
    string Path { get; }

    /// <summary>Takes one data line, by column name, and answers whether to go on reading.</summary>
    bool ReadedLine(Dictionary<string, string> lineData, int lineLength, int readedLineCount);

    void Clear();
}
