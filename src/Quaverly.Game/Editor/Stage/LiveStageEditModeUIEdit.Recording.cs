using Quaverly.Game.Editor.Chart;
using Quaverly.Game.Editor.Data;

namespace Quaverly.Game.Editor.Stage;

// Recording: the edit area follows the song, and taps on the attack buttons become notes at the song's time.
public sealed partial class LiveStageEditModeUIEdit
{
    /// <summary>The stage's band of the attack buttons, in the live's world units.</summary>
    public const float TapBandBottom = -33;

    public const float TapBandTop = -18;

    private const float FirstLaneX = 44.22f;
    private const float LaneSpan = 14.74f;

    /// <summary>The live's camera, through which touches are taken into the stage's world.</summary>
    public Camera? StageCamera { get; set; }

    /// <summary>The visible height of the edit area, in canvas units.</summary>
    private float WindowHeight => _baseWindow.Height / ContentScale;

    /// <summary>The lane of a point of the stage's world, or −1 outside the attack buttons' band.</summary>
    public static int TappedLane(Vector2 world)
    {
        if (world.Y <= TapBandBottom || world.Y >= TapBandTop)
            return -1;

        var lane = (int)MathF.Round((world.X + FirstLaneX) / LaneSpan, MidpointRounding.AwayFromZero);
        return lane is >= 0 and < 7 ? lane : -1;
    }

    protected override void OnUpdate()
    {
        if (_acceptedOperation != EDITMODE_OPERATION_KIND.RECORDING)
            return;

        FollowSong();
        if (_acceptedOperation != EDITMODE_OPERATION_KIND.RECORDING || StageCamera is null)
            return;

        foreach (var touch in Input.Touches)
        {
            if (touch.Phase != TouchPhase.Began || TappedLane(StageCamera.ScreenToWorld(touch.Position)) is var lane
                && lane < 0)
                continue;

            foreach (var attack in _buttonAttackList)
            {
                if (attack._buttonNo == lane)
                    attack.OnClickAttackButton();
            }
        }
    }

    /// <summary>
    /// A tap while recording: a note at the song's time in the button's lane, once the song has begun.
    /// </summary>
    public void OnClickAttackButton(NotesInfo info)
    {
        if (_acceptedOperation != EDITMODE_OPERATION_KIND.RECORDING)
            return;

        var line = _lineOffset * EditCanvasGeometry.LineStepMs / 1000f;
        var span = line + _offsetYtime + (_musicLength - _offsetMusicStartTime);
        if (_scrollView.Normalized * span < line + (5 - _offsetMusicStartTime))
        {
            Toast.Show(EditModeNoteManager.BeforeStartMessage);
            return;
        }

        // The note lies where the song is now: at the attack button's lane, at the edit position's height.
        var anchor = new Node("Recorded Note Anchor");
        anchor.SetParent(_noteManager.Node, keepWorldPosition: false);
        anchor.LocalPosition = new Vector2(EditCanvasGeometry.LaneX(info.buttonNo), RecordedHeight());
        info.parent = anchor;
        _noteManager.CreateNote(info, _noteType, _noteEffect, playSE: true);
        anchor.Destroy();
    }

    /// <summary>The canvas height of the song's present time.</summary>
    private float RecordedHeight() =>
        _currentPlayTime > 0 ? _noteManager.TimeToPos(_currentPlayTime) : PositionY;

    private void FollowSong()
    {
        var t = CueAudioManager.GetTimeSyncedWithAudio();
        _currentPlayTime = t;
        if (t <= 0)
            return;

        if (_scrollView.Normalized >= 1)
        {
            StartManual();
            return;
        }

        RenderMusicTime(true, t / 1000f - _offsetMusicStartTime + _offsetYtime);
        var target = _scrollSpeed / 100 * ((t - _offsetMusicStartTime * 1000) / 10);
        if ((_beforeScrollPos > 0 && target < 0) || target >= ContentHeight)
        {
            StartManual();
            return;
        }

        _scrollView.Normalized = Math.Clamp(target / (ContentHeight - WindowHeight), 0, 1);
        _beforeScrollPos = target;
    }
}
