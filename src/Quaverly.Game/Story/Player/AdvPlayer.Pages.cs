/*
 * Turns a tap into progress through the scenario. Play first deals with a closed text box, a page
 * still being drawn and a text still being typed; only then does it take the next page and run
 * DrawPage, whose steps follow one another from background to text. The skip timer calls Play too,
 * and while skipping the steps leave out fades and new sounds. A page's text ends in OnTextEnd, or
 * in Text itself when it is empty, and on the last page both lead to RaiseEnd. Init must have
 * prepared the run beforehand.
 */
using Quaverly.Game.Live.Play;
using Kind = Quaverly.Game.Assets.ImageManager.Type;

namespace Quaverly.Game.Story;

// A tap, and the steps that draw a page.
public sealed partial class AdvPlayer
{
    private const float TitleSoundDelay = 0.4f;
    private const float BgmStopFade = 1;
    private const float SecondsPerCharacter = 0.05f;
    private const float VoiceTail = 0.3f;
    private const string EmptyCue = "empty";

    /// <summary>
    /// Null until a background has been set, and "" once a page has cleared it; Background treats
    /// the two differently.
    /// </summary>
    private string? _crntBackground;
    private bool _isTitleDrawn;
    /// <summary>
    /// These three carry a page's stop request over to the next page, where the matching step acts
    /// on it before storing that page's own request.
    /// </summary>
    private bool _isStopVoiceNextPage;
    private bool _isStopSeNextPage;
    private bool _isStopBgmNextPage;

    private bool IsSkipping => _isPageSkipOperating;

    private int PageCount => _advScenario?.Pages.Count ?? 0;

    /// <summary>The reader's tap, and the skip and auto timers: reopen the text box, finish the text, or turn the page.</summary>
    public void Play()
    {
        if (_isClosedUI)
        {
            CloseUI(false);
            return;
        }

        // A tap during the drawing of a page is ignored, so two pages are never drawn over each
        // other.
        if (_isPlaying && !_isDrawnPage)
            return;

        _isPlaying = true;
        (_isVoiceComplete, _isTextEnd) = (false, false);
        // Sent before the tap is acted on, so listeners still see the state the tap found.
        clickPlay?.OnNext(Unit.Default);

        // With three pages, _page is 3 once the third is taken, so the next tap lands here: it
        // completes the text and stops skip and auto instead of reading past the list.
        if (_page >= PageCount)
        {
            Log.Info("最終ページです");
            _isTextSkipOperating = true;
            Parts.TextPlayer.Skip();
            Skip(false);
            Auto(false);
            return;
        }

        // A text is already being completed; OnTextEnd clears the flag on every page but the last.
        if (_isTextSkipOperating)
            return;

        // The first tap during typing only completes the text, and another is needed to turn the
        // page.
        if (Parts.TextPlayer.IsPlaying && !Parts.TextPlayer.IsEnd)
        {
            _isTextSkipOperating = true;
            Parts.TextPlayer.Skip();
            return;
        }

        _isCheckingInPlayVoice = false;
        Parts.TextPlayer.Init();
        var page = _crntAdvPageData = _advScenario!.Pages[_page];
        _logs.Add(page);
        // From here _page is the number of the page on show, counted from 1, and also the index of
        // the next one. The later tests of _page against PageCount for the last page rely on this.
        _page++;
        Parts.TextCrntPage.Text = _page.ToString();
        // Must be cleared before the steps are subscribed, since they may finish at once and set
        // it to true.
        _isDrawnPage = false;
        Parts.Icon.SetActive(false);

        DrawPage(page).LastOrDefaultAsync().Subscribe(
            this,
            _ =>
            {
                Log.Info("draw page complete.");
                _isDrawnPage = true;
            },
            error =>
            {
                // A page that cannot be drawn must not hold the reader up for good.
                Log.Error(error.Message);
                _isDrawnPage = true;
            });
    }

    /// <summary>
    /// Defer makes each step start only when the one before it has completed. The text is therefore
    /// typed after the characters have arrived, and the voice time is known before the voice
    /// starts.
    /// </summary>
    private IObservable<Unit> DrawPage(AdvPageData page) => new Func<IObservable<Unit>>[]
    {
        () => Background(page), () => Music(page), Title, () => VoiceTime(page), () => Characters(page),
        () => Emotions(page), () => SoundEffect(page), () => Voice(page), () => Text(page),
    }.Select(Observable.Defer).Concat();

