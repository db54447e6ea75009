using Quaverly.Engine.Audio;

namespace Quaverly.Game.Story;

public sealed partial class ADVTextController
{
    /// <param name="audio">If given, the line takes as long to type as this takes to play.</param>
    public sealed class ADVTextControllerInfo(string text, Label textContainer, LineType type = LineType.END, Cue? audio = null)
        : TextControllerInfo(text, textContainer)
    {
        private int addDisplayCharacterCount;

        public LineType Type => type;

        public Cue? Audio => audio;

        /// <summary>The whole text to show, with the earlier lines that stay above it.</summary>
        public string text => OriginalText;

        /// <summary>One line of two, with the first one's sound and the second one's type.</summary>
        public static ADVTextControllerInfo operator +(ADVTextControllerInfo first, ADVTextControllerInfo second) =>
            new($"{first.OriginalText}\n{second.OriginalText}", first.TextContainer, second.Type, first.Audio);

        /// <summary>Puts an earlier line above this one, already typed.</summary>
        public void ConcatenateTextBefore(ADVTextControllerInfo before)
        {
            if (Characters.Count == 0)
            {
                Log.Warning("Format()を実行先に実行してください");
                return;
            }

            OriginalText = $"{before.OriginalText}\n{OriginalText}";
            addDisplayCharacterCount += before.Characters.Count + 1;
            Characters.InsertRange(0, [.. before.Characters, "\n"]);
        }

        public override int DisplayCharacterCount() => base.DisplayCharacterCount() + addDisplayCharacterCount;
    }
}
