/*
 * Checks when CutinPlayer accepts, drops or breaks off a cutin. A fake cutin writes its calls into
 * _events, where the player's end signal is logged too, so one list shows the order of both. The
 * player moves on only through UpdateCutin, which the constructor hooks to each frame.
 */
using Quaverly.Playtest;

namespace Quaverly.Tests.Media;

public sealed class CutinPlayerTests : IDisposable
{
    private static readonly MasterCard First = new() { id = 1 };
    private static readonly MasterCard Second = new() { id = 2 };

    private readonly EngineDriver _engine = new();
    private readonly List<string> _events = [];
    private readonly CutinPlayer _player;

    public CutinPlayerTests()
    {
        _player = World.Add(new CutinPlayer { CutinTemplate = new(() => new OneSecondCutin(_events)) });
        _player.OnAnimationEndObservable().Subscribe(_ => _events.Add("end"));
        Frames.EveryFrame().Subscribe(_player, _ => _player.UpdateCutin());
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void ALiveDropsCutinsThatComeTooFast()
    {
        // Before Init this call leaves no trace in the log.
        _player.Play(First);
        _player.Init(isOn: true, enabledEffect: false, isGacha: false);
        _player.Add(First);
        _player.Play(First);
        _engine.WaitSeconds(0.9);
        // At 0.9 s First is still running, so Second adds no event. Asked for again at 1.6 s, it
        // plays.
        _player.Play(Second);
        Assert.Equal(["render 1", "play 1"], _events);

        _engine.WaitSeconds(0.7);
        _player.Play(Second);
        Assert.Equal(["rest 1", "end", "render 2", "play 2"], _events[2..]);
    }

    [Fact]
    public void AGachaSkipsAheadWithoutTheEndOfTheCutinThatItBreaksOff()
    {
        _player.RejectTime = 0;
        _player.Init(isOn: true, enabledEffect: true, isGacha: true);
        _player.Play(First);
        _engine.WaitSeconds(1);
        _player.PlayForce(Second);
        _engine.WaitSeconds(1.1);
        // Second's one second is over by now, but its end has not been signalled yet. First,
        // broken off, logs "stop" and neither "rest" nor "end".
        Assert.Equal(["render 1", "play 1", "stop 1", "render 2", "play 2"], _events);

        _engine.Step(2);
        Assert.Equal("end", _events[^1]);
    }

    private sealed class OneSecondCutin(List<string> events) : Cutin
    {
        private int _id;

        /// <summary>
        /// The id is stored while the entry is built, so that later entries name the card last
        /// rendered.
        /// </summary>
        public override void Render(MasterCard card) => events.Add($"render {_id = card.id}");

        /// <summary>
        /// The result is the cutin's length in seconds, by which the player times its end.
        /// </summary>
        public override double Play(bool isGacha)
        {
            events.Add($"play {_id}");
            return 1;
        }

        /// <summary>
        /// A cutin that runs out logs "rest" and one that is broken off logs "stop", which lets the
        /// tests tell the two apart.
        /// </summary>
        public override void StopAnimation() => events.Add($"rest {_id}");

        public override void Stop() => events.Add($"stop {_id}");

        public override void Clean() { }
    }
}
