/*
 * Holds the text of the terms of use as a fixed list of clauses, shown in this order by the
 * consent screen.
 */
namespace Quaverly.Game.Account;

/// <summary>They ship with the game, since they are agreed before anything is downloaded.</summary>
public static class TermsOfUse
{
    public static IReadOnlyList<Clause> Clauses { get; } =
    [
        new("第1条（適用）", "この規約は、Quaverly（以下「本ゲーム」）を利用するすべての方に適用されます。"),
        new("第2条（プレイデータ）", "プレイデータと引き継ぎに必要な情報は、ご自身で大切に管理してください。"),
        new(
            "第3条（禁止事項）",
            "・ほかのプレイヤーを傷つける名前やコメントを使うこと",
            "・不正な手段でスコアやアイテムを得ること",
            "・本ゲームの運営を妨げること"),
        new("第4条（ゲーム内アイテム）", "ゲーム内のアイテムは本ゲームの中でのみ使えます。現金などとの交換はできません。"),
        new("第5条（内容の変更）", "本ゲームの内容やこの規約を変更するときは、お知らせでご案内します。"),
    ];

    /// <summary>
    /// Lines takes one string or several, and each is shown on a line of its own.
    /// </summary>
    public sealed record Clause(string Heading, params string[] Lines);
}