    private IObservable<Unit> Background(AdvPageData page)
    {
        // A cg takes precedence over the page's background.
        var (id, kind) = page.cg != ""
            ? (page.cg, page.useCG ? Kind.AdvCg : Kind.CardCharacterH)
            : (page.background, Kind.AdvBg);
        if (id == "")
        {
            ClearBackground();
            _crntBackground = "";
            return Frames.Done;
        }

        var sprite = _cachedSprites.GetValueOrDefault(ImageManager.GetAssetBundleName(id, kind));
        // Skipping swaps the picture without the black fade, and leaves characters and text box to
        // the later steps.
        if (IsSkipping)
        {
            ShowBackground(id, sprite);
            return Frames.Done;
        }

        if (id == _crntBackground)
            return Frames.Done;

        var black = Parts.ImageBlack;
        // For the first background of all there is no old picture to cover, so the black image is
        // not switched on here.
        if (_crntBackground is not null)
            black.SetActive(true);
        return Observable.Create<Unit>(observer => AnimationUtility.FromToNum(0.5f, 1, FadeTimeBackground)
            .Subscribe(
                this,
                alpha => black.Color = Color.Black.WithAlpha(alpha),
                onCompleted: () =>
                {
                    // Everything of the old scene is removed while the screen is fully black, so
                    // the change is not seen.
                    foreach (var emotion in Parts.Emotions)
                        emotion.Off();
                    foreach (var view in Parts.CharacterViews)
                        view.Off();
                    Parts.NamePlate.SetActive(false);
                    Parts.TextPlayer.Reset();
                    Parts.TextBox.SetActive(false);
                    ShowBackground(id, sprite);
                    // The step completes at full black, so the next steps already run while the
                    // black fades away.
                    observer.Complete();
                    AnimationUtility.FromToNum(1, 0, FadeTimeBackground).Subscribe(
                        this,
                        alpha => black.Color = Color.Black.WithAlpha(alpha),
                        onCompleted: () => black.SetActive(false));
                }));
    }

    private void ShowBackground(string id, Sprite? sprite)
    {
        var image = Parts.ImageBackground;
        image.SetActive(true);
        image.Sprite = sprite;
        image.Node.Scale = Vector2.One;
        if (sprite is not null)
            image.SetNativeSize();
        _crntBackground = id;
    }

    /// <summary>
    /// A scene over a live, such as a screen's first-visit scene, leaves the music channel alone: the live's song is
    /// its clock, and stopped or replaced there by a page's music, the live would never end.
    /// </summary>
    private IObservable<Unit> Music(AdvPageData page)
    {
        var isLiveSong = LiveStageGame.IsSongUnderWay;
        if (_isStopBgmNextPage && !isLiveSong)
            CueAudioManager.StopBGM(BgmStopFade);
        _isStopBgmNextPage = page.bgmStop;
        // Both sheet and cue are needed; a page without them lets the present music play on.
        if (!IsSkipping && Audio && !isLiveSong && page.bgmCueSheet != "" && page.bgmCueName != "")
            CueAudioManager.PlayBGM(page.bgmCueSheet, page.bgmCueName, loop: true);
        return Frames.Done;
    }

    private IObservable<Unit> Title()
    {
        // The title belongs to a run from the first page and is drawn once.
        if (!UiTitle || _isTitleDrawn || startPage > 1)
            return Frames.Done;

        _isTitleDrawn = true;
        After(TitleSoundDelay, () =>
        {
            if (Audio)
                CueAudioManager.PlaySE("se_adv_037", "SE", SeChannel);
        });
        return Parts.Title.Render(_advScenario!.Title1, _advScenario.Title2);
    }

    private IObservable<Unit> VoiceTime(AdvPageData page)
    {
        if (!Audio || !IsExistVoice(page))
        {
            // Without a voice the time follows the length of the raw text: 40 characters give 2
            // seconds, and an empty text gives 1.
            _voiceTime = page.text == "" ? 1 : page.text.Length * SecondsPerCharacter;
            _currentVoiceCueName = EmptyCue;
        }
        else
        {
            _voiceTime = CueAudioManager.GetAcbCueSoundTime(page.voiceCueSheet, page.voiceCueName) + VoiceTail;
            _currentVoiceCueName = page.voiceCueName;
        }

        return Frames.Done;
    }

    private IObservable<Unit> Characters(AdvPageData page)
    {
        var slots = page.Slots;
        // Views and slots are paired by index, so a page needs a slot for each view. Merged, the
        // characters change together and the step ends with the slowest.
        return Parts.CharacterViews.Select((view, k) => view.Render(
                slots[k].Character, slots[k].Emotion, slots[k].Base, ViewTypeOf(slots[k].Character), IsSkipping,
                _cachedSprites))
            .Merge().LastOrDefaultAsync().AsUnit();

        // Without a speaking character nobody is singled out; otherwise the speaker is highlighted
        // and the others are greyed.
        AdvCharacterView.ViewType ViewTypeOf(AdvCharacter character) =>
            page.nameCharacter == AdvCharacter.None ? AdvCharacterView.ViewType.Normal
            : character == page.nameCharacter ? AdvCharacterView.ViewType.Highlight
            : AdvCharacterView.ViewType.Grayout;
    }

