/*
 * Turns a live's mean timing error and its remaining life into a coefficient and a rank.
 * CoefficientCalculater reads a table from the top and takes the first row whose border is not
 * above the value, so borders must fall across the groups as well as within them; nothing here
 * sorts them. The timing table therefore runs from worst to best, as a small error is good, and
 * the life table from best to worst.
 */
namespace Quaverly.Game.Live;

// The grading tables, by falling border.
public static partial class DEFINE
{
    /// <summary>By the mean timing error, in milliseconds.</summary>
    public static readonly IReadOnlyList<BorderCoefficient> NOTES_TIMING_COEFFICIENT =
    [
        .. Rank(LiveStageScoreRank.D,
            (121, 0), (115, 0.002f), (114, 0.003f), (113, 0.005f), (112, 0.007f), (111, 0.009f), (110, 0.01f),
            (109, 0.012f), (108, 0.014f), (107, 0.016f), (106, 0.017f), (105, 0.019f), (104, 0.021f), (103, 0.023f),
            (102, 0.025f), (101, 0.026f)),
        .. Rank(LiveStageScoreRank.C,
            (100, 0.028f), (99, 0.03f), (98, 0.032f), (97, 0.034f), (96, 0.036f), (95, 0.038f), (94, 0.04f),
            (93, 0.042f), (92, 0.043f), (91, 0.045f), (90, 0.047f), (89, 0.049f), (88, 0.051f), (87, 0.053f),
            (86, 0.056f), (85, 0.058f), (84, 0.06f), (83, 0.062f), (82, 0.064f), (81, 0.066f), (80, 0.068f),
            (79, 0.07f), (78, 0.073f), (77, 0.075f), (76, 0.077f), (75, 0.079f), (74, 0.081f), (73, 0.084f),
            (72, 0.086f), (71, 0.088f)),
        .. Rank(LiveStageScoreRank.B,
            (70, 0.091f), (69, 0.093f), (68, 0.095f), (67, 0.098f), (66, 0.1f), (65, 0.103f), (64, 0.105f),
            (63, 0.108f), (62, 0.11f), (61, 0.113f), (60, 0.116f), (59, 0.118f), (58, 0.121f), (57, 0.124f),
            (56, 0.126f), (55, 0.129f), (54, 0.132f), (53, 0.135f), (52, 0.138f), (51, 0.14f), (50, 0.143f),
            (49, 0.146f), (48, 0.149f), (47, 0.153f), (46, 0.156f), (45, 0.159f), (44, 0.162f), (43, 0.165f),
            (42, 0.169f), (41, 0.172f)),
        .. Rank(LiveStageScoreRank.A,
            (40, 0.176f), (39, 0.179f), (38, 0.183f), (37, 0.186f), (36, 0.19f), (35, 0.194f), (34, 0.198f),
            (33, 0.202f), (32, 0.206f), (31, 0.21f), (30, 0.214f), (29, 0.219f), (28, 0.223f), (27, 0.228f),
            (26, 0.233f), (25, 0.238f), (24, 0.243f), (23, 0.248f), (22, 0.254f), (21, 0.259f)),
        .. Rank(LiveStageScoreRank.S,
            (20, 0.265f), (19, 0.272f), (18, 0.278f), (17, 0.286f), (16, 0.293f), (0, 0.3f)),
    ];

    /// <summary>
    /// This name and the next share the one list above, so an edit there changes the grades for
    /// taps and for the line too. Static initializers run in the order written, so both must stay
    /// below that list or they would be null.
    /// </summary>
    public static readonly IReadOnlyList<BorderCoefficient> NOTES_TIMING_COEFFICIENT_TAP = NOTES_TIMING_COEFFICIENT;
    public static readonly IReadOnlyList<BorderCoefficient> NOTES_TIMING_COEFFICIENT_PUZZZLE = NOTES_TIMING_COEFFICIENT;

    /// <summary>By the share of life left.</summary>
    public static readonly IReadOnlyList<BorderCoefficient> LIFE_COEFFICIENT =
    [
        .. Rank(LiveStageScoreRank.S,
            (1, 0.2f)),
        .. Rank(LiveStageScoreRank.A,
            (0.99f, 0.18f), (0.96f, 0.174f), (0.95f, 0.168f), (0.93f, 0.163f), (0.91f, 0.157f)),
        .. Rank(LiveStageScoreRank.B,
            (0.89f, 0.151f), (0.87f, 0.145f), (0.85f, 0.139f), (0.83f, 0.134f), (0.81f, 0.128f)),
        .. Rank(LiveStageScoreRank.C,
            (0.79f, 0.122f), (0.76f, 0.116f), (0.73f, 0.11f), (0.7f, 0.105f), (0.67f, 0.099f), (0.64f, 0.093f),
            (0.61f, 0.087f), (0.58f, 0.081f), (0.55f, 0.076f), (0.52f, 0.07f)),
        .. Rank(LiveStageScoreRank.D,
            (0.49f, 0.064f), (0.45f, 0.058f), (0.41f, 0.052f), (0.37f, 0.047f), (0.33f, 0.041f), (0.29f, 0.035f),
            (0.23f, 0.029f), (0.17f, 0.023f), (0.11f, 0.02f), (0.05f, 0.01f), (0, 0)),
    ];

    /// <summary>
    /// Puts one rank on a run of rows and keeps their order. A mean error of 16.5 ms passes the row
    /// of 17 and stops at 16, for 0.293 and rank S; a life of 0.97 passes 0.99 and stops at 0.96,
    /// for 0.174 and rank A.
    /// </summary>
    private static IEnumerable<BorderCoefficient> Rank(
        LiveStageScoreRank rank, params (float Border, float Coefficient)[] rows) =>
        rows.Select(row => new BorderCoefficient(row.Border, row.Coefficient, rank));
}
