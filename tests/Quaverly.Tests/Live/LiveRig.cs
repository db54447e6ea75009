using Quaverly.Game.Live;
using Quaverly.Game.Live.Charts;
using Quaverly.Game.Live.Play;
using Quaverly.Playtest;
using Quaverly.Tests.Screens;
using static Quaverly.Game.Live.Charts.LiveStageGameStageData;

namespace Quaverly.Tests.Live;

/// <summary>
/// The real live on a chart of the test's own, with blank screens around it. Button b has colour b, a note is worth
/// 1000, life is 100, a Bad costs 8, and nobody has skills but those given to the guest on the last lane.
/// </summary>
public sealed class LiveRig : IDisposable
{
    public const int StageId = 10;

    /// <param name="withPopups">Keeps the real game-over and retry screens.</param>
    /// <param name="speaker">A sound device, with which the songs are decoded and heard; by default there is none.</param>
    public LiveRig(bool withPopups = false, SteppedSpeaker? speaker = null)
    {
        Game = new GameDriver(GameDriver.NoScreen, speaker: speaker);
        FrameworkRun.Define(ScreenName.LiveTop, ScreenRole.History);
        FrameworkRun.Define(ScreenName.LiveResult, ScreenRole.Plain);
        FrameworkRun.Define(ScreenName.LiveMedleyTop, ScreenRole.History);
        if (!withPopups)
        {
            FrameworkRun.Define(ScreenName.LiveGameOver, ScreenRole.Modal);
            FrameworkRun.Define(ScreenName.LiveRetry, ScreenRole.Modal);
        }
        Game.LogIn();
    }

    public GameDriver Game { get; }
    public LiveStageGame Live => Common.liveStageGame;
    public LiveStageGameStageData Chart { get; private set; } = null!;
    public List<MasterSkill> GuestSkills { get; } = [];

    public IEnumerable<SentRequest> Calls => Game.Requests.Where(call => call.Path.StartsWith("livestage/"));

    /// <summary>The names of the live's calls, without their family: "playgame", "finishgame".</summary>
    public IEnumerable<string> CallNames => Calls.Select(call => call.Path["livestage/".Length..]);
    public IEnumerable<HitKind> Judgements => Common.noteHitRankLog.Select(rank => (HitKind)rank);

    public static Notes Colour(int time, int lane, LiveStageColor color, NoteEffect effect = NoteEffect.Plain) =>
        new() { milliSeconds = time, position = lane, color = color, attribute = NoteAttribute.Pack(false, effect) };

    public static Notes Tap(int time, int lane, LiveStageColor color, NoteEffect effect = NoteEffect.Plain) =>
        new() { milliSeconds = time, position = lane, color = color, attribute = NoteAttribute.Pack(true, effect) };

    /// <summary>Gives the guest a live skill that acts on every note.</summary>
    public void AddSkill(
        SkillEffectiveKind kind, SkillActivateConditionKind condition, int every, int time,
        int value = 0, int damage = 0) =>
        GuestSkills.Add(new MasterSkill
        {
            id = -1 - GuestSkills.Count,
            category = 2,
            target_character = 1,
            target_color = (int)LiveStageColor.rainbow,
            effective_kind = (int)kind,
            activate_condition_kind = (int)condition,
            activate_condition_value = every,
            effective_time = time,
            effective_value = value,
            damage = damage,
        });

    public void Start(IEnumerable<Notes> notes, bool relaxed = false, int movieId = 0)
    {
        var master = QuorinMasterData.Tables;
        master.skill.AddRange(GuestSkills.Except(master.skill).ToList());
        Game.StartLive(StageId, relaxed, movieId, live =>
        {
            var label = live.masterStage.stage_label;
            Chart = Game.Await(AssetBundleLoader.LoadAssetAndDecrypt<LiveStageGameStageData>(label, label, 30))!;
            Chart.notesData = [.. notes];
            Chart.ButtonColors = [.. Enum.GetValues<LiveStageColor>().Take(DEFINE.LaneCount)];
            live.friendModel.character_skill_ids = GuestSkills.ConvertAll(skill => skill.id);
            live.friendModel.equipment_skill_id = 0;
        });
        Common.skillState.RemoveAll(state => !GuestSkills.Contains(state.MasterSkill));
        Array.Clear(Common.skillGaugeBonus);
        (Common.scoreBase, Common.lifePoint, Common.lifePointMax, Common.difficulty) = (1000, 100, 100, 5);
    }

    /// <summary>Waits until what is done next reaches the live at about that song time.</summary>
    public GameDriver At(int time)
    {
        Game.WaitForSongTime(time - (float)(EngineDriver.FrameTime * 1000));
        return Game;
    }

    public void SkipToTheEnd()
    {
        Game.WaitUntil(() => Live.SkipButton.Node.IsActive);
        Game.Tap(Live.SkipButton);
    }

    public void Pause(string choice)
    {
        Game.Tap(Live.ButtonPause);
        Game.Tap(choice);
    }

    public void Dispose() => Game.Dispose();
}
