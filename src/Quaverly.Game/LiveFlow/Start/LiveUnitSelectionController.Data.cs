using Quaverly.Game.Home.Friends;
using Quaverly.Game.Live;
using Quaverly.Game.LiveFlow.Model;

namespace Quaverly.Game.LiveFlow.Start;

public sealed partial class LiveUnitSelectionController
{
    /// <summary>All that is chosen on the way to a live. The screens share it, from live to live.</summary>
    public sealed class Data : IScreenData
    {
        public MasterStage? masterStage { get; set; }

        /// <summary>The guest.</summary>
        public FriendModel? friendModel { get; set; }

        /// <summary>Clearing the chosen stage unlocks a further difficulty.</summary>
        public bool flagChallengeUnlock { get; set; }

        /// <summary>That stage was cleared, and the live top has yet to say so.</summary>
        public bool flagSuccessUnlock { get; set; }

        public int challengeMusicId { get; set; }

        /// <summary>The difficulty that the challenge unlocks.</summary>
        public StageDifficulty challengeDifficulty { get; set; }

        public MasterStageMovie? masterStageMovie { get; set; }

        /// <summary>Which of the seven units is shown, here and in the unit editor.</summary>
        public int selectedUnitIndex { get; set; }

        /// <summary>The stage's cost in AP, before the multiplier.</summary>
        public int baseAp { get; set; }

        /// <summary>The AP multiplier chosen last.</summary>
        public int currentEffectAp { get; set; }

        /// <summary>By <see cref="LIVE_ITEM_KIND"/>: 1 to use that booster, else 0.</summary>
        public int[] useLiveItem { get; set; } = NoBoosters();

        public static FriendModel SampleFriend() => new()
        {
            id = 1,
            name = "フレンド名",
            card_id = 7,
            lv = 77,
            title_id = 2,
            life = 150,
            power1 = 250,
            power2 = 200,
            power3 = 100,
            character_skill_ids = [1001, 1002],
            equipment_skill_id = 1003,
        };

        public void Default()
        {
            masterStage = QuorinMasterData.Tables.stage[0];
            friendModel = SampleFriend();
            baseAp = 12;
            currentEffectAp = 1;
            challengeMusicId = 1;
            challengeDifficulty = StageDifficulty.Easy;
            useLiveItem = NoBoosters();
        }

        private static int[] NoBoosters() => new int[Enum.GetValues<LIVE_ITEM_KIND>().Length];
    }
}
