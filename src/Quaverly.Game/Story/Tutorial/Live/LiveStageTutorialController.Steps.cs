using Quaverly.Game.Live;

namespace Quaverly.Game.Story;

// The dialogs of a practice, in their order. Each one-button dialog has an empty cancel label.
public sealed partial class LiveStageTutorialController
{
    private const string TapTitle = "チュートリアル「タップ」";
    private const string PuzzleTitle = "チュートリアル「パズル」";
    private const string ReviewTitle = "チュートリアル「おさらい」";

    /// <summary>The live is on without its song: the start dialog of the practice, if it has one.</summary>
    private void StartTutorialMsg()
    {
        switch (Kind)
        {
            case TUTORIAL_KIND.TAP:
                Ask(TapTitle, "まずは「タップ」の練習です！\nそのまえに、端末のタイミング調整をしましょう", "調整する")
                    .Subscribe(this, _ => OpenModalTutorialSetting());
                break;
            case TUTORIAL_KIND.PUZZLE:
                Ask(PuzzleTitle, "今回は「パズル」の練習です！\nそのまえに、見やすいカラーの選択をしましょう", "選択する")
                    .Subscribe(this, _ => OpenModalTutorialSetting());
                break;
            case TUTORIAL_KIND.TAP_AND_PUZZLE:
                OpenModalTutorialSetting();
                break;
        }
    }

    private void OpenModalTutorialSetting()
    {
        if (Kind is { } kind)
            OpenTutorialModalSettingByOrder(kind);
    }

    /// <summary>The settings save themselves on their OK, and then call <see cref="CloseModalTutorialSetting"/>.</summary>
    private void OpenTutorialModalSettingByOrder(TUTORIAL_KIND kind)
    {
        if (kind == TUTORIAL_KIND.TAP)
            ShowByScreenName(ScreenName.AdjustTimingSetting);
        else if (kind == TUTORIAL_KIND.PUZZLE)
            ShowByScreenName(ScreenName.CUDSetting);
        else
            CloseModalTutorialSetting();
    }

    /// <summary>The explanation, over notes rebuilt with the new setting; its OK starts the hint.</summary>
    private void CloseModalTutorialSettingByOrder(TUTORIAL_KIND kind)
    {
        if (kind != TUTORIAL_KIND.TAP_AND_PUZZLE)
            Tutorial.ReflectNoteSetting();

        var explained = kind switch
        {
            TUTORIAL_KIND.TAP => Ask(
                TapTitle, "タイミング調整は設定からいつでも変更できます\nそれでは「タップ」の操作を確認しましょう", "確認する"),
            TUTORIAL_KIND.PUZZLE => Ask(
                PuzzleTitle, "色覚調整は設定からいつでも変更できます\nそれでは「パズル」の操作を確認しましょう", "確認する"),
            _ => Ask(
                ReviewTitle, "最後に「タップ」と「パズル」を組み合わせた譜面で遊びます\n2つの要素を合わせた操作を練習しましょう", "O K"),
        };
        explained.Subscribe(this, _ => Tutorial.CloseModalTutorialSetting());
    }

    /// <summary>The song has ended: on with the tutorial, or the same practice again.</summary>
    private void EndTutorialMsg()
    {
        var (title, message) = Kind switch
        {
            TUTORIAL_KIND.TAP => (TapTitle, "「タップ」の練習完了です！\n先へ進みますか？"),
            TUTORIAL_KIND.PUZZLE => (PuzzleTitle, "「パズル」の練習完了です！\n先へ進みますか？"),
            TUTORIAL_KIND.TAP_AND_PUZZLE => (ReviewTitle, "おさらい完了です！\n先へ進みますか？"),
            _ => (null, null),
        };
        if (title is null)
            return;

        Dialog.Show(title, message, "先へ進む", "もう一度").Subscribe(this, isOk =>
        {
            if (isOk)
                EndTutorial();
            else
                RetryTutorial();
        });
    }

    private static IObservable<bool> Ask(string title, string message, string ok) => Dialog.Show(title, message, ok, "");
}
