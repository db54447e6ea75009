/*
 * Finishes the start-up work as a chain of routines. After a download CoClearCache drops the
 * bundles that have ended, and then CoRenderCardList builds the card lists and loads the character
 * packs; when nothing had to be downloaded, CoRenderCardList runs alone. Both report through the
 * message, percentage and slider that the download uses, by way of BeginStep and EndStep. Once
 * IsCreatedCardList is set, a later pass only rewinds the lists.
 */
using Quaverly.Engine.Bundles;
using static Quaverly.Game.Assets.AssetBundleVariantNames;

namespace Quaverly.Game.Account;

// What follows the download: old pictures go, and those that every list shows are made ready.
public sealed partial class PreloadController
{
    /// <summary>The preference that is 1 from a change of picture quality until the old pictures are cleared.</summary>
    public const string ClearVariantKey = "ClearCachedVersionByVarian";

    private const string PreparingMessage = "ゲームデータを準備中 ...";
    private const int WarmUpSteps = 10;
    /// <summary>
    /// Two lists take 4 steps each, so the bar stands at 80% while the pack pictures load, and
    /// EndStep fills in the last 2.
    /// </summary>
    private const int StepsPerCardList = 4;
    private const float BreathSeconds = 0.1f;

    private static readonly PerRun<bool> IsCreatedCardList = new();

    /// <summary>Loading one picture of a pack deciphers all of it.</summary>
    private static IObservable<Sprite?> LoadPackImage(string pack)
    {
        // The name must be the prefix followed by a whole number, or int.Parse throws.
        var id = int.Parse(pack[PackNames.CharacterPrefix.Length..]);
        Log.Info($"<color=yellow>LoadPackImage - character - pack id: {id}</color>");
        // An unknown card yields an empty sequence, which lets the packs behind it load all the
        // same.
        return QuorinMasterData.FindCardById(id) is { } card
            ? CardView.LoadPackImage(card)
            : Observable.Empty<Sprite?>();
    }

    private static void RewindCardList(CardType type)
    {
        CardList.CardType = type;
        CardList.Init();
        CardList.ResetScrollPosition();
        CardList.Hide();
    }

    /// <summary>
    /// CardList is static and holds one type at a time, so the type is set before Init and the two
    /// lists are built in turn. The visibility check stays off during Init and the three frames
    /// after it, and is on again before the list is rewound and hidden.
    /// </summary>
    private static IEnumerator BuildCardList(CardType type, string name)
    {
        Log.Info($"カード一覧レンダリング {name}");
        var start = Clock.RealTime;
        CardList.CardType = type;
        CardList.EnableCheckVisible(false);
        CardList.Init();
        yield return Wait.Frames(3);

        CardList.EnableCheckVisible(true);
        CardList.ResetScrollPosition();
        CardList.Hide();
        Log.Info($"カード一覧レンダリング {name}: {Clock.RealTime - start:0.00}秒");
    }

    private IEnumerator CoClearCache()
    {
        Log.Info("キャッシュクリア開始");
        // Loaded bundles are let go first, and a frame passes before their cached copies are
        // cleared.
        Loader.Unload(unloadAllLoadedObjects: true);
        yield return null;

        var ended = StartupBundles.Ended();
        BeginStep("キャッシュクリア ...", ended.Count);
        yield return null;

        foreach (var (index, name) in ended.Index())
        {
            Log.Info($"<color=red>[キャッシュクリア] 対象: </color>{name}");
            // A bundle that cannot be cleared is logged and still counted, so it does not hold up
            // the start.
            if (!BundleCache.Current.ClearAllCachedVersions(name))
                Log.Info($"<color=red>      [キャッシュクリア失敗] 対象: </color>{name}");

            OnProgress(index + 1);
        }

        EndStep();
        yield return null;
    }

    private IEnumerator ClearVariantCached()
    {
        if (Preferences.GetInt(ClearVariantKey) == 1)
        {
            // The quality now in use tells which pictures are old: with High chosen, the Normal
            // ones are cleared, and the other way round.
            var isHigh = (Variants)LocalData.GetAssetBundleVariant() == Variants.High;
            BeginStep(isHigh ? "通常画質のデータをクリア中 ..." : "高画質のデータをクリア中 ...", 1);
            yield return null;

            ImageManager.ClearCachedVersionByVarian(isHigh ? Variants.Normal : Variants.High);
            // Reset after the clearing, so that a run cut short before this point clears again
            // next time.
            Preferences.SetInt(ClearVariantKey, 0);
        }

        EndStep();
        yield return null;
    }

    /// <summary>The warm-up counts in whole tenths, so its percentage has no decimals ("40%", "80%").</summary>
    private void ShowWarmUpStep(int done)
    {
        SliderProgress.Value = done;
        TextLoadingCount.Text = $"{done * 100 / WarmUpSteps}%";
    }

    private IEnumerator CoRenderCardList()
    {
        yield return ClearVariantCached();
        if (IsCreatedCardList.Value)
        {
            TextLoadingMessage.Text = PreparingMessage;
            RewindCardList(CardType.Character);
            yield return null;

            RewindCardList(CardType.Equipment);
            yield return Wait.Seconds(BreathSeconds);
            yield break;
        }

        yield return Wait.Seconds(BreathSeconds);
        BeginStep(PreparingMessage, WarmUpSteps);
        yield return Wait.Seconds(BreathSeconds);

        yield return BuildCardList(CardType.Character, "キャラクター");
        ShowWarmUpStep(StepsPerCardList);
        yield return Wait.Seconds(BreathSeconds);

        yield return BuildCardList(CardType.Equipment, "アクセサリー");
        ShowWarmUpStep(2 * StepsPerCardList);
        yield return null;

        // Concat starts a pack when the one before it has completed, so they load one at a time.
        yield return PackNames.CharacterPacks.Select(LoadPackImage).Concat()
            .Do(_ => { }, error => Log.Error($"パック画像ロード失敗... {error.Message}"))
            .ToWait();
        EndStep();
        // Set last, so that a warm-up that stops halfway is built anew on the next pass.
        IsCreatedCardList.Value = true;
    }
}
