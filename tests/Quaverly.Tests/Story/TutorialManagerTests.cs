using Mirulo.Tutorial;
using Quaverly.Playtest;

namespace Quaverly.Tests.Story;

public sealed class TutorialManagerTests
{
    [Fact]
    public void StepsPlayOnlyInTheirTurnAndTheHistoryIsStoredOnceAStep()
    {
        using var engine = new EngineDriver();
        engine.Show(new TutorialManager { _historyUsePlayerRefs = true, _playbackOrder = ["gacha", "unit", "live"] });

        TutorialManager.Play("unit");
        Assert.Contains(engine.LogLines, line => line.Text == "再生順番が回ってきていません。 >> unit");
        TutorialManager.Play("gacha");
        Assert.Contains(engine.LogLines, line => line.Text == "チュートリアル情報が存在しません。");

        // Completing removes the first of the order, whatever step was completed.
        TutorialManager.Complete("live");
        TutorialManager.Complete("live");
        Assert.True(TutorialManager.IsPlayNow("live"));
        Assert.Equal(["live"], TutorialManager.GetHistory());
        Assert.Equal("live", Preferences.GetString(TutorialManager.PLAYER_PREFS_KEY_HISTORY));

        TutorialManager.ResetHistory();
        Assert.True(TutorialManager.IsPlayNow("gacha"));
        Assert.False(TutorialManager.IsPlayed("live"));
        Assert.Empty(TutorialManager.GetHistory());

        TutorialManager.SetPlayHistory(["gacha", "unit"]);
        Assert.True(TutorialManager.IsPlayNow("live"));
        Assert.True(TutorialManager.IsPlayed("unit"));
    }

    [Fact]
    public void AnEmptyOrderWarnsTwiceAndPlaysNothing()
    {
        using var engine = new EngineDriver();
        engine.Show(new TutorialManager());
        TutorialManager.AddTutorialInfo(new TutorialManager.TutorialInfo { objectName = "Button" });

        TutorialManager.Play("any");
        Assert.False(TutorialManager.IsPlaying());
        Assert.Contains(engine.LogLines, line => line.Text.StartsWith("全てのチュートリアルが再生済み", StringComparison.Ordinal));
        Assert.Contains(engine.LogLines, line => line.Text == "チュートリアルの順番が登録されていない、または再生済み。 any");
        Assert.Empty(TutorialManager.GetHistory());
    }

    [Fact]
    public void AGroupWaitsForItsObjectAndHandsAStandInOfAnInterfaceElementToTheScreen()
    {
        using var engine = new EngineDriver();
        var screen = new Highlighter();
        engine.Show(new TutorialManager { _playbackOrder = ["first"] }, screen);
        var ready = new List<TutorialManager.TutorialInfo>();
        var started = new List<Node>();
        var byName = new TutorialManager.TutorialInfo { type = TutorialManager.TutorialType.UI, objectName = "Button Late" };
        byName.OnReadyObservable().Subscribe(ready.Add);
        byName.OnStartObservable().Subscribe(started.Add);
        var other = new Node("Other");
        TutorialManager.AddTutorialInfo([byName, new TutorialManager.TutorialInfo { type = TutorialManager.TutorialType.Other, obj = other }]);

        TutorialManager.Play("first");
        Assert.True(TutorialManager.IsPlaying());
        TutorialManager.AddTutorialInfo(new TutorialManager.TutorialInfo { obj = other });
        Assert.Contains(engine.LogLines, line => line.Text == "チュートリアル 再生中のため設定できません");
        engine.Step(5);
        Assert.Empty(screen.Highlighted);

        var late = new Node("Button Late") { Size = new(120, 40) };
        engine.Show(late);
        engine.Step(3);
        Assert.Same(late, byName.originalObj);
        Assert.NotSame(late, byName.obj);
        Assert.Equal(new Vector2(120, 40), byName.obj!.Size);
        Assert.Equal([byName], ready);
        Assert.Equal([byName.obj], started);
        Assert.Equal([byName.obj, other], screen.Highlighted);

        TutorialManager.Destroy();
        Assert.True(screen.Destroyed);
        TutorialManager.Close();
        Assert.False(TutorialManager.IsPlaying());
        Assert.False(TutorialManager.IsTutorialExist());
    }

    private sealed class Highlighter : Component, ITutorialManager
    {
        public List<Node> Highlighted { get; } = [];

        public bool Destroyed { get; private set; }

        public void DestroyObject() => Destroyed = true;

        public void HiglightObject(TutorialManager.TutorialInfo info) => Highlighted.Add(info.obj!);
    }
}
