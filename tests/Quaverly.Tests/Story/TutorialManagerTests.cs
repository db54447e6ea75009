/*
 * Checks the order, the history and the highlighting of TutorialManager, whose static methods act
 * on the manager that the engine was last given. A manager therefore has to be shown before the
 * first static call. The first two tests follow the playback order through log lines and stored
 * history. The last one plays a whole group, with Highlighter as the screen that receives the
 * objects and Bystander as a component that offers the same interface but must be passed over.
 */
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

        // Only the first name of the order may play, so "unit" is turned away while "gacha" still
        // waits.
        TutorialManager.Play("unit");
        Assert.Contains(engine.LogLines, line => line.Text == "再生順番が回ってきていません。 >> unit");
        // The turn is right this time, but no info was registered, and that gives a different
        // message.
        TutorialManager.Play("gacha");
        Assert.Contains(engine.LogLines, line => line.Text == "チュートリアル情報が存在しません。");

        // Completing removes the first of the order, whatever step was completed.
        TutorialManager.Complete("live");
        TutorialManager.Complete("live");
        Assert.True(TutorialManager.IsPlayNow("live"));
        Assert.Equal(["live"], TutorialManager.GetHistory());
        Assert.Equal("live", Preferences.GetString(TutorialManager.PLAYER_PREFS_KEY_HISTORY));

        // A reset empties the history and also brings back the full order, so "gacha" is first
        // again.
        TutorialManager.ResetHistory();
        Assert.True(TutorialManager.IsPlayNow("gacha"));
        Assert.False(TutorialManager.IsPlayed("live"));
        Assert.Empty(TutorialManager.GetHistory());

        // With "gacha" and "unit" given as history, the order moves on to "live".
        TutorialManager.SetPlayHistory(["gacha", "unit"]);
        Assert.True(TutorialManager.IsPlayNow("live"));
        Assert.True(TutorialManager.IsPlayed("unit"));
    }

    [Fact]
    public void AnEmptyOrderWarnsTwiceAndPlaysNothing()
    {
        using var engine = new EngineDriver();
        engine.Show(new TutorialManager());
        // An info is registered here, so the refusal below can come only from the empty order.
        TutorialManager.AddTutorialInfo(new TutorialManager.TutorialInfo { objectName = "Button" });

        TutorialManager.Play("any");
        Assert.False(TutorialManager.IsPlaying());
        Assert.Contains(engine.LogLines, line => line.Text.StartsWith("全てのチュートリアルが再生済み", StringComparison.Ordinal));
        Assert.Contains(engine.LogLines, line => line.Text == "チュートリアルの順番が登録されていない、または再生済み。 any");
        Assert.Empty(TutorialManager.GetHistory());
    }

    [Fact]
    public void AGroupWaitsForItsObjectAndHandsTheScreenACopyOfAnInterfaceElement()
    {
        using var engine = new EngineDriver();
        var (screen, bystander) = (new Highlighter(), new Bystander());
        engine.Show(new TutorialManager { _playbackOrder = ["first"] }, bystander);
        World.Add(new Node("Tutorial").Having(new Canvas(), screen).With(new Node(ScreenController.CONTENT_OBJECT_NAME)));
        var ready = new List<TutorialManager.TutorialInfo>();
        var started = new List<Node>();
        // This info knows its object by name alone, and the element does not exist yet; obj is
        // filled in once it has been found.
        var byName = new TutorialManager.TutorialInfo { type = TutorialManager.TutorialType.UI, objectName = "Button Late" };
        byName.OnReadyObservable().Subscribe(ready.Add);
        byName.OnStartObservable().Subscribe(started.Add);
        var other = new Node("Other");
        TutorialManager.AddTutorialInfo([byName, new TutorialManager.TutorialInfo { type = TutorialManager.TutorialType.Other, obj = other }]);

        TutorialManager.Play("first");
        Assert.True(TutorialManager.IsPlaying());
        // The group is fixed while it plays: a late addition is logged and dropped.
        TutorialManager.AddTutorialInfo(new TutorialManager.TutorialInfo { obj = other });
        Assert.Contains(engine.LogLines, line => line.Text == "チュートリアル 再生中のため設定できません");
        engine.Step(5);
        // The other object is there already, but nothing is highlighted until the whole group is
        // ready.
        Assert.Empty(screen.Highlighted);

        var late = new Image(Color.White).Named("Button Late").Sized(120, 40).At(Anchor.TopLeft, 200, -100)
            .With(new Label("はじめる", new TextStyle(20)).Named("Text").Fill());
        late.Color = new Color(0.2f, 0.4f, 0.8f);
        engine.Show(late);
        engine.Step(3);
        Assert.Same(late.Node, byName.originalObj);
        // The original is kept in originalObj, while obj now holds a copy that the screen may move
        // under its own node.
        var copy = byName.obj!;
        Assert.NotSame(late.Node, copy);
        Assert.Same(screen.Screen, copy.Parent);
        // The copy keeps its name, size and place in the world even though it has a new parent.
        Assert.Equal(("Button Late", new Vector2(120, 40), late.Node.WorldPosition), (copy.Name, copy.Size, copy.WorldPosition));
        Assert.Equal(late.Color, copy.Get<Image>()!.Color);
        Assert.Equal("はじめる", copy.Child("Text")!.Get<Label>()!.Text);
        Assert.Equal([byName], ready);
        Assert.Equal([copy], started);
        // The objects arrive in the order they were registered. Only the interface element was
        // copied; the other is handed over as it is.
        Assert.Equal([copy, other], screen.Highlighted);
        Assert.Empty(bystander.Highlighted);

        // Destroy reaches the screen's own DestroyObject, and Close then ends the playing state.
        TutorialManager.Destroy();
        Assert.True(screen.Destroyed);
        TutorialManager.Close();
        Assert.False(TutorialManager.IsPlaying());
        Assert.False(TutorialManager.IsTutorialExist());
    }

    /// <summary>The screen that draws the highlights: it lays each over its own dimmed backdrop.</summary>
    private sealed class Highlighter : ScreenController, ITutorialManager
    {
        public List<Node> Highlighted { get; } = [];

        public bool Destroyed { get; private set; }

        public override ScreenName Name => ScreenName.TutorialAdv;

        public override IEnumerator OnInitialize(Action<bool> callback) => ReportWhenDone(Frames.Done, callback);

        public override void ShowAnimation(TransitionInfo info) => AnimationNone(info);

        public override void HideAnimation(TransitionInfo info) => AnimationNone(info);

        public void DestroyObject() => Destroyed = true;

        public void HiglightObject(TutorialManager.TutorialInfo info)
        {
            // Only an interface element is moved under the screen; any other object stays where it
            // is in the scene.
            if (info.type == TutorialManager.TutorialType.UI)
                info.obj!.SetParent(Screen);
            Highlighted.Add(info.obj!);
        }
    }

    /// <summary>Could draw highlights, but is no screen.</summary>
    private sealed class Bystander : Component, ITutorialManager
    {
        public List<Node> Highlighted { get; } = [];

        public void DestroyObject() { }

        public void HiglightObject(TutorialManager.TutorialInfo info) => Highlighted.Add(info.obj!);
    }
}
