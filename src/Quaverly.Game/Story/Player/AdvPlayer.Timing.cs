namespace Quaverly.Game.Story;

// The voice timer, auto's wait and the bob of the next-page mark, every frame.
public sealed partial class AdvPlayer
{
    private readonly Subject<Unit> voiceComplete = new();
    private bool _isVoiceComplete;
    private bool _isTextEnd;
    private float _voiceTime = -1;
    private float _elapsedTime;
    private float _compareTime = -99;
    private string _beforeVoiceCueName = "";
    private string _currentVoiceCueName = "";
    private bool _isCheckingInPlayVoice;

    /// <summary>Canvas units that the next-page mark bobs by, and the seconds of one bob.</summary>
    private const float BobHeight = 3;
    private const float BobSeconds = 0.8f;

    /// <summary>Seconds that auto has waited since voice and text were done; −1 when it is not waiting.</summary>
    private float autoWait = -1;

    private Vector2 iconRest;

    protected override void OnUpdate()
    {
        CountVoice();
        CountAuto();
        if (Parts.Icon.Node.IsActiveInHierarchy)
            Parts.Icon.Node.LocalPosition = iconRest
                + new Vector2(0, BobHeight * MathF.Sin(MathF.Tau * Clock.Time / BobSeconds));
    }

    private void CountVoice()
    {
        if (_voiceTime == -1)
            return;

        if (!_isCheckingInPlayVoice && (_currentVoiceCueName == EmptyCue || _compareTime != _voiceTime
                || _beforeVoiceCueName != _currentVoiceCueName))
            (_elapsedTime, _compareTime, _beforeVoiceCueName, _isCheckingInPlayVoice) =
                (0, _voiceTime, _currentVoiceCueName, true);

        _elapsedTime += Clock.DeltaTime;
        if (_elapsedTime < _compareTime)
            return;
        (_voiceTime, _isCheckingInPlayVoice) = (-1, false);
        voiceComplete.OnNext(Unit.Default);
    }

    /// <summary>
    /// One turn of the page for each time that voice and text are done: the wait starts once, and the page's own
    /// flags are cleared by the turn, so a page never advances twice.
    /// </summary>
    private void CountAuto()
    {
        if (autoWait < 0)
        {
            if (_isVoiceComplete && _isTextEnd && _isPageAutoOperating)
                autoWait = 0;
            return;
        }

        autoWait += Clock.DeltaTime;
        if (autoWait < AutoDelayTime)
            return;
        autoWait = -1;
        if (_isPageAutoOperating)
            Play();
    }
}
