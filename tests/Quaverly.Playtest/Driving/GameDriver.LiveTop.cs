using Quaverly.Game.LiveFlow.Top;

namespace Quaverly.Playtest;

public sealed partial class GameDriver
{
    /// <summary>Waits until the live top is shown and its carousel rests on a song.</summary>
    public LiveTopController WaitForSongs()
    {
        var top = WaitFor<LiveTopController>();
        WaitUntil(
            () => top.SelectedJacket is not null && !top.Carousel.Loop.IsMoving && CanTap("Button ToNext"),
            what: "the song carousel");
        return top;
    }

    /// <summary>On the live top, taps the song's unit and steps the carousel to its jacket.</summary>
    public void CentreSong(int musicId)
    {
        var top = WaitForSongs();
        Tap($"Tab Unit {QuorinMasterData.Tables.music.Single(song => song.id == musicId).unit_id}");
        for (var steps = 0; RestingSong(top) != musicId; steps++)
        {
            if (steps == top.Carousel.Jackets.Count)
                throw Failure($"Song {musicId} is not on the carousel");
            WaitForSongs();
            Tap("Button ToNext");
        }
    }

    /// <summary>The song that the carousel rests on, which may have brought up a notice over the screen.</summary>
    private int RestingSong(LiveTopController top)
    {
        WaitUntil(() => top.SelectedJacket is not null && !top.Carousel.Loop.IsMoving, what: "the song carousel");
        return top.SelectedJacket!.masterMusic.id;
    }
}
