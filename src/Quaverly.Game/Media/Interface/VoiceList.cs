namespace Quaverly.Game.Media;

/// <summary>One row of a list of voices: its number, and a button that plays it once it is unlocked.</summary>
public sealed class VoiceList : UIController
{
    public const int NoVoice = (int)CharacterVoicePlayer.Voice.None;

    private IVoiceList? _controller;
    private int _index;
    private int _voice = NoVoice;

    public interface IVoiceList
    {
        void OnClick(int voice);
    }

    public Button ButtonPlayVoice { get; set; } = null!;

    public Label TextLabel { get; set; } = null!;

    public void Init(IVoiceList controller, int index, int voice) =>
        (_controller, _index, _voice) = (controller, index, voice);

    public void Render()
    {
        TextLabel.Text = $"{_index + 1}";
        ButtonPlayVoice.Interactable = _voice != NoVoice;
    }

    public void PlayVoice()
    {
        if (_voice != NoVoice)
            _controller?.OnClick(_voice);
    }

    protected override void OnStart() => ClickEvent(ButtonPlayVoice, PlayVoice);
}
