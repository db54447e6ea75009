/*
 * Keeps the controls of the live settings pane and LocalData in step. OnCreated binds each control
 * to a handler that writes its value to the save at once, and OnEnabled copies the saved values
 * back to the controls. The movie preview is drawn from the save rather than from the controls, so
 * RenderMovie has to run after a value is stored. Speeds and sound shifts are converted in both
 * directions, because their sliders use other units than the save.
 */
using Quaverly.Game.Live.Song;

namespace Quaverly.Game.LiveFlow.Settings;

/// <summary>The settings screen's pane for lives. Every change goes into the settings at once.</summary>
public sealed partial class SettingLive : UIController
{
    /// <summary>
    /// The three switch defaults are indices into an off and on pair, so 1 is on.
    /// </summary>
    public const int DEFAULT_LIVE_CUTIN = 1;
    public const int DEFAULT_LIVE_SKILL_NORTICE = 1;
    public const int DEFAULT_LIVE_EFFECT = 1;
    /// <summary>
    /// The speed defaults are slider values, not saved ones: 5 here is saved as 0.5.
    /// </summary>
    public const int DEFAULT_LIVE_SPEED_EASY = 5;
    public const int DEFAULT_LIVE_SPEED_NORMAL = 7;
    public const int DEFAULT_LIVE_SPEED_HARD = 9;
    public const int DEFAULT_LIVE_SPEED_EDIT = 9;
    public const int DEFAULT_LIVE_SPEED_EXPERT = 9;
    /// <summary>
    /// A slider position, not a shift: 10 of 20 steps is the middle, which reads 0 and is saved as
    /// 1 − 10/20 = 0.5.
    /// </summary>
    public const int DEFAULT_SOUND_SHIFT_ADJUSTMENT = 10;
    /// <summary>
    /// The middle of 40 steps, so it also reads 0 and is saved as 0.5.
    /// </summary>
    public const int DEFAULT_SOUND_SHIFT_ADJUSTMENT_EDITMODE = 20;
    public const int DEFAULT_NOTE_STYLE = 0;
    /// <summary>
    /// An index into TogglesMovieLayout: 1 is the full screen that shows the whole picture.
    /// </summary>
    public const int DEFAULT_MOVIE_LAYOUT = 1;
    public const float DEFAULT_MOVIE_FILTER = 0.5f;

    /// <summary>A speed is stored as a tenth of what its slider shows.</summary>
    private const float SpeedScale = 10;

    /// <summary>Served by the controller of the screen that holds the pane.</summary>
    public interface ISettingLive
    {
        void OnClickTimingSetting();
    }

    private static LocalData Saved => LocalData.Instance;

    /// <summary>
    /// The index is the saved number: 0 for the normal notes, 1 for the universal ones.
    /// </summary>
    public void OnValueChangedCUD(int noteStyle) => Saved.noteStyle = noteStyle;

    public void OnValueChangedMovieLayout(int layout)
    {
        // Stored before drawing, since RenderMovie reads the layout from the save and takes no
        // argument.
        Saved.movieLayout = layout;
        RenderMovie();
    }

    public void OnValueChangedFilter(float strength)
    {
        Saved.movieFilter = strength;
        RenderMovie();
    }

    /// <summary>
    /// Searches the components on the root node of the tree that holds the pane. First throws if
    /// none of them implements ISettingLive, so the hosting screen's controller has to sit there.
    /// </summary>
    public void OnClickButtonTimingSetting() =>
        Node.Root.Components.OfType<ISettingLive>().First().OnClickTimingSetting();

    /// <summary>
    /// Sets the controls and writes nothing to the save itself. The defaults reach it through the
    /// handlers bound in OnCreated, which also convert them, so a new setting needs its handler
    /// there as well as its line here.
    /// </summary>
    public void OnClickButtonAllInit()
    {
        TogglesCutIn.Choose(DEFAULT_LIVE_CUTIN);
        TogglesSkillNortice.Choose(DEFAULT_LIVE_SKILL_NORTICE);
        TogglesEffect.Choose(DEFAULT_LIVE_EFFECT);
        SliderEasy.Value = DEFAULT_LIVE_SPEED_EASY;
        SliderNormal.Value = DEFAULT_LIVE_SPEED_NORMAL;
        SliderHard.Value = DEFAULT_LIVE_SPEED_HARD;
        SliderEdit.Value = DEFAULT_LIVE_SPEED_EDIT;
        SliderExpert.Value = DEFAULT_LIVE_SPEED_EXPERT;
        SliderSoundShift.Value = DEFAULT_SOUND_SHIFT_ADJUSTMENT;
        SliderSoundShiftEditMode.Value = DEFAULT_SOUND_SHIFT_ADJUSTMENT_EDITMODE;
        TogglesNoteStyle.Choose(DEFAULT_NOTE_STYLE);
        SliderFilter.Value = DEFAULT_MOVIE_FILTER;
        TogglesMovieLayout.Choose(DEFAULT_MOVIE_LAYOUT);
    }

