namespace Quaverly.Game.Screens.Text;

public partial class TextController
{
    /// <summary>One text and how far it has been typed.</summary>
    public class TextControllerInfo(string text, Label textContainer)
    {
        private const int NotDrawn = -1;

        private float timeUntilDisplay;
        private float startTime = 1;

        /// <summary>A text that is ready to be typed, starting now.</summary>
        public TextControllerInfo(string text, Label textContainer, float intervalForCharacterDisplay)
            : this(text, textContainer)
        {
            Format();
            InitTimeUntilDisplay(intervalForCharacterDisplay);
            Play();
        }

        /// <summary>The whole text; without its tags if the label would not read them.</summary>
        public string OriginalText { get; protected set; } =
            textContainer.RichText ? text : DisplayCharacters.WithoutTags(text);

        public Label TextContainer => textContainer;

        /// <summary>Each is wrapped in markup of its own, so that any run of them is well formed.</summary>
        public List<string> Characters { get; } = [];

        public bool IsPlaying { get; private set; }

        /// <summary>The index that was drawn last. Reaching the number of characters ends the text.</summary>
        public int LastUpdateCharacterCount
        {
            get;
            set
            {
                field = value;
                IsPlaying = value != Characters.Count;
            }
        } = NotDrawn;

        /// <summary>Cuts the text into <see cref="Characters"/>. Call it once.</summary>
        public void Format() => Characters.AddRange(DisplayCharacters.Of(OriginalText, textContainer.RichText));

        public void InitTimeUntilDisplay(float interval) => timeUntilDisplay = Characters.Count * interval;

        /// <summary>Starts the typing over.</summary>
        public void Play()
        {
            startTime = Clock.Time;
            LastUpdateCharacterCount = NotDrawn;
        }

        public void DrawCharacter()
        {
            var due = Math.Min(DisplayCharacterCount(), Characters.Count);
            if (due == LastUpdateCharacterCount)
                return;

            // Line breaks appear together with the character that follows them.
            while (due < Characters.Count - 1 && Characters[due] == "\n")
                due++;
            textContainer.Text = string.Concat(Characters.Take(due + 1));
            LastUpdateCharacterCount = due;
        }

        public virtual void Skip()
        {
            LastUpdateCharacterCount = Characters.Count;
            textContainer.Text = OriginalText;
        }

        public void Clear() => textContainer.Text = "";

        /// <summary>How many characters are due by now.</summary>
        public virtual int DisplayCharacterCount() => timeUntilDisplay > 0
            ? (int)(Math.Clamp((Clock.Time - startTime) / timeUntilDisplay, 0, 1) * Characters.Count)
            : Characters.Count;
    }
}
