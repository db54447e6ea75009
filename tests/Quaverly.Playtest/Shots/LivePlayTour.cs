using Quaverly.Game.Live;

namespace Quaverly.Playtest.Shots;

/// <summary>A song in play, in each note style, with the stage effects on and off, and with its video in each layout.</summary>
public sealed class LivePlayTour : Tour
{
    private const int StageId = 10;
    private const int MovieId = 1;

    /// <summary>The song time, in milliseconds, at which the shot is taken: well into the song, with a combo going.</summary>
    private const float PlayedTo = 30000;

    private static readonly (string State, int NoteStyle, int Effect, int MovieLayout, int MovieId)[] Looks =
    [
        ("normal", 0, 1, 0, 0),
        ("universal", 1, 1, 0, 0),
        ("no-effects", 0, 0, 0, 0),
        ("universal-no-effects", 1, 0, 0, 0),
        ("movie-stage", 0, 1, 0, MovieId),
        ("movie-whole", 0, 1, 1, MovieId),
        ("movie-full", 1, 0, 2, MovieId),
    ];

    public override void Walk(Album album)
    {
        foreach (var look in Looks)
        {
            using var game = album.Start(GameDriver.NoScreen);
            (LocalData.Instance.noteStyle, LocalData.Instance.liveEffect, LocalData.Instance.movieLayout) =
                (look.NoteStyle, look.Effect, look.MovieLayout);
            game.StartLive(StageId, movieId: look.MovieId);
            new ChartPlayer(game).PlayUntil(PlayedTo);
            album.Take(game, ScreenName.LiveStage, look.State, settleSeconds: 0.1);
        }
    }
}