    private IObservable<Unit> Emotions(AdvPageData page)
    {
        foreach (var emotion in Parts.Emotions)
            emotion.Off();
        if (IsSkipping)
            return Frames.Done;

        var slots = page.Slots;
        for (var k = 0; k < slots.Length; k++)
        {
            // Balloons are matched to slots by index as well, so Parts needs one for each slot.
            if (slots[k] is { ShowsBalloon: true, Emotion: not AdvEmotionType.None })
            {
                Parts.Emotions[k].On();
                Parts.Emotions[k].Render(slots[k].Emotion, Parts.Curve);
            }
            else
            {
                Parts.Emotions[k].Off();
            }
        }

        return Frames.Done;
    }

    private IObservable<Unit> SoundEffect(AdvPageData page)
    {
        // Done before the skip test, so a stop asked for by the last page is kept even while
        // skipping.
        if (_isStopSeNextPage)
            CueAudioManager.StopSE(SeChannel);
        _isStopSeNextPage = page.seStop;
        if (IsSkipping || !Audio)
            return Frames.Done;

        if (page.seCueSheet != "" && page.seCueName != "")
            CueAudioManager.PlaySE(page.seCueSheet, page.seCueName, SeChannel);
        CueAudioManager.PlaySE("se_adv_035", "SE", PageTurnChannel);
        return Frames.Done;
    }

    private IObservable<Unit> Voice(AdvPageData page)
    {
        if (_isStopVoiceNextPage)
            CueAudioManager.StopVoice(VoiceChannel);
        _isStopVoiceNextPage = page.voiceStop;
        if (!IsSkipping)
            PlayVoiceByPageData(page);
        return Frames.Done;
    }

    private IObservable<Unit> Text(AdvPageData page)
    {
        var hasName = page.name != "" || page.nameCharacter != AdvCharacter.None;
        if (hasName)
        {
            ShowUI();
            Parts.NamePlate.SetActive(true);
            Parts.TextName.Text = page.Name(_replaceText);
        }
        else
        {
            Parts.TextName.Text = "";
            Parts.NamePlate.SetActive(false);
        }

        if (page.text == "")
        {
            Parts.TextPlayer.Reset();
            Parts.TextBox.SetActive(true);
            // No typing will report an end here, so the text counts as finished at once.
            _isTextEnd = true;

            // Nothing is typed on such a page, so its end is raised here when it is the last.
            if (_page == PageCount)
                RaiseEnd();
            return Frames.Done;
        }

        ShowUI();
        Parts.TextBox.SetActive(true);
        Parts.TextPlayer.Reset();
        Parts.TextPlayer.Play(page.Text(_replaceText));
        if (IsSkipping)
            Parts.TextPlayer.Skip();
        return Frames.Done;
    }

    /// <summary>
    /// A text box the reader has closed stays closed when a page is drawn.
    /// </summary>
    private void ShowUI()
    {
        if (!_isClosedUI)
            Parts.ContainerUI.SetActive(true);
    }

    /// <summary>The text player has shown the whole text.</summary>
    private void OnTextEnd()
    {
        _isTextEnd = true;
        if (_page == PageCount)
        {
            RaiseEnd();
            return;
        }

        Parts.Icon.SetActive(true);
        // The end of the text is given in the label's own space, so the label's matrix turns it
        // into a world position.
        Parts.Icon.Node.WorldPosition = Vector2.Transform(
            Parts.TextPlayer.CurrentEndPosition + Parts.IconOrigin, Parts.TextLabel.Node.LocalToWorld);
        // Read after the move, so that it holds the local position belonging to this text's end.
        iconRest = Parts.Icon.Node.LocalPosition;
        _isTextSkipOperating = false;
    }

    /// <summary>Once a run, when the last page is done.</summary>
    private void RaiseEnd()
    {
        // The end can be reported again for the same page, but listeners are to hear of it once.
        if (_hasEnded)
            return;
        _hasEnded = true;
        Log.Info("全てのテキスト再生完了");
        scenarioEnd?.OnNext(Unit.Default);
        scenarioEnd?.OnCompleted();
        Auto(false);
        Skip(false);
        SetTogglesInteractable(false);
    }
}
