using Kind = Quaverly.Game.Assets.ImageManager.Type;

namespace Quaverly.Game.Story;

/// <summary>
/// A short run of texts with up to three small figures and one picture, all given by the scene: no scenario, no sound.
/// A tap finishes the typing text or turns to the next record, each of which may run a step of its own as it types.
/// </summary>
public sealed class SimpleAdvPlayer : Component
{
    private const float FadeSeconds = 0.15f;

    private Subject<Unit>? ended;
    private Data? crntData;
    private IDisposable? rendering;
    private int page;
    private bool isSkipOperating;
    private bool isOperating;

    public AdvTextPlayer TextPlayer { get; set; } = null!;
    public Image[] ImagesCharacter { get; set; } = [];
    public Image Image { get; set; } = null!;
    public Image Icon { get; set; } = null!;
    public IReadOnlyList<Sprite> Images { get; set; } = [];

    /// <summary>Replaces the records.</summary>
    public Data[] DataList { get; set; } = [];

    /// <summary>A new subject on every call; it is told each time the last record's text ends.</summary>
    public IObservable<Unit> OnEndObservable() => ended = new Subject<Unit>();

    public void Play()
    {
        if (isOperating || isSkipOperating)
            return;

        if (TextPlayer.IsPlaying && !TextPlayer.IsEnd)
        {
            isSkipOperating = true;
            TextPlayer.Skip();
            Operate(crntData!.SkipOperation, () => isSkipOperating = false);
            return;
        }

        if (page == DataList.Length)
        {
            Log.Info("続きのテキストなし");
            return;
        }

        var record = crntData = DataList[page];
        rendering?.Dispose();
        rendering = new[] { RenderCharacter(0), RenderCharacter(1), RenderCharacter(2), RenderImage(record.imageIndex) }
            .Merge().LastOrDefaultAsync().Subscribe(this, _ =>
            {
                Icon.SetActive(false);
                TextPlayer.Reset();
                TextPlayer.Play(record.text);
                isOperating = true;
                Operate(record.Operation, () =>
                {
                    isOperating = false;
                    page++;
                });
            });
    }

    /// <summary>
    /// Brings one figure to the current record. A figure whose picture fails to load never reports, so that its
    /// record waits, and the next tap renders that record anew.
    /// </summary>
    public IObservable<Unit> RenderCharacter(int slot)
    {
        var id = crntData!.characterIds[slot];
        var image = ImagesCharacter[slot];
        if (id == 0)
        {
            Fade(image, 0).Subscribe(this);
            return Frames.Done;
        }

        if (page > 0 && DataList[page - 1].characterIds[slot] == id)
            return Frames.Done;

        return Fade(image, 0).Then(() => Frames.Timer(FadeSeconds))
            .Then(() => ImageManager.Load(id, Kind.CharacterSD)
                .Catch((Exception error) =>
                {
                    Log.Warning($"キャラクター画像の読み込みに失敗しました: {id} {error.Message}");
                    return Observable.Empty<Sprite?>();
                })
                .Concat(Observable.Never<Sprite?>())
                .Where(sprite => sprite is not null))
            .Take(1)
            .SelectMany(sprite =>
            {
                image.Sprite = sprite;
                image.SetActive(true);
                image.Color = image.Color.WithAlpha(0);
                return Fade(image, 1);
            });
    }

    public IObservable<Unit> RenderImage(int index)
    {
        if (Images.Count == 0)
            return Frames.Done;
        if (index == -1)
        {
            Fade(Image, 0).Subscribe(this);
            return Frames.Done;
        }

        if (Image.Sprite == Images[index] && Image.Node.IsActive)
            return Frames.Done;

        return Fade(Image, 0).Then(() => Frames.Timer(FadeSeconds)).SelectMany(_ =>
        {
            Image.Sprite = Images[index];
            Image.SetActive(true);
            Image.Color = Image.Color.WithAlpha(0);
            return Fade(Image, 1);
        });
    }

    protected override void OnCreated()
    {
        Icon.SetActive(false);
        Image.SetActive(false);
        foreach (var image in ImagesCharacter)
            image.SetActive(false);
        TextPlayer.OnEndObservable().Subscribe(this, _ =>
        {
            if (page != DataList.Length)
            {
                Icon.SetActive(true);
                Icon.Node.LocalPosition = TextPlayer.CurrentEndPosition;
                return;
            }

            Log.Info("全てのテキスト再生完了");
            ended?.OnNext(Unit.Default);
        });
    }

    private void Operate(Action<IObserver<Unit>> operation, Action then) =>
        Observable.Create<Unit>(observer =>
        {
            operation(observer);
            return Disposable.Empty;
        }).LastOrDefaultAsync().Subscribe(this, _ => then());

    private IObservable<Unit> Fade(Image image, float to) =>
        AnimationUtility.FromToNum(image.Color.A, to, FadeSeconds)
            .Do(alpha => image.Color = image.Color.WithAlpha(alpha)).LastAsync().AsUnit();

    /// <summary>One record: a text, the figures beside it, and the picture.</summary>
    public class Data
    {
        public string text { get; init; } = "";

        /// <summary>Into the player's pictures; −1 for none.</summary>
        public int imageIndex { get; init; } = -1;

        /// <summary>One a figure place; 0 leaves the place empty.</summary>
        public int[] characterIds { get; init; } = [0, 0, 0];

        /// <summary>Runs as the record's text starts; the record is done when it completes.</summary>
        public virtual void Operation(IObserver<Unit> observer) => observer.OnCompleted();

        /// <summary>Runs when the reader cuts the text short.</summary>
        public virtual void SkipOperation(IObserver<Unit> observer) => observer.OnCompleted();
    }
}
