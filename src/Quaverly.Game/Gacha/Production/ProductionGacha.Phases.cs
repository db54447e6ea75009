/*
 * Runs the show as one coroutine: a zoom, the figures' spin, a closer zoom, the cut-ins, and then
 * the result, whose closing it awaits before telling the host to close the production. The phases
 * share _crntState with Skip, which moves it on; a running zoom or spin notices the change when it
 * next resumes and finishes at once. During the cut-ins the state stays at Cutin, and the player's
 * start and end signals drive the cards instead. Initialized must have run first, since it fills
 * the matching lists of cards and figures and subscribes to those signals.
 */
using Mirulo.Animation;

namespace Quaverly.Game.Gacha.Production;

public sealed partial class ProductionGacha
{
    private const float ZoomSeconds = 1;
    private const float SecondZoomDelaySeconds = 0.5f;
    private const float RayLow = 0.1f;
    private const float RayMiddle = 0.2f;
    private const float RayHigh = 0.35f;

    private static readonly (float Y, float Scale) FirstZoom = (190.7f, 2);
    /// <summary>
    /// ProductionGachaScene repeats this scale of 2.8 as ClosestZoom for the density of the
    /// cut-ins' pictures, so the two must change together.
    /// </summary>
    private static readonly (float Y, float Scale) SecondZoom = (116.7f, 2.8f);

    private IEnumerator Phases()
    {
        yield return Zoom(State.Bg1st, FirstZoom, delay: 0);
        yield return Rotate();
        yield return Zoom(State.Bg2nd, SecondZoom, SecondZoomDelaySeconds);
        yield return Cutins();

        var closed = new Subject<Unit>();
        var isClosed = false;
        // Subscribed before the host gets the subject, so that a signal sent while Result still
        // runs is not missed.
        closed.Subscribe(this, _ => isClosed = true);
        host?.Result(_gachaModel, closed);
        while (!isClosed)
            yield return null;
        host?.CloseProductionGacha();
    }

    /// <summary>Moves the stage to its next framing; a skip puts it there at once.</summary>
    private IEnumerator Zoom(State phase, (float Y, float Scale) to, float delay)
    {
        var (fromY, fromScale) = (_transformBg.AnchoredPosition.Y, _transformBg.Scale.X);
        // A negative start holds the old framing through the delay, as the share is clamped to 0:
        // with a delay of 0.5 the loop runs from -0.5 to 1, about 1.5 seconds.
        for (var elapsed = -delay; elapsed < ZoomSeconds && _crntState == phase; elapsed += Clock.DeltaTime)
        {
            var share = Math.Clamp(elapsed / ZoomSeconds, 0, 1);
            Frame(fromY + (to.Y - fromY) * share, fromScale + (to.Scale - fromScale) * share);
            yield return null;
        }

        Frame(to.Y, to.Scale);
        // Set from the phase rather than counted up, so that a tap which has already moved the
        // state on does not skip the next phase too.
        _crntState = phase + 1;
    }

    private IEnumerator Rotate()
    {
        var spinning = _characters.Count;
        foreach (var (index, figure) in _characters.Index())
            figure.Rotation(index, isChangeStype: true).Subscribe(this, onCompleted: () => spinning--);
        while (spinning > 0 && _crntState == State.CharacterRotation)
            yield return null;

        if (_crntState != State.CharacterRotation)
            _characters.ForEach(figure => figure.Idle());
        _crntState = State.Bg2nd;
    }

    private IEnumerator Cutins()
    {
        foreach (var figure in _characters)
        {
            figure.StopLight(false);
            figure.CutinStyle();
        }

        (_playCutinIndex, _startedCutins, _isCutinEnded) = (0, 0, false);
        // The flag is reset before this call because a pull without known cards sets it at once,
        // and the wait below then ends immediately.
        PlayCutin(force: false);
        while (!_isCutinEnded)
            yield return null;
    }

    private void PlayCutin(bool force)
    {
        if (_playCutinIndex >= _masterCards.Count)
        {
            _isCutinEnded = true;
            return;
        }

        var card = _masterCards[_playCutinIndex++];
        if (force)
            _cutinPlayer.PlayForce(card);
        else
            _cutinPlayer.Play(card);
    }

    private void OnCutinStarted()
    {
        Log.Info("アニメーションスタート");
        // Counts the starts signalled, apart from _playCutinIndex, which has already moved past
        // the card by the time it plays. The same index finds the card and its figure.
        var index = _startedCutins++;
        if (index >= _masterCards.Count)
            return;

        var rarity = _masterCards[index].cardRarity;
        _stageScreen.ShinyRay(RayLow, rarity == CardRarity.Star4 ? RayHigh : RayMiddle);
        if (rarity is CardRarity.Star3 or CardRarity.Star4)
        {
            CueAudioManager.PlaySEOnce("SE_applause");
            _characters[index].Jump().Subscribe(this);
            _characters[index].Rotation(0, isChangeStype: false).Subscribe(this);
        }
    }

    private void OnCutinEnded()
    {
        Log.Info("アニメーションエンド");
        _stageScreen.ShinyRay(RayMiddle, RayLow);
        PlayCutin(force: false);
    }

    private void Frame(float y, float scale)
    {
        _transformBg.AnchoredPosition = _transformBg.AnchoredPosition with { Y = y };
        _transformBg.Scale = new Vector2(scale);
    }
}
