using System.Globalization;

namespace Quaverly.Game.Debug.Audio;

// The two kinds of browser row.
public sealed partial class TestVoice
{
    /// <summary>A family of cue sheets with one sheet for each character, played by voice number.</summary>
    public sealed class AcbInfo
    {
        private readonly TestVoice owner;

        public string _acbName { get; }
        public string _cueNameHead { get; }
        public int _voiceCodeMin { get; }
        public int _voiceCodeMax { get; }
        public int _voiceCodeIdx { get; private set; }
        public int _xxxIdx { get; private set; }
        public bool[] _acbLoads { get; }
        public Label _textXXX { get; }
        public Button _buttonXXXDec { get; }
        public Button _buttonXXXInc { get; }
        public Button _buttonXXXLoad { get; }
        public Button _buttonXXXUnload { get; }
        public Node _gobjPlay { get; }
        public Label _textCueName { get; }
        public Button _buttonVoiceCodeDec { get; }
        public Button _buttonVoiceCodeInc { get; }
        public Button _buttonPlayVoice { get; }

        public AcbInfo(TestVoice owner, string[] fields)
        {
            this.owner = owner;
            _acbName = fields[0];
            _cueNameHead = fields[1] + "_";
            _voiceCodeMin = int.Parse(fields[2], CultureInfo.InvariantCulture);
            _voiceCodeMax = int.Parse(fields[3], CultureInfo.InvariantCulture);
            _voiceCodeIdx = _voiceCodeMin;
            _acbLoads = new bool[owner._character_xxxs.Length];
            var row = owner.RowNode(_acbName);
            _textXXX = row.Child("Text")!.Get<Label>()!;
            _buttonXXXDec = row.Child("Button xxx dec")!.Get<Button>()!;
            _buttonXXXInc = row.Child("Button xxx inc")!.Get<Button>()!;
            _buttonXXXLoad = row.Child("Button xxx load")!.Get<Button>()!;
            _buttonXXXUnload = row.Child("Button xxx unload")!.Get<Button>()!;
            _gobjPlay = row.Child("play")!;
            _textCueName = _gobjPlay.Child("Text")!.Get<Label>()!;
            _buttonVoiceCodeDec = _gobjPlay.Child("Button dec")!.Get<Button>()!;
            _buttonVoiceCodeInc = _gobjPlay.Child("Button inc")!.Get<Button>()!;
            _buttonPlayVoice = _gobjPlay.Child("Button play")!.Get<Button>()!;

            _buttonXXXDec.Clicked.Subscribe(owner, _ => MoveCharacter(-1));
            _buttonXXXInc.Clicked.Subscribe(owner, _ => MoveCharacter(1));
            _buttonXXXLoad.Clicked.Subscribe(owner, _ => Load());
            _buttonXXXUnload.Clicked.Subscribe(owner, _ => Unload());
            _buttonVoiceCodeDec.Clicked.Subscribe(owner, _ => MoveVoice(-1));
            _buttonVoiceCodeInc.Clicked.Subscribe(owner, _ => MoveVoice(1));
            _buttonPlayVoice.Clicked.Subscribe(owner, _ => Play());
            _buttonXXXUnload.SetActive(false);
            _gobjPlay.SetActive(false);
            RefreshSheetLabel();
            RefreshCueLabel();
        }

        private string Code => owner._character_xxxs[_xxxIdx];

        public string CueSheet => _acbName + "_" + Code;

        public string CueName => string.Create(CultureInfo.InvariantCulture, $"{_cueNameHead}{Code}{_voiceCodeIdx:0000}");

        public static Node Layout(string name) => Kit.Row(
            Kit.Text("", TypeScale.Body.OnDark()).Named("Text"), Small("Button xxx dec", "◀"), Small("Button xxx inc", "▶"),
            Small("Button xxx load", "ロード"), Small("Button xxx unload", "解除"), PlayGroup()).Named(name).Spaced(8).Node;

        public void MoveCharacter(int step)
        {
            var count = owner._character_xxxs.Length;
            _xxxIdx = (_xxxIdx + step + count) % count;
            Refresh();
        }

        public void MoveVoice(int step)
        {
            _voiceCodeIdx += step;
            if (_voiceCodeIdx < _voiceCodeMin)
                _voiceCodeIdx = _voiceCodeMax;
            else if (_voiceCodeIdx > _voiceCodeMax)
                _voiceCodeIdx = _voiceCodeMin;
            RefreshCueLabel();
        }

        public void Load()
        {
            var index = _xxxIdx;
            owner.Install(CueSheet, _buttonXXXLoad, () =>
            {
                _acbLoads[index] = true;
                Refresh();
            });
        }

