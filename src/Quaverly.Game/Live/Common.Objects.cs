using Quaverly.Game.Live.Hud;
using Quaverly.Game.Live.Playfield;
using Quaverly.Game.Live.Stage;

namespace Quaverly.Game.Live;

// The scene objects of the running live.
public static partial class Common
{
    public const int SkillTagCapacity = 50;

    private static readonly PerRun<SceneObjects> Objects = new(() => new SceneObjects());

    public static ref LiveStageSpotLightsManager liveStageSpotLightsManager => ref Objects.Value.Lights;

    /// <summary>By place in the chart. A note that a late start skips leaves its slot empty.</summary>
    public static ref LiveStageGameNotes?[] notesObj => ref Objects.Value.Notes;

    /// <summary>By lane.</summary>
    public static LiveStageGameNotesTargets[] notesTargetsObj => Objects.Value.Targets;

    /// <summary>By member.</summary>
    public static LiveStageGameButtonAttack[] attackButtonObj => Objects.Value.Buttons;

    /// <summary>By member; empty while a video fills the screen.</summary>
    public static LiveStageGameSdCharacter[] sdCharacterObj => Objects.Value.Figures;

    /// <summary>By place in <see cref="skillState"/>.</summary>
    public static LiveStageGameEffectSkillTag?[] effectTag => Objects.Value.Tags;

    private sealed class SceneObjects
    {
        public readonly LiveStageGameNotesTargets[] Targets = new LiveStageGameNotesTargets[DEFINE.LaneCount];
        public readonly LiveStageGameButtonAttack[] Buttons = new LiveStageGameButtonAttack[DEFINE.LaneCount];
        public readonly LiveStageGameSdCharacter[] Figures = new LiveStageGameSdCharacter[DEFINE.LaneCount];
        public readonly LiveStageGameEffectSkillTag?[] Tags = new LiveStageGameEffectSkillTag?[SkillTagCapacity];

        public LiveStageSpotLightsManager Lights = null!;
        public LiveStageGameNotes?[] Notes = [];
    }
}
