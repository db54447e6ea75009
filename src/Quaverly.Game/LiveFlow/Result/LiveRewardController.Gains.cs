/*
 * Fills the reward screen and runs its figures up from the reply's values before the live to the
 * player's present ones. Render resets the tap state, then either shows that nothing was earned or
 * starts the timed counts through Run, which collects them in compositeDisposable. Skip clears
 * that collection and writes the final values at once. The flags set along the way decide what
 * OnClick does with the next tap.
 */
using Quaverly.Game.LiveFlow.Model;
using Quaverly.Game.LiveFlow.Start;
using Quaverly.Game.Screens.Gauges;
using Quaverly.Game.Screens.Productions;

namespace Quaverly.Game.LiveFlow.Result;

// The gains as they run up from the player's figures before the live.
public sealed partial class LiveRewardController
{
    private const float GainDelay = 1.5f;
    private const float CountSeconds = 0.4f;

    private readonly CompositeDisposable compositeDisposable = [];
    /// <summary>
    /// Kept from Render so that Skip can write the full gains without working them out again.
    /// </summary>
    private int addExp;
    private int addMoney;

    private static string Gain(int value) => value > 0 ? $"(+{value:#,0})" : "(+0)";

    private void Render()
    {
        (isRewardAnimationComplete, isLvUpAnimationComplete, isFollowDialogComplete, hasLeft) = (false, false, false, false);
        // Ends counts left from an earlier render, which would go on writing into the labels.
        // Clear, unlike Dispose, leaves the collection usable, so Run can add to it again.
        compositeDisposable.Clear();
        Sheet.Characters.DestroyChildren();
        var user = Player.Model;
        if (Reply is not { } reply)
        {
            RenderNothingEarned();
            return;
        }

        // From this moment a tap leads on instead of calling Skip. The counts below use the same
        // delay.
        Run(Frames.Timer(GainDelay), _ => isRewardAnimationComplete = true);
        Sheet.PlayerGauge.tableType = LvExpManager.TableType.Player;
        Sheet.PlayerGauge.Reset();
        Sheet.PlayerGauge.Init(reply.lvBefore, reply.expBefore);
        Run(Frames.Timer(GainDelay), _ => Sheet.PlayerGauge.ToExp(user.exp.Value));

        // Player.Model already holds the figures after the live, so the gain is a difference:
        // 1,200 before and 1,350 now give 150.
        addExp = user.exp.Value - reply.expBefore;
        Sheet.TextExpGain.Text = "(+0)";
        Run(AnimationUtility.FromToNum(0, addExp, CountSeconds, GainDelay), value => Sheet.TextExpGain.Text = Gain((int)value));

        addMoney = user.money.Value - reply.moneyBefore;
        Sheet.TextMoneyGain.Text = "(+0)";
        Sheet.TextMoney.Text = $"{reply.moneyBefore:#,0}";
        // The total runs along with the gain: with 9,800 before the live, a step at 250 shows
        // 10,050.
        Run(AnimationUtility.FromToNum(0, addMoney, CountSeconds, GainDelay), value =>
        {
            var shown = (int)value;
            Sheet.TextMoneyGain.Text = shown > 0 ? $"(+{shown:#,0})" : $"(+{addMoney})";
            Sheet.TextMoney.Text = $"{reply.moneyBefore + shown:#,0}";
        });

        RenderCharacters(reply.characterCollectionBefore);
        Sheet.RenderRewards(reply.rewards);

        // The boosters chosen on the unit selection screen, matched to the icons by index. The
        // list needs an entry for each icon, in the order of Booster.All.
        var boosters = ScreenManager.Data<LiveUnitSelectionController.Data>().useLiveItem;
        foreach (var (i, icon) in Sheet.BoosterIcons.Index())
            icon.SetActive(boosters[i] > 0);
        // LiveResultController passes this flag on when a tap there leads to the rewards.
        foreach (var mark in Sheet.LifeZeroMarks)
            mark.SetActive(Earned.hasExperienceLifeZero);
    }

    private void Skip()
    {
        // Comes first so that no pending count overwrites the final values. It also ends the timer
        // that would set isRewardAnimationComplete, which is why the flag is set by hand below.
        compositeDisposable.Clear();
        var user = Player.Model;
        Sheet.PlayerGauge.Init(user.lv, user.exp.Value);
        Sheet.TextMoney.Text = $"{user.money.Value:#,0}";
        Sheet.TextLevelGain.Text = "";
        Sheet.TextExpGain.Text = $"(+{addExp:#,0})";
        Sheet.TextMoneyGain.Text = $"(+{addMoney:#,0})";
        isRewardAnimationComplete = true;
    }

    /// <summary>The unit's and the guest's characters, the guest's first, each once.</summary>
    private void RenderCharacters(CharacterCollection? before)
    {
        var guestCard = QuorinMasterData.FindCardById(Earned.friendModel?.card_id ?? 0);
        var unit = Player.Model.units.FirstOrDefault(unit => unit.id == Earned.unitId);
        var members = unit?.unit.Value.Select(id => Player.FindPlayerCardModelById(CardType.Character, id)?.MasterCard);
        // OfType drops the nulls left by a missing guest or a card that was not found, and
        // Distinct drops repeats. A guest of character 7 with a unit of 3, 7 and 5 gives 7, 3, 5.
        var characterIds = new[] { guestCard }.Concat(members ?? []).OfType<MasterCard>()
            .Select(card => card.character_id).Distinct();
        foreach (var id in characterIds)
        {
            // Without a record from before the live the gauge has nothing to start from, so the
            // character gets no row.
            if (before?.Find(id) is { } record)
                Sheet.CharacterTemplate.Instantiate(Sheet.Characters).Render(record);
        }
    }

    /// <summary>A refused finish has earned nothing: the player's figures stand as they are, and the taps lead on.</summary>
    private void RenderNothingEarned()
    {
        var user = Player.Model;
        (addExp, addMoney) = (0, 0);
        Sheet.PlayerGauge.tableType = LvExpManager.TableType.Player;
        Sheet.PlayerGauge.Init(user.lv, user.exp.Value);
        Sheet.TextExpGain.Text = Sheet.TextMoneyGain.Text = "(+0)";
        Sheet.TextMoney.Text = $"{user.money.Value:#,0}";
        Sheet.RenderRewards([]);
        Sheet.HideMarks();
        // Nothing is counting, so the first tap goes past Skip. The null Reply passes over the
        // level-up too, which leaves the guest or the live top.
        isRewardAnimationComplete = true;
    }

    private IObservable<Unit> LvUpAnimation(ResponseLivestageFinishgame reply)
    {
        // Set before the production is added, so a later tap moves on instead of playing the
        // level-up again.
        isLvUpAnimationComplete = true;
        var user = Player.Model;
        return ProductionPlayer.Add(ProductionType.ProductionLevelup).Do(production =>
        {
            var levelup = (ProductionLevelup)production;
            levelup.Render(
                (Player.FavoritePlayerCardModel ?? Player.LeaderPlayerCardModel)?.card_id ?? 0, reply.lvBefore, user.lv,
                reply.charaBoxLengthBefore, user.chara_box_length.Value,
                reply.acceBoxLengthBefore, user.acce_box_length.Value);
            levelup.Node.Get<Canvas>()!.Camera = Manager.GetCameraAt(0);
        }).AsUnit();
    }

    private void Run<T>(IObservable<T> animation, Action<T> step) =>
        animation.Subscribe(this, step).AddTo(compositeDisposable);
}