        public void Unload()
        {
            CueAudioLoader.UnregisterAcb(CueSheet);
            _acbLoads[_xxxIdx] = false;
            Refresh();
        }

        public void Play() => CueAudioManager.PlayVoice(CueSheet, CueName, 0, 1, loop: false);

        private void Refresh()
        {
            RefreshSheetLabel();
            var loaded = _acbLoads[_xxxIdx];
            _buttonXXXLoad.SetActive(!loaded);
            _buttonXXXUnload.SetActive(loaded);
            _gobjPlay.SetActive(loaded);
            if (loaded)
                RefreshCueLabel();
        }

        private void RefreshSheetLabel() =>
            _textXXX.Text = $"{_acbName}_<color=#ff0000>{Code}</color>（{owner._character_names[_xxxIdx]}）";

        private void RefreshCueLabel() => _textCueName.Text =
            string.Create(CultureInfo.InvariantCulture, $"{_cueNameHead}{Code}<color=#ff0000>{_voiceCodeIdx:0000}</color>");
    }

    /// <summary>One cue sheet that holds one voice number for every character, played by character.</summary>
    public sealed class AcbInfo2
    {
        private const int Characters = 11;

        private readonly TestVoice owner;

        public string _acbName { get; }
        public string _cueNameHead { get; }
        public int _voiceCode { get; }
        public int _voiceCharIdx { get; private set; }
        public bool _acbLoad { get; private set; }
        public Button _buttonLoad { get; }
        public Button _buttonUnload { get; }
        public Node _gobjPlay { get; }
        public Label _textCueName { get; }
        public Button _buttonVoiceCharDec { get; }
        public Button _buttonVoiceCharInc { get; }
        public Button _buttonPlayVoice { get; }

        public AcbInfo2(TestVoice owner, string[] fields)
        {
            this.owner = owner;
            _acbName = fields[0];
            _cueNameHead = fields[1] + "_";
            _voiceCode = int.Parse(fields[2], CultureInfo.InvariantCulture);
            var row = owner.RowNode(_acbName);
            _buttonLoad = row.Child("Button load")!.Get<Button>()!;
            _buttonUnload = row.Child("Button unload")!.Get<Button>()!;
            _gobjPlay = row.Child("play")!;
            _textCueName = _gobjPlay.Child("Text")!.Get<Label>()!;
            _buttonVoiceCharDec = _gobjPlay.Child("Button dec")!.Get<Button>()!;
            _buttonVoiceCharInc = _gobjPlay.Child("Button inc")!.Get<Button>()!;
            _buttonPlayVoice = _gobjPlay.Child("Button play")!.Get<Button>()!;

            _buttonLoad.Clicked.Subscribe(owner, _ => Load());
            _buttonUnload.Clicked.Subscribe(owner, _ => Unload());
            _buttonVoiceCharDec.Clicked.Subscribe(owner, _ => MoveCharacter(-1));
            _buttonVoiceCharInc.Clicked.Subscribe(owner, _ => MoveCharacter(1));
            _buttonPlayVoice.Clicked.Subscribe(owner, _ => Play());
            _buttonUnload.SetActive(false);
            _gobjPlay.SetActive(false);
            RefreshCueLabel();
        }

        private string Code => owner._character_xxxs[_voiceCharIdx];

        public string CueName => string.Create(CultureInfo.InvariantCulture, $"{_cueNameHead}{Code}{_voiceCode:0000}");

        public static Node Layout(string name) => Kit.Row(
            Kit.Text(name, TypeScale.Body.OnDark()).Named("Title"), Small("Button load", "ロード"), Small("Button unload", "解除"), PlayGroup())
            .Named(name).Spaced(8).Node;

        /// <summary>Over eleven characters, whatever the number of codes.</summary>
        public void MoveCharacter(int step)
        {
            _voiceCharIdx = (_voiceCharIdx + step + Characters) % Characters;
            RefreshCueLabel();
        }

        public void Load() => owner.Install(_acbName, _buttonLoad, () =>
        {
            _acbLoad = true;
            _buttonLoad.SetActive(false);
            _buttonUnload.SetActive(true);
            _gobjPlay.SetActive(true);
        });

        public void Unload()
        {
            CueAudioLoader.UnregisterAcb(_acbName);
            _acbLoad = false;
            _buttonLoad.SetActive(true);
            _buttonUnload.SetActive(false);
            _gobjPlay.SetActive(false);
        }

        public void Play() => CueAudioManager.PlayVoice(_acbName, CueName, 0, 1, loop: false);

        private void RefreshCueLabel() => _textCueName.Text = string.Create(CultureInfo.InvariantCulture,
            $"{_cueNameHead}<color=#ff0000>{Code}</color>{_voiceCode:0000}（{owner._character_names[_voiceCharIdx]}）");
    }
}
