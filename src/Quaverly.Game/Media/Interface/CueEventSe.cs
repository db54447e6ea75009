namespace Quaverly.Game.Media;

/// <summary>
/// The sound of a control; silent while that cannot be used. A click may lock the control, so add this with
/// <see cref="Node.AddFirst"/>.
/// </summary>
public class CueEventSe : PointerSound
{
    public string CueSheet { get; set; } = CueAudioManager.CommonSheet;

    /// <summary>The kit is also shown outside the game, where there is nothing to play on.</summary>
    protected override bool CanPlay =>
        CueAudioManager.Instance is not null && Node.Get<Control>() is null or { Enabled: true, IsUsable: true };

    protected override void PlaySE(string cueName) => CueAudioManager.PlaySE(CueSheet, cueName);
}

/// <summary>The sound of a control that is used while the game is paused.</summary>
public sealed class CueEventSeNoPause : CueEventSe
{
    protected override void PlaySE(string cueName) => CueAudioManager.PlayNP(CueSheet, cueName);
}