    /// <summary>
    /// Rereads just the two sound shifts and leaves the other controls as they are. A saved 0.25
    /// becomes position 15 of 20 for the live, which reads 5, and position 30 of 40 for the editor,
    /// which reads 10.
    /// </summary>
    public void UpdateAdjustSetting()
    {
        SliderSoundShift.Show(SoundShift.Live.PositionOf(Saved.soundShiftAdjustment));
        SliderSoundShiftEditMode.Show(SoundShift.EditMode.PositionOf(Saved.soundShiftAdjustmentEditMode));
    }

    protected override void OnCreated()
    {
        BindSwitch(TogglesCutIn, "CutIn", index => Saved.liveCutin = index);
        BindSwitch(TogglesSkillNortice, "Skill nortice", index => Saved.liveSkillNortice = index);
        BindSwitch(TogglesEffect, "Effect", index => Saved.liveEffect = index);
        // A slider at 7.5 is saved as 0.75. OnEnabled multiplies by the same scale, so both have
        // to change together.
        SliderEasy.OnChanged(speed => Saved.liveSpeedEasy = speed / SpeedScale);
        SliderNormal.OnChanged(speed => Saved.liveSpeedNormal = speed / SpeedScale);
        SliderHard.OnChanged(speed => Saved.liveSpeedHard = speed / SpeedScale);
        SliderEdit.OnChanged(speed => Saved.liveSpeedEdit = speed / SpeedScale);
        SliderExpert.OnChanged(speed => Saved.liveSpeedExpert = speed / SpeedScale);
        // The fraction falls as the slider moves right: position 0 is saved as 1, and position 20
        // as 0.
        SliderSoundShift.OnChanged(position => Saved.soundShiftAdjustment = SoundShift.Live.FractionAt(position));
        SliderSoundShiftEditMode.OnChanged(position =>
            Saved.soundShiftAdjustmentEditMode = SoundShift.EditMode.FractionAt(position));
        TogglesNoteStyle.OnChosen(this, OnValueChangedCUD);
        TogglesMovieLayout.OnChosen(this, OnValueChangedMovieLayout);
        SliderFilter.OnChanged(OnValueChangedFilter);
        ClickEvent(ButtonTimingSetting, OnClickButtonTimingSetting);
        ClickEvent(ButtonAllInit, OnClickButtonAllInit);
    }

    /// <summary>Other screens change some of these settings too, so they are read whenever the pane appears.</summary>
    protected override void OnEnabled()
    {
        TogglesCutIn.Choose(Saved.liveCutin);
        TogglesSkillNortice.Choose(Saved.liveSkillNortice);
        TogglesEffect.Choose(Saved.liveEffect);
        SliderEasy.Show(Saved.liveSpeedEasy * SpeedScale);
        SliderNormal.Show(Saved.liveSpeedNormal * SpeedScale);
        SliderHard.Show(Saved.liveSpeedHard * SpeedScale);
        SliderEdit.Show(Saved.liveSpeedEdit * SpeedScale);
        SliderExpert.Show(Saved.liveSpeedExpert * SpeedScale);
        UpdateAdjustSetting();
        TogglesNoteStyle.Choose(Saved.noteStyle);
        SliderFilter.Show(Saved.movieFilter);
        TogglesMovieLayout.Choose(Saved.movieLayout);
        // Drawn explicitly at the end, so that the preview matches the save whether or not filling
        // the controls has run their handlers.
        RenderMovie();
    }

    /// <summary>
    /// Passes the chosen index, 0 for off and 1 for on, to the given store after logging it with
    /// the state of that toggle.
    /// </summary>
    private void BindSwitch(IReadOnlyList<Toggle> offAndOn, string logName, Action<int> store) =>
        offAndOn.OnChosen(this, index =>
        {
            Log.Info($"{logName} {index} {offAndOn[index].IsOn}");
            store(index);
        });

    /// <summary>
    /// Shows the picture whose index equals the saved layout and hides the others. A saved number
    /// outside the list leaves them all hidden.
    /// </summary>
    private void RenderMovie()
    {
        foreach (var (layout, image) in ImagesMovieLayout.Index())
            image.SetActive(layout == Saved.movieLayout);

        ImageFilter.Color = LiveStageMediaPlayer.FilterColor(Saved.movieFilter);
    }
}
