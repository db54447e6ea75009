using System.Runtime.CompilerServices;

namespace Quaverly.Game.Core.Master;

/// <summary>
/// The playtest's window onto what a screen reads of the master data: the kinds, rarities and categories of the rows,
/// the figures that the game uses as an index, a cast or a sum, and the ids that point from one table to another, the
/// members that a content update newer than the game can fill with values the game does not know, pass through
/// <see cref="Read{T}"/>. The game never sets <see cref="Watch"/>, so a read costs it a null check; a playtest sets it
/// while the screen under check is open, and is told of each row and member read, on the thread that read it.
/// </summary>
public static class MasterReads
{
    // A watcher hears the thread that set it, the one that steps its game: games of other runs step on threads of their
    // own, and the local server reads rows of the same types on its own threads.
    [ThreadStatic]
    private static Action<object, string>? watch;

    /// <summary>Told of each row and member read on this thread; null while nothing watches.</summary>
    public static Action<object, string>? Watch
    {
        get => watch;
        set => watch = value;
    }

    /// <summary>Answers the value of the row's member, and tells the watcher, if there is one, of the read.</summary>
    public static T Read<T>(object row, T value, [CallerMemberName] string member = "")
    {
        watch?.Invoke(row, member);
        return value;
    }
}
