/*
 * Turns a written run of beats into the pages of a story. Pages walks the beats once, in order,
 * with a Staging of its own: speech and narration each yield a page, and the other beats only
 * change the staging that the next page reads. What was set earlier carries over, so moving a beat
 * can alter all the pages after it.
 */
using Quaverly.Game.Story;
using Quaverly.SampleContent.Music.Recording;
using Quaverly.SampleContent.Pictures;

namespace Quaverly.SampleContent.Stories.Written;

/// <summary>
/// A story as it is written: where it begins, what the cast wears, the song behind it, and its beats in order. Up
/// to three speakers stand on stage; a fourth takes the place of whoever spoke least lately. A face that changes
/// shows its balloon once.
/// </summary>
internal sealed record Scene(Place Place, AdvCharacterBase Outfit, int SongId, params Beat[] Beats)
{
    private const int Stage = 3;

    /// <summary>Spoken lines have a cue in the sheet that is named like the story.</summary>
    public List<AdvPageData> Pages(string label)
    {
        var state = new Staging(Place, SongId);
        List<AdvPageData> pages = [];
        foreach (var beat in Beats)
        {
            switch (beat)
            {
                case Speech speech:
                    pages.Add(state.Page(label, speech.Speaker, speech.Emotion, speech.Text, Outfit));
                    break;
                // Speaker 0 stands for the narrator: nobody enters for it, but the cast already on
                // stage stays in the page's slots with the faces they last had.
                case Narration narration:
                    pages.Add(state.Page(label, 0, AdvEmotionType.None, narration.Text, Outfit));
                    break;
                // These beats yield no page, so one written after the last line has nothing to
                // show up on and is lost.
                default:
                    state.Apply(beat);
                    break;
            }
        }

        return pages;
    }

    private sealed class Staging(Place place, int songId)
    {
        private readonly List<(int Speaker, AdvEmotionType Emotion)> onStage = [];
        private readonly HashSet<int> balloons = [];
        private Place place = place;
        private int? still;
        private int? song = songId;
        /// <summary>
        /// Starts true so that the first page carries the scene's own song; later pages leave the
        /// music fields blank until a Music beat sets it again.
        /// </summary>
        private bool songChanged = true;
        private StorySound? sound;

        public void Apply(Beat beat)
        {
            switch (beat)
            {
                case Move move:
                    (place, still) = (move.Place, null);
                    // Emptying the stage also forgets the faces, so a speaker who returns with the
                    // same smile shows its balloon again.
                    onStage.Clear();
                    break;
                case Exit exit:
                    onStage.RemoveAll(actor => actor.Speaker == exit.Speaker);
                    break;
                case Music music:
                    (song, songChanged) = (music.SongId, true);
                    break;
                // Kept for one page only; of two effects in a row before a line, the later one
                // wins.
                case Effect effect:
                    sound = effect.Sound;
                    break;
                case Still picture:
                    still = picture.GroupId;
                    break;
            }
        }

        public AdvPageData Page(string label, int speaker, AdvEmotionType emotion, string text, AdvCharacterBase outfit)
        {
            balloons.Clear();
            if (speaker != 0)
                Enter(speaker, emotion);

            // The list is made at once because onStage and balloons go on changing: a lazy query
            // would show later faces on this page.
            var slots = onStage.Select(actor => new AdvSlot(
                (AdvCharacter)actor.Speaker, actor.Emotion, balloons.Contains(actor.Speaker), outfit)).ToList();
            var page = StoryPage.Of(label, place, speaker, emotion, text, slots, new PageEffects
            {
                Still = still is { } group ? $"group{group}" : "",
                VoiceStop = true,
                SeCueSheet = sound is { } effect ? SheetOf(effect) : "",
                SeCueName = sound is null ? "" : "SE",
                BgmCueSheet = songChanged && song is { } id ? StoryMusicStep.SheetOf(id) : "",
                BgmCueName = songChanged && song is not null ? Studio.CueName : "",
                BgmStop = songChanged && song is null,
            });
            (songChanged, sound) = (false, null);
            return page;
        }

        private static string SheetOf(StorySound sound) => sound == StorySound.Whoosh ? "se_adv_035" : "se_adv_037";

        /// <summary>The newest speaker goes to the end; the one who spoke least lately leaves to make room.</summary>
        private void Enter(int speaker, AdvEmotionType emotion)
        {
            var index = onStage.FindIndex(actor => actor.Speaker == speaker);
            var before = index >= 0 ? onStage[index].Emotion : AdvEmotionType.None;
            if (index >= 0)
                onStage[index] = (speaker, emotion);
            else
            {
                if (onStage.Count == Stage)
                    onStage.RemoveAt(0);
                onStage.Add((speaker, emotion));
            }

            // Compared with the last face, or None for someone just entering. Surprise, Smile2,
            // Normal, Smile3 from one speaker gives balloons on the first, second and fourth
            // lines.
            if (emotion != before && emotion is not (AdvEmotionType.Normal or AdvEmotionType.None))
                balloons.Add(speaker);
        }
    }
}
