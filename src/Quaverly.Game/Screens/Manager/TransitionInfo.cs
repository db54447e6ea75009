namespace Quaverly.Game.Screens.Manager;

/// <summary>What one side of a screen change is told.</summary>
/// <param name="isShow">True for the screen that comes, false for the one that goes.</param>
/// <param name="screenName">The screen on the other side, or <see cref="ScreenName.None"/>.</param>
public readonly record struct TransitionInfo(bool isShow, bool isBack, ScreenName screenName, string message = "");

/// <summary>A screen has reached a phase of its show or hide.</summary>
public readonly record struct TransitionNotice(ScreenName Screen, TransitionInfo Info);

/// <summary>A screen that was left, with the messages of the change that left it.</summary>
public readonly record struct HistoryInfo(ScreenName screenName, string fromMessage, string toMessage);

/// <summary>A screen could not be brought up. Whatever caused it has already told the player.</summary>
public sealed class ScreenChangeException(ScreenName screen, Exception? cause = null)
    : Exception($"{screen} could not be opened.", cause);
