namespace Quaverly.Game.Story;

// What the two ways to play say they still have to download.
public sealed partial class DialogConfirmStory
{
    private const string Accent = "<color=#ee2288>";
    private const string AllDownloaded = "（ボイス・サウンドデータダウンロード済）";

    /// <param name="audioBytes">What the story's voices, music and effects still need.</param>
    /// <param name="imageBytes">What its pictures still need.</param>
    /// <param name="isVoiceOutdated">The story's voices are installed, but not current.</param>
    /// <returns>The two labels, and whether the voices may be deleted: only when they are wholly on the device.</returns>
    public static (string WithAudio, string WithoutAudio, bool CanDelete) Labels(
        long audioBytes, long imageBytes, bool isVoiceOutdated)
    {
        var needsAudio = isVoiceOutdated || audioBytes + imageBytes != 0;
        var withAudio = needsAudio
            ? $"ボイス・サウンド{Accent}あり</color>で再生（約{Accent}{AssetBundleVersionLoader.Mb(audioBytes + imageBytes)}</color>）"
            : AllDownloaded;
        var withoutAudio = imageBytes != 0
            ? $"ボイス・サウンド{Accent}なし</color>で再生 （約{Accent}{AssetBundleVersionLoader.Mb(imageBytes)}</color>）"
            : "（ボイス・サウンドデータ以外ダウンロード済）";
        if (imageBytes == 0 && !needsAudio)
            (withAudio, withoutAudio) = ("", AllDownloaded);
        return (withAudio, withoutAudio, audioBytes == 0);
    }
}
