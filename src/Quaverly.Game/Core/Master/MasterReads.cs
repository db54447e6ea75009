using System.Runtime.CompilerServices;

namespace Quaverly.Game.Core.Master;

/// <summary>
/// The playtest's window onto what a screen reads of the master data: the kinds, rarities and categories of the rows,
/// the members that a content update newer than the game can fill with values the game does not know, pass through
/// <see cref="Read"/>. The game never sets <see cref="Watch"/>, so a read costs it a null check; a playtest sets it
/// while the screen under check is open, and is told of each row and member read, on the thread that read it.
/// </summary>
public static class MasterReads
{
    /// <summary>Told of the row and the name of its member at each read; null while nothing watches.</summary>
    public static Action<object, string>? Watch { get; set; }

    /// <summary>Answers the value of the row's member, and tells the watcher, if there is one, of the read.</summary>
    public static int Read(object row, int value, [CallerMemberName] string member = "")
    {
        Watch?.Invoke(row, member);
        return value;
    }
}
