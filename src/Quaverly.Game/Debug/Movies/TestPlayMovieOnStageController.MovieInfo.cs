using System.Globalization;
using Quaverly.Game.Live;

namespace Quaverly.Game.Debug.Movies;

public sealed partial class TestPlayMovieOnStageController
{
    /// <summary>A song and difficulty offered, with a remark for the row.</summary>
    public sealed record MovieInfo(int musicId, StageDifficulty difficulty, string note)
    {
        /// <summary>The stage's label, such as "stage14_2" for song 14 at Hard.</summary>
        public string StageName() =>
            string.Create(CultureInfo.InvariantCulture, $"stage{musicId}_{(int)difficulty}");
    }
}
